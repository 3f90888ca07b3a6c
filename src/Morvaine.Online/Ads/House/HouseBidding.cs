/*
 * Answers bid requests with a house bid or a refusal, without asking any server. RequestBid posts
 * the answer and returns a handle; disposing that before the answer is due silences both
 * callbacks.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Bids for every slot. A bid that reaches the mediation shows as the source of its impressions.</summary>
public sealed class HouseBidding : IHeaderBidding
{
    public bool IsStarted { get; private set; }

    public bool HasCustomMraidPolicy { get; set; }

    public IReadOnlyList<string> MraidVersions { get; set; } = [];

    public string Mediator { get; set; } = "";

    public bool IsTesting { get; set; }

    public bool IsLogging { get; set; }

    /// <summary>
    /// The fault switch is read only here, so a later change needs another Start to show in
    /// IsStarted.
    /// </summary>
    public void Start(string appId) => IsStarted = !House.Switches.BiddingFaults.HasFlag(AdFaults.Start);

    public IDisposable RequestBid(BidSlot slot, Action<object> succeeded, Action<string> failed)
    {
        var request = new Request();
        House.Soon(() =>
        {
            // Dispose only sets a flag. The posted action still runs, and stops here.
            if (request.IsDropped)
                return;
            if (IsLogging)
                Log.Info($"Bidding on {slot.Width} x {slot.Height} for {Mediator}.");
            // The fault and IsTesting are read when the answer is due, so a change made after the
            // request still counts.
            if (House.Switches.BiddingFaults.HasFlag(AdFaults.Load))
                failed(House.NoFill);
            else
                succeeded(new HouseBid(IsTesting ? "House test bid" : "House bid"));
        });
        return request;
    }

    private sealed class Request : IDisposable
    {
        public bool IsDropped { get; private set; }

        public void Dispose() => IsDropped = true;
    }
}
