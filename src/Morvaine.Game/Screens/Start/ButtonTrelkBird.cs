namespace Morvaine.Game;

public sealed class ButtonTrelkBird : Component
{
    public void HideHelpTrelkBirdScreen(bool isStart)
    {
    }
}
