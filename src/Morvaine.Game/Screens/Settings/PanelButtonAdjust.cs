namespace Morvaine.Game;

/// <summary>The editor in which the player moves the on-screen buttons.</summary>
public sealed class PanelButtonAdjust : Component
{
    public void SetButtonNewPositions(Node button, int buttonIndex)
    {
    }
}
