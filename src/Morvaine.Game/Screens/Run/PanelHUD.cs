namespace Morvaine.Game;

public sealed class PanelHUD : Sole<PanelHUD>
{
    public void ShowPanelButtons(bool isShow)
    {
    }
}
