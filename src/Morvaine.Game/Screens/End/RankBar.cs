/*
 * Draws the stretch from zero to the next rank's distance and fills it with this run. Show picks
 * the rank from the season's best, sets labels, icons and both bars, then leaves the movement to
 * the routine Fill. A new call stops the Fill before it.
 */
namespace Morvaine.Game;

/// <summary>How far this run and the season's best have come towards the next rank.</summary>
public sealed class RankBar : Component
{
    private const float FillDelay = 1;
    private const float FillSpeed = 0.5f;
    private const int TicksPerBar = 30;

    public required Label LeftEnd { get; init; }

    public required Label RightEnd { get; init; }

    public required Image ImageRankCurrent { get; init; }

    public required Image imageRankTarget { get; init; }

    public required ProgressBar sliderCurrent { get; init; }

    public required ProgressBar sliderBestDistance { get; init; }

    public required IReadOnlyList<Icon> spriteRanks { get; init; }

    public required Clip TickSound { get; init; }

    /// <summary>Fills from the death before to this one. At the highest rank the bar stays as it is.</summary>
    public void Show(int previous, float current, float best)
    {
        var rank = RankingConstants.RankOf(best);
        // The highest rank has no entry at rank + 1, neither a distance nor an icon.
        if (rank == RankingConstants.RANKING_DISTANCES.Length - 1)
            return;
        var target = RankingConstants.RANKING_DISTANCES[rank + 1];
        var unit = "<size=30>" + LanguageControl.Instance.METER_SYMBOL;
        LeftEnd.Text = "0" + unit;
        RightEnd.Text = target + unit;
        ImageRankCurrent.Icon = spriteRanks[rank];
        imageRankTarget.Icon = spriteRanks[rank + 1];
        sliderBestDistance.Value = best / target;
        // With a target of 200, a previous run of 50 and a current one of 150, the bar starts at
        // 0.25 and Fill takes it to 0.75, which lasts a second. A run no longer than the previous
        // one moves nothing.
        sliderCurrent.Value = (float)previous / target;
        StopRoutines();
        Run(Fill(Maths.Saturate(current / target)));
    }

    private IEnumerator<Wait> Fill(float share)
    {
        yield return Wait.Seconds(FillDelay);
        while (sliderCurrent.Value < share)
        {
            var ticks = (int)(sliderCurrent.Value * TicksPerBar);
            sliderCurrent.Value = Maths.Approach(sliderCurrent.Value, share, FillSpeed * Clock.RealDelta);
            // A tick sounds when the bar enters another thirtieth, at most once a frame. The share
            // is capped at 1, so the pitch stays at or below 1.5.
            if ((int)(sliderCurrent.Value * TicksPerBar) > ticks && Node.Box.IsShowing)
                ScreenSound.Play(TickSound, pitch: 1 + (sliderCurrent.Value / 2));
            yield return Wait.Frame;
        }
    }
}
