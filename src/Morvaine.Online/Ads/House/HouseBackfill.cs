/*
 * Serves the game's own cards and banners through IBackfill, failing where the settings say so.
 * Answers come on a thread other than the main one, which waits meanwhile, so a callback that
 * waits for the main thread would lock up both.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>The game's own cards once more, for when the mediation has none.</summary>
public sealed class HouseBackfill : IBackfill
{
    public bool PausesAppInBackground { get; set; }

    public bool? IsForChildren { get; set; }

    internal static AdFaults Faults => House.Switches.BackfillFaults;

    public void Start(Action started)
    {
        // With this fault the started callback does not come at all; only the log tells.
        if (Faults.HasFlag(AdFaults.Start))
            Log.Error("The backfill did not start.");
        else
            House.SoonFromAnotherThread(started);
    }

    public IBackfillBanner CreateBanner(string unit, float? width, BannerPlace place) =>
        new HouseBackfillBanner(unit, new BannerLook(place, width));

    public void LoadInterstitial(string unit, Action<IBackfillCard?, string?> answer) => Load(unit, isRewarded: false, answer);

    public void LoadRewarded(string unit, Action<IBackfillCard?, string?> answer) => Load(unit, isRewarded: true, answer);

    internal static bool CanFill(string unit) => unit.Length > 0 && !Faults.HasFlag(AdFaults.Load);

    /// <summary>
    /// The fill is decided at the call, not when the answer goes out. The answer holds either a
    /// card or a reason.
    /// </summary>
    private static void Load(string unit, bool isRewarded, Action<IBackfillCard?, string?> answer) =>
        House.SoonFromAnotherThread(CanFill(unit)
            ? () => answer(new HouseBackfillCard(isRewarded), null)
            : () => answer(null, House.NoFill));
}
