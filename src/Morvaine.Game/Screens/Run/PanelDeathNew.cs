/*
 * Accepts a show or hide request without any effect on the scene.
 */
namespace Morvaine.Game;

public sealed class PanelDeathNew : Sole<PanelDeathNew>
{
    public void ShowPanelDeath(bool isShow)
    {
    }
}
