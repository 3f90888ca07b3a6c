/*
 * Joins the house's banner and its two card formats under one mediation. Key must be set before
 * Start, which raises Started later through House.Soon. The consent flags are only kept here and
 * logged by ShowDebugger.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Mediation with one network in its auction: the game's own cards.</summary>
public sealed class HouseMediation : IMediation
{
    private string key = "";

    public string Key { set => key = value; }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsCreativeDebuggerOn { get; set; } = true;

    public IMediatedBanner Banner { get; } = new HouseMediatedBanner();

    public IMediatedCard Interstitial { get; } = new HouseMediatedCard(isRewarded: false);

    public IMediatedCard Rewarded { get; } = new HouseMediatedCard(isRewarded: true);

    public event Action? Started;

    public void Start()
    {
        // With an empty key or the start fault switched on, Started is not raised, so only the log
        // tells of it.
        if (key.Length == 0 || House.Switches.MediationFaults.HasFlag(AdFaults.Start))
            Log.Error("The mediation did not start.");
        else
            House.Soon(() => Started?.Invoke());
    }

    public void ShowDebugger() =>
        Log.Info($"Mediation: consent {HasUserConsent}, do not sell {DoNotSell}, faults {House.Switches.MediationFaults}.");
}
