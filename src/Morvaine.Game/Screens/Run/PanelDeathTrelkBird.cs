/*
 * Accepts a show or hide request, and leaves the scene as it is.
 */
namespace Morvaine.Game;

public sealed class PanelDeathTrelkBird : Sole<PanelDeathTrelkBird>
{
    public void ShowPanelDeath(bool isShow)
    {
    }
}
