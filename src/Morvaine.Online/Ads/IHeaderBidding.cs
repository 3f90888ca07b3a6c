namespace Morvaine.Online;

/// <summary>Bids for the mediation's slots. It never shows anything itself.</summary>
public interface IHeaderBidding
{
    bool IsStarted { get; }

    /// <summary>Whether the game names the versions of the rich-media interface, rather than have them detected.</summary>
    bool HasCustomMraidPolicy { get; set; }

    IReadOnlyList<string> MraidVersions { get; set; }

    /// <summary>The name of the mediation that the bids go to.</summary>
    string Mediator { get; set; }

    bool IsTesting { get; set; }

    bool IsLogging { get; set; }

    void Start(string appId);

    /// <returns>Disposing of it drops the answer.</returns>
    IDisposable RequestBid(BidSlot slot, Action<object> succeeded, Action<string> failed);
}
