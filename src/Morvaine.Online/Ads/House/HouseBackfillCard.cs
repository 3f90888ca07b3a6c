/*
 * Shows one backfill card through AdStage and raises its events from another thread. A shown card
 * reports Opened, Paid, the reward if earned, and Closed, in that order.
 */
namespace Morvaine.Online;

internal sealed class HouseBackfillCard(bool isRewarded) : IBackfillCard
{
    public string Response => House.Network;

    public bool CanShow { get; private set; } = true;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public event Action<double, string>? Paid;

    public void Show(Action<double, string>? rewardEarned = null)
    {
        // AdStage.Card also counts the mediation's cards, so two never cover the screen together.
        var canShow = CanShow && AdStage.Card is null && !HouseBackfill.Faults.HasFlag(AdFaults.Show);
        // A refused Show uses the card up too; another must be loaded.
        CanShow = false;
        if (!canShow)
        {
            House.SoonFromAnotherThread(() => ShowFailed?.Invoke(House.CannotShow));
            return;
        }

        AdStage.Instance.ShowCard(isRewarded, isEarned => House.SoonFromAnotherThread(() =>
        {
            // Comes before Closed, so the listener knows by then whether to pay.
            if (isEarned)
                rewardEarned?.Invoke(1, "reward");
            Closed?.Invoke();
        }));
        House.SoonFromAnotherThread(() =>
        {
            Opened?.Invoke();
            Paid?.Invoke(0, House.Currency);
        });
    }

    public void Destroy() => CanShow = false;
}
