namespace Morvaine.Game;

/// <summary>A message across the game, as the run and the race both show it.</summary>
public abstract class MessagePanel<T> : Sole<T>
    where T : MessagePanel<T>
{
    private const float HideSeconds = 0.2f;

    private Routine? hiding;

    /// <summary>Its node has the animator, and plays its entrance each time it is activated.</summary>
    public required TextChanger Message { get; init; }

    public void HideText()
    {
        Message.Node.Get<Animator>().SetFlag("IsHide", true);
        hiding?.Stop();
        hiding = After(HideSeconds, StopMessage);
    }

    public void StopMessage()
    {
        StopRoutines();
        Message.Node.Active = false;
    }

    protected void Show(string text)
    {
        // The message before may still be on its way out, and would take this one with it.
        hiding?.Stop();
        Message.Node.Active = false;
        Message.Node.Active = true;
        Message.SetText(text);
    }
}
