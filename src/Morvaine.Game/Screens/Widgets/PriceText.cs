/*
 * Formats an amount of cube points, so 250 becomes "250 CP".
 */
namespace Morvaine.Game;

public static class PriceText
{
    public static string Of(int cubePoints) => $"{cubePoints} CP";
}
