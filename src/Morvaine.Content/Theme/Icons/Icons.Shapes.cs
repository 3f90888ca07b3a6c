/*
 * Turns numbers into path text for the other icon tables. The helpers use only their arguments and
 * constants, so static initialisers can call them in any order.
 */
using static System.FormattableString;

namespace Morvaine.Content;

// Path data that several icons share. Numbers are written the same way whatever the player's language.
public static partial class Icons
{
    private const string Slash = "M3.5 3.5l17 17";
    private const string ShieldOutline = "M12 3l7.5 3v5.5c0 4.5-3 7.7-7.5 9.5c-4.5-1.8-7.5-5-7.5-9.5V6z";
    private const string MudPool = "M2 17q2.5-2 5 0t5 0t5 0t5 0v4.5H2z";

    /// <summary>
    /// Takes two half arcs, because an arc that ends where it starts draws nothing.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        Invariant($"M{x - r} {y}a{r} {r} 0 0 1 {2 * r} 0a{r} {r} 0 0 1 {-2 * r} 0z");

    private static string Box(float x, float y, float width, float height, float r)
    {
        // The corner text ends in a space so that an end point can follow it. The radius must not
        // exceed half the shorter side, or the straight edges run backwards.
        var (right, bottom, corner) = (x + width, y + height, Invariant($"A{r} {r} 0 0 1 "));
        return Invariant($"M{x + r} {y}H{right - r}{corner}{right} {y + r}V{bottom - r}{corner}{right - r} {bottom}")
            + Invariant($"H{x + r}{corner}{x} {bottom - r}V{y + r}{corner}{x + r} {y}z");
    }

    /// <param name="waist">How far out the notches lie, as a share of the radius.</param>
    private static string Star(float x, float y, float radius, int points = 5, float waist = 0.48f)
    {
        var path = "";
        for (var i = 0; i < points * 2; i++)
        {
            // Starts at the top and goes clockwise; even steps are tips, odd ones notches.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            path += Invariant($"{(i == 0 ? 'M' : 'L')}{x + (reach * sin):0.##} {y - (reach * cos):0.##}");
        }

        return path + "z";
    }

    /// <summary>
    /// Six corners at one distance, with a tip at the top.
    /// </summary>
    private static string Hexagon(float radius) => Star(12, 12, radius, points: 3, waist: 1);
}
