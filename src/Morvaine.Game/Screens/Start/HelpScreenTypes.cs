/*
 * Indexes the overlays of PanelHelpScreen, so both must keep one order.
 */
namespace Morvaine.Game;

public enum HelpScreenTypes
{
    RUN,
    TEN_X_CHALLENGE,
    TRELK_BIRD,
}
