/*
 * Takes requests to show or hide this panel, and changes nothing on either.
 */
namespace Morvaine.Game;

public sealed class PanelDeath10xChallenge : Sole<PanelDeath10xChallenge>
{
    public void ShowPanelDeath(bool isShow)
    {
    }
}
