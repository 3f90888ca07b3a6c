namespace Morvaine.Game;

/// <summary>Enables a component just before the splash leaves: when the logo has had its time, or a key cuts it short.</summary>
public sealed class LogoWait(Component waiting, float seconds) : Component
{
    // Ahead of the splash's own update, so that the component still starts in the frame that leaves.
    protected override void OnInput()
    {
        if (Clock.SinceSceneLoad > seconds || Input.WasAnythingPressed)
            waiting.Enabled = true;
    }
}
