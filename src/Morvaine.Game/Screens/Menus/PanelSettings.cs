/*
 * Accepts calls to show or hide the settings and the button adjustment, without effect.
 */
namespace Morvaine.Game;

public sealed class PanelSettings : Sole<PanelSettings>
{
    public void ShowPanelButtonAdjust(bool isShow)
    {
    }

    public void ShowPanelSettings(bool isShow)
    {
    }
}
