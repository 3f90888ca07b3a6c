/*
 * Accepts calls about the cube points text and the help, without effect.
 */
namespace Morvaine.Game;

public sealed class PanelBoosterMenu : Sole<PanelBoosterMenu>
{
    public void SetCubePointsText()
    {
    }

    public void ShowBoosterMenuHelp(bool isShow)
    {
    }
}
