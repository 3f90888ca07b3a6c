using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>The logo that is up while an audio advertisement plays.</summary>
public sealed class AudioLogo : Component
{
    private float played;

    public required float Seconds { get; init; }

    public required SoundSource Jingle { get; init; }

    public required Button Face { get; init; }

    public required ProgressBar Progress { get; init; }

    public bool IsMuted { get; set; }

    /// <summary>While the app is paused the logo waits in silence.</summary>
    internal bool IsHeld { get; set; }

    internal event Action? Ended;

    internal void End()
    {
        if (!IsRunning)
            return;
        Node.Active = false;
        Node.Destroy();
        Ended?.Invoke();
    }

    protected override void OnUpdate()
    {
        Jingle.Volume = IsMuted || IsHeld ? 0 : 1;
        played += IsHeld ? 0 : Clock.RealDelta;
        Progress.Value = played / Seconds;
        if (played >= Seconds)
            End();
    }
}
