namespace Multiplayer;

public sealed class PanelRaceHUD : Sole<PanelRaceHUD>
{
    public void ShowPanelButtons(bool isShow)
    {
    }
}
