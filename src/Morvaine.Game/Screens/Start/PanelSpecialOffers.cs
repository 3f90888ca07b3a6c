namespace Morvaine.Game;

public sealed class PanelSpecialOffers : Sole<PanelSpecialOffers>
{
    public void ShowPanelSpecialOffer(bool isShow)
    {
    }
}
