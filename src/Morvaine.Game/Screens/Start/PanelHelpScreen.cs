namespace Morvaine.Game;

public sealed class PanelHelpScreen : Sole<PanelHelpScreen>
{
    public void ShowHelpScreen(HelpScreenTypes type)
    {
    }
}
