namespace Morvaine.Online;

/// <summary>The game's own advertisements. The faults are developer switches, to watch the fallback and the retries.</summary>
public sealed class HouseAdsSettings
{
    /// <summary>How long a rewarded card must be watched.</summary>
    public float RewardSeconds { get; set; } = 3;

    public AdFaults MediationFaults { get; set; }

    public AdFaults BackfillFaults { get; set; }

    public AdFaults BiddingFaults { get; set; }
}
