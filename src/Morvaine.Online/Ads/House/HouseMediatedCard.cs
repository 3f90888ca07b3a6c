/*
 * Shows the mediation's full-screen cards through AdStage, each Show using up the load. Success
 * raises Displayed before Show returns, and a refusal is posted for later. RewardEarned, if due,
 * precedes Hidden.
 */
namespace Morvaine.Online;

internal sealed class HouseMediatedCard(bool isRewarded) : HouseMediatedFormat(isRewarded ? "REWARDED" : "INTER"), IMediatedCard
{
    public event Action<string, AdInfo>? Displayed;

    public event Action<string, string>? DisplayFailed;

    public event Action<string, AdInfo>? RewardEarned;

    public event Action<string, AdInfo>? Hidden;

    /// <summary>
    /// False while another house card is up, though the load is kept.
    /// </summary>
    public bool IsReady(string unit) => IsLoaded && AdStage.Card is null;

    public override void Show(string unit)
    {
        // Must be read before IsLoaded is cleared, or each Show would be refused.
        var canShow = IsReady(unit) && !Faults.HasFlag(AdFaults.Show);
        IsLoaded = false;
        if (!canShow)
        {
            House.Soon(() => DisplayFailed?.Invoke(unit, House.CannotShow));
            return;
        }

        AdStage.Instance.ShowCard(isRewarded, isEarned =>
        {
            if (isEarned)
                RewardEarned?.Invoke(unit, InfoOf(unit));
            Hidden?.Invoke(unit, InfoOf(unit));
        });
        Displayed?.Invoke(unit, InfoOf(unit));
        Pay(unit);
    }
}
