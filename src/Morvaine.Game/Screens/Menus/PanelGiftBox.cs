/*
 * Accepts the call to show or hide the gift panel, without effect.
 */
namespace Morvaine.Game;

public sealed class PanelGiftBox : Sole<PanelGiftBox>
{
    public void ShowPanelGiftBox(bool isShow)
    {
    }
}
