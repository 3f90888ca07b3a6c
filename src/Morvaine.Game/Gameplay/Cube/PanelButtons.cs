/*
 * Takes a request to show or hide buttons and ignores the flag, so a call has no effect.
 */
namespace Morvaine.Game;

public sealed class PanelButtons : Sole<PanelButtons>
{
    public void SetButtonsVisibility(bool isHideBoosters)
    {
    }
}
