/*
 * Selects which items PanelOffers shows when it opens.
 */
namespace Morvaine.Game;

public enum OfferType
{
    DOUBLE_CUBE_POINTS,
}
