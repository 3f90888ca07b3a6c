namespace Morvaine.Game;

public sealed class PanelRateUs : Sole<PanelRateUs>
{
    public void ShowPanelRateUs(bool isShow)
    {
    }
}
