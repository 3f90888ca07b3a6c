namespace Morvaine.Game;

/// <summary>Asks for the frame rate that play is tuned for, and is then done.</summary>
public sealed class FPSDisplay : Component
{
    private const int FrameRate = 60;

    protected override void OnCreated() => Screen.FrameRate = FrameRate;

    protected override void OnStarted() => Destroy();
}
