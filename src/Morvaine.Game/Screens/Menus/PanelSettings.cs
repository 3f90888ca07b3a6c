namespace Morvaine.Game;

public sealed class PanelSettings : Sole<PanelSettings>
{
    public void ShowPanelSettings(bool isShow)
    {
    }
}
