namespace Morvaine.Game;

public sealed class PanelRateUs : Sole<PanelRateUs>
{
    public void RateUsScreenClose(bool isRated)
    {
    }

    public void ShowPanelRateUs(bool isShow)
    {
    }
}
