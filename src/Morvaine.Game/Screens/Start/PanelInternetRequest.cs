namespace Morvaine.Game;

public sealed class PanelInternetRequest : Sole<PanelInternetRequest>
{
    public void ShowPanelInternetRequest(bool isShow)
    {
    }
}
