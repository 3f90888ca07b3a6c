/*
 * Folds steady motion into a shuttle between the pit's edges, given as a shift from the deck's
 * present place.
 */
namespace Morvaine.Playtest;

/// <summary>How a floor shuttles across its pit.</summary>
internal sealed record Ferry(Area Pit, float Velocity)
{
    public float Travel(Area deck, float seconds)
    {
        var (range, start) = (Pit.Width - deck.Width, deck.Left - Pit.Left);
        // Range 8, start 6, velocity 2: after 3 seconds, 12 folds back to 4, so the shift is -2.
        var unfolded = Math.Abs(start + (Velocity * seconds)) % (2 * range);
        return range - Math.Abs(unfolded - range) - start;
    }
}
