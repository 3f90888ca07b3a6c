/*
 * Composes the 18 rank badges: five tiers come from Grades, which calls a recipe with 1, 2 and 3,
 * and the last three badges are written out singly over a Halo. A recipe lays marks on a hexagonal
 * ground, and Pips and Chevrons space theirs through Stack. The position in Ranks is the rank, so
 * inserting or moving an entry shifts the badges after it.
 */
using static System.FormattableString;

namespace Morvaine.Content;

// Rank badges: six tiers of three grades, each tier richer than the last.
public static partial class Icons
{
    /// <summary>
    /// The right pair is the left one mirrored, x becoming 24 - x. The wings start at 3.6, just
    /// outside the hexagon of 8.8, whose side lies at about 4.4.
    /// </summary>
    private const string BadgeWings =
        "M3.6 8.6L0 5.5v3.3l3.6 2.6zM3.6 12.4L.6 10.4v2.9l3 1.9z"
        + "M20.4 8.6L24 5.5v3.3l-3.6 2.6zM20.4 12.4l3-2v2.9l-3 1.9z";

    /// <summary>One for each rank, the lowest first.</summary>
    public static IReadOnlyList<Icon> Ranks { get; } =
    [
        .. Grades(count => Rim().WithFill(Pips(count))),
        .. Grades(count => Rim().WithFill(Chevrons(count, size: 1))),
        .. Grades(count => DoubleRim().WithFill(Chevrons(count, size: 0.8f))),
        .. Grades(count => Icon.Stroked(Hexagon(11), width: 1).WithFill(Hexagon(9.3f) + Chevrons(count, size: 0.9f))),
        .. Grades(count => Icon.Filled(Hexagon(8.8f) + Stars(count)).WithFill(BadgeWings)),
        Halo(rays: 12).WithFill(Hexagon(7.6f) + "M9.7 9h4.6l2 2.4L12 16.4l-4.3-5z"),
        Halo(rays: 18).WithFill(Hexagon(7.6f) + Star(12, 12, 5.8f, points: 4, waist: 0.36f)),
        Halo(rays: 24).WithFill(Hexagon(7.6f) + "M7.4 9.3l2.6 2.2L12 7.6l2 3.9l2.6-2.2l-1 5.7H8.4z"),
    ];

    private static Icon[] Grades(Func<int, Icon> badge) => [badge(1), badge(2), badge(3)];

    private static Icon Rim() => Icon.Filled(Hexagon(10.8f), alpha: 0.1f).WithStroke(Hexagon(10.8f), width: 1.3f);

    private static Icon DoubleRim() =>
        Icon.Filled(Hexagon(8.6f), alpha: 0.25f).WithStroke(Hexagon(11), width: 1.3f).WithStroke(Hexagon(8.6f), width: 0.7f);

    /// <summary>
    /// The notches lie at 12 * 0.7 = 8.4, so the hexagon of 8.3 fits inside them for any number of
    /// rays.
    /// </summary>
    private static Icon Halo(int rays) => Icon.Filled(Star(12, 12, 12, rays, waist: 0.7f) + Hexagon(8.3f), shade: 0.9f);

    /// <summary>
    /// Two points with a waist of 1 make a diamond 4.4 high; the pitch of 4.9 leaves 0.5 between
    /// neighbours.
    /// </summary>
    private static string Pips(int count) => Stack(count, pitch: 4.9f, y => Star(12, y, 2.2f, points: 2, waist: 1));

    private static string Chevrons(int count, float size)
    {
        var (reach, rise, thickness) = (4.4f * size, 3.2f * size, 2.1f * size);
        // The pitch exceeds the thickness, 3.5 to 2.1, so chevrons never touch. Two at size 1 are
        // centred on 10.25 and 13.75.
        return Stack(count, pitch: 3.5f * size, Chevron);

        string Chevron(float y) => Invariant($"M12 {y - (3 * size)}l{reach} {rise}v{thickness}")
            + Invariant($"l{-reach} {-rise}l{-reach} {rise}v{-thickness}z");
    }

    private static string Stars(int count) => count switch
    {
        1 => Star(12, 12.2f, 5.2f),
        2 => Star(8.6f, 12.2f, 3.3f) + Star(15.4f, 12.2f, 3.3f),
        _ => Star(12, 8.4f, 3.1f) + Star(8.7f, 14, 3.1f) + Star(15.3f, 14, 3.1f),
    };

    /// <summary>Repeats a mark down the middle of the badge.</summary>
    private static string Stack(int count, float pitch, Func<float, string> markAt) =>
        string.Concat(Enumerable.Range(0, count).Select(i => markAt(12 + ((i - ((count - 1) / 2f)) * pitch))));
}
