/*
 * Fetches header bids and makes the mediation load its units with them. Init starts the bidding,
 * polls until it is ready and requests a bid for each format that is configured and wanted.
 * Request attaches the bid or its error to the mediation's unit and then runs the step that
 * creates or loads the advertisement, so a failed bid still leads to a load. The video formats ask
 * for a bid once; later requests go straight to the load.
 */
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>The adapter of the header bidding. It attaches each bid, or its failure, to a unit of the mediation.</summary>
public sealed class AmazonAdManager : Component
{
    private const string ResponseKey = "amazon_ad_response";
    private const string ErrorKey = "amazon_ad_error";
    private const int PollMilliseconds = 1000;

    /// <summary>
    /// Tells that the first bid was asked for, not that it arrived or that an advertisement is
    /// loaded.
    /// </summary>
    private bool _isRewardedAdInitialized;
    private bool _isVideoInterstitialAdInitialized;
    private IDisposable? _bannerAdRequest;
    private IDisposable? _videoInterstitialAdRequest;
    private IDisposable? _rewardedVideoAdRequest;

    private static IHeaderBidding Bidding => Providers.Current.Bidding;

    private static IMediation Mediation => Providers.Current.Mediation;

    private static AdManagerSettings Ids => ADManagerSettings;

    /// <returns>False where there is no app id.</returns>
    public async Task<bool> Init(bool initializeBannerView, bool initializeInterstitial)
    {
        if (Ids.AmazonAppId.Length == 0)
            return false;
        Bidding.Start(Ids.AmazonAppId);
        Bidding.HasCustomMraidPolicy = true;
        Bidding.Mediator = Ids.MediationName;
        Bidding.MraidVersions = ["1.0", "2.0", "3.0"];
        // The start reports no completion here, so its flag is checked once a second. When the
        // program stops, the cancelled delay throws out of Init instead of polling on.
        while (!Bidding.IsStarted)
            await Task.Delay(PollMilliseconds, Runtime.Current.Stopping);

        if (Ids.AmazonRewardedVideoSlotId.Length > 0)
            RequestRewardedVideo();
        if (initializeBannerView && Ids.AmazonBannerSlotId.Length > 0)
            RequestBanner();
        if (initializeInterstitial && Ids.IsAmazonVideoInterstitialAdShow && Ids.AmazonVideoInterstitialSlotId.Length > 0)
            RequestVideoInterstitial();
        if (Ids.IsAmazonTestModeActive)
            Bidding.IsTesting = Bidding.IsLogging = true;
        Log.Info("Header bidding is initialised.");
        // True means that the bidding has started; the bids requested above may still be on their
        // way.
        return true;
    }

    public void RequestBanner()
    {
        // Unlike the video formats, the banner gets a new bid on each call, and the request before
        // it is given up first.
        _bannerAdRequest?.Dispose();
        var slot = new BidSlot(Ids.AmazonBannerSlotId, 320, 50, IsVideo: false);
        _bannerAdRequest = Request(slot, Mediation.Banner, Ids.MaxBannerAdUnitId, error =>
        {
            // Both outcomes go on to create the banner; the bid's error changes nothing but the
            // log.
            Log.Info(error is null ? "The banner bid succeeded." : "The banner bid failed.");
            CreateMaxBannerAd();
        });
    }

    public void RequestVideoInterstitial()
    {
        if (_isVideoInterstitialAdInitialized)
        {
            LoadMaxVideoInterstitialAd();
            return;
        }

        // Set before the request, so a call made while the bid is pending loads directly and does
        // not ask for a second bid.
        _isVideoInterstitialAdInitialized = true;
        var slot = VideoSlot(Ids.AmazonVideoInterstitialSlotId);
        // The load waits for the bid's answer, so that the bid or its error is already attached to
        // the unit.
        _videoInterstitialAdRequest =
            Request(slot, Mediation.Interstitial, Ids.MaxInterstitialAdUnitId, _ => LoadMaxVideoInterstitialAd());
    }

    public void RequestRewardedVideo()
    {
        if (_isRewardedAdInitialized)
        {
            LoadMaxRewardedAd();
            return;
        }

        _isRewardedAdInitialized = true;
        var slot = VideoSlot(Ids.AmazonRewardedVideoSlotId);
        _rewardedVideoAdRequest = Request(slot, Mediation.Rewarded, Ids.MaxRewardedAdUnitId, error =>
        {
            LoadMaxRewardedAd();
            Log.Info(error is null ? "The rewarded bid is loaded." : "The rewarded bid failed: " + error);
        });
    }

    public void CreateMaxBannerAd()
    {
        if (Ids.AmazonBannerSlotId.Length == 0)
            return;
        Mediation.Banner.Create(Ids.MaxBannerAdUnitId, BannerPlace.Bottom);
        Mediation.Banner.SetPlacement(Ids.MaxBannerAdUnitId, "MY_BANNER_PLACEMENT");
    }

    public void LoadMaxVideoInterstitialAd()
    {
        // The slot id acts as the switch of the format: without one, this load is skipped even
        // when called from outside.
        if (Ids.AmazonVideoInterstitialSlotId.Length > 0)
            Mediation.Interstitial.Load(Ids.MaxInterstitialAdUnitId);
    }

    public void LoadMaxRewardedAd()
    {
        if (Ids.AmazonRewardedVideoSlotId.Length > 0)
            Mediation.Rewarded.Load(Ids.MaxRewardedAdUnitId);
    }

    protected override void OnDestroyed()
    {
        // A request that was not made, or could not be, is null and is passed over.
        _bannerAdRequest?.Dispose();
        _videoInterstitialAdRequest?.Dispose();
        _rewardedVideoAdRequest?.Dispose();
    }

    private static BidSlot VideoSlot(string id) => new(id, 320, 480, IsVideo: true);

    /// <param name="attached">Gets the bid's error, or null.</param>
    private static IDisposable? Request(BidSlot slot, IMediatedFormat format, string unit, Action<string?> attached)
    {
        try
        {
            // A bid is stored under the response key with a null error. A failure such as "no
            // fill" is stored under the error key and also passed to the callback, which tells the
            // two apart by null.
            return Bidding.RequestBid(slot, bid => Attach(ResponseKey, bid, null), error => Attach(ErrorKey, error, error));
        }
        catch (Exception exception)
        {
            Log.Error("A bid could not be requested: " + exception);
            return null;
        }

        void Attach(string key, object value, string? error)
        {
            // The extra has to be set first, since the callback may start the load that is to use
            // it.
            format.SetExtra(unit, key, value);
            attached(error);
        }
    }
}
