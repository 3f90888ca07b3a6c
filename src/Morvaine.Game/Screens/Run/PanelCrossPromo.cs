/*
 * Takes requests to show or hide the cross promotion, and changes nothing on either.
 */
namespace Morvaine.Game;

public sealed class PanelCrossPromo : Sole<PanelCrossPromo>
{
    public void ShowCrossPromo(bool isShow)
    {
    }
}
