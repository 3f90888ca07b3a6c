/*
 * Shows the saved rank icon and can fade over to another. SetRankIcon puts up the saved rank at
 * once and ends any change under way; ChangeRankIcon then waits, adds a burst, crossfades two
 * images and finishes through Settle. Call them in that order, as the fade starts from whatever
 * the current image holds.
 */
namespace Morvaine.Game;

/// <summary>The player's rank on the end panel. A new one fades in over the old, with a burst.</summary>
public sealed class ImageRankDeathMenu : Component
{
    private const float ChangeDelay = 1;
    private const float FadeSeconds = 1;
    private const float BurstScale = 1.36f;
    private const float BurstLife = 4;

    public required Image imageRankCurrent { get; init; }

    public required Image imageRankChange { get; init; }

    public required IReadOnlyList<Icon> spriteRankIcons { get; init; }

    /// <summary>One for each rank.</summary>
    public required IReadOnlyList<Template> Bursts { get; init; }

    /// <summary>The colour of an icon that is fully there.</summary>
    public required Colour Tint { get; init; }

    public void SetRankIcon()
    {
        StopRoutines();
        // A saved index outside the list is pulled to its nearest end: with 5 icons, 9 becomes 4
        // and -1 becomes 0.
        Settle(Math.Clamp(PlayerDataControl.Instance.RankIconIndex, 0, spriteRankIcons.Count - 1));
    }

    public void ChangeRankIcon(int rankIconIndex) => Run(Change(rankIconIndex));

    private IEnumerator<Wait> Change(int rank)
    {
        yield return Wait.Seconds(ChangeDelay);
        // The rank is not clamped here, so it must be a valid index into both Bursts and
        // spriteRankIcons.
        var burst = Node.Add(Bursts[rank]());
        burst.LocalScale = new Vector3(BurstScale);
        burst.Destroy(BurstLife);
        imageRankChange.Icon = spriteRankIcons[rank];
        imageRankChange.Node.Active = true;
        // The first pass sets the new icon clear before the frame ends, and the last stops just
        // short of full, which Settle makes up for.
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Clock.Delta)
        {
            imageRankChange.Colour = Colour.Mix(Colour.Clear, Tint, elapsed / FadeSeconds);
            imageRankCurrent.Colour = Colour.Mix(Tint, Colour.Clear, elapsed / FadeSeconds);
            yield return Wait.Frame;
        }

        Settle(rank);
    }

    private void Settle(int rank)
    {
        imageRankCurrent.Icon = spriteRankIcons[rank];
        imageRankCurrent.Colour = Tint;
        imageRankChange.Node.Active = false;
    }
}
