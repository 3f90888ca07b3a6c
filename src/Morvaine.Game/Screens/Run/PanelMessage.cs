namespace Morvaine.Game;

public sealed class PanelMessage : Sole<PanelMessage>
{
    public void SetMessage(GameMessages message)
    {
    }

    public void HideText()
    {
    }

    public void StopMessage()
    {
    }
}
