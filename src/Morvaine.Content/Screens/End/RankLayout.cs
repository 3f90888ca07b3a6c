/*
 * Builds the rank emblem and the rank bar of the run's end panel, together with the burst of
 * sparks that belongs to each rank. Both pieces hand their images and bars to a component that
 * changes them later, and both index Icons.Ranks, which must not be empty.
 */
namespace Morvaine.Content;

/// <summary>The player's rank on the end panel of a run, and the way to the next.</summary>
public static class RankLayout
{
    private const float EmblemSize = 68;
    private const float BurstSeconds = 1.3f;

    /// <summary>
    /// Two images of equal size lie on each other, the second hidden, so that one rank can give way
    /// to another in place. Bursts holds one template per rank; a burst is built only when its
    /// template is called.
    /// </summary>
    public static Node Emblem() =>
        Kit.Stack(
            Kit.Icon(Icons.Ranks[0], EmblemSize).Ref(out Image current),
            Kit.Icon(Icons.Ranks[0], EmblemSize).Hidden().Ref(out Image change))
        .Named("Rank").Sized(EmblemSize, EmblemSize).With(new ImageRankDeathMenu
        {
            imageRankCurrent = current,
            imageRankChange = change,
            spriteRankIcons = Icons.Ranks,
            Bursts = [.. Icons.Ranks.Select(Template (_, rank) => () => Burst(rank))],
            Tint = Palette.Amber,
        });

    /// <summary>As built it is full, between two icons of the highest rank, which has no next.</summary>
    public static Node Bar()
    {
        // The best distance is the pale bar underneath and the current run is an overlay inside
        // it, so both measure along the same track.
        var track = Kit.ProgressBar(Palette.Amber.WithAlpha(0.28f)).Ref(out ProgressBar best)
            .With(Kit.ProgressBar(isOverlay: true).Ref(out ProgressBar run));
        best.Value = run.Value = 1;
        var ends = Kit.Row(
            Kit.Caption(Words.Later).Ref(out Label left), Kit.Spring(), Kit.Caption(Words.Later).Ref(out Label right));
        return Kit.Row(
                Kit.Icon(Icons.Ranks[^1], 54, Palette.Amber).Ref(out Image current),
                Kit.Column(Kit.Space(18), track, ends.Tall(18)).Spaced(8),
                Kit.Icon(Icons.Ranks[^1], 54, Palette.Amber).Ref(out Image target))
            .Named("Rank Bar").Spaced(12).Padded(new Insets(0, 0, 0, 8)).With(new RankBar
            {
                LeftEnd = left,
                RightEnd = right,
                ImageRankCurrent = current,
                imageRankTarget = target,
                sliderCurrent = run,
                sliderBestDistance = best,
                spriteRanks = Icons.Ranks,
                TickSound = Sounds.CountTick,
            });
    }

    // The higher the rank, the more sparks.
    private static Node Burst(int rank)
    {
        // Two more sparks for each rank: rank 0 gets 12 and rank 3 gets 18.
        var ring = new SparkRing(2 * (6 + rank), 6);
        var glow = Kit.Glow(Palette.Amber.WithAlpha(0.5f), 150).Floating(Anchor.Centre);
        var burst = Kit.Stack(glow).Named("Burst").With(ring.Sparks);
        burst.Animated().OnEntrance(BurstSeconds, t =>
        {
            // The square keeps the glow strong early on and drops it late: 0.75 at half time, 0 at
            // the end.
            glow.Box.Opacity = 1 - (t * t);
            ring.Pose(t, 24, 84, 58);
        });
        return burst;
    }
}
