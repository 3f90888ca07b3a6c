/*
 * Shows a banner from one of two adapters, and keeps the wish for a banner apart from whether one
 * came up at once. ShowBanner records the wish and tries the mediation, then the backfill. If
 * neither has one ready, the load handlers, which AdManager wires in Init, show it when it
 * arrives. HideBanner and DestroyBanner withdraw the wish, so a later load stays out of sight.
 */
namespace DevezEdariz.HalvoLibs.AdsManager.Core;

// Of the two banners, the mediation's always wins.
public sealed partial class AdManager
{
    private readonly Dictionary<BannerPosition, BannerPlace> _maxBannerPositions = Places(BannerPlace.Left, BannerPlace.Right);

    // The backfill has no places at the sides.
    private readonly Dictionary<BannerPosition, BannerPlace> _adMobBannerPosition =
        Places(BannerPlace.Centre, BannerPlace.Centre);

    public event Action? BannerAdShown;

    public event Action? BannerAdHidden;

    public event Action? BannerAdClicked;

    public event Action? AnyBannerAdLoadFailed;

    public event Action? AdMobBannerAdLoadFailed;

    public event Action? MaxBannerAdLoadFailed;

    /// <summary>The last request made a banner visible at once.</summary>
    public bool IsBannerViewVisible { get; private set; }

    /// <summary>A banner is wanted, and one that loads later is shown.</summary>
    public bool ShouldDisplayBannerView { get; private set; }

    public void ShowBanner()
    {
        if (!Allows(_shouldLoadBannerViewGetter) || !Allows(_shouldShowBannerViewGetter))
            return;
        // A request is dropped while an earlier one stands, so HideBanner or DestroyBanner has to
        // come before a new attempt.
        if (IsBannerViewVisible || ShouldDisplayBannerView)
            return;
        ShouldDisplayBannerView = true;
        // The backfill is asked only if the mediation shows nothing. If both fail this stays
        // false, even when a load handler shows a banner later.
        IsBannerViewVisible = _maxAdManager.TryShowBanner() || _adMobManager.TryShowBannerView();
    }

    public void HideBanner()
    {
        _maxAdManager.HideBanner();
        _adMobManager.HideBannerView();
        IsBannerViewVisible = ShouldDisplayBannerView = false;
        BannerAdHidden?.Invoke();
    }

    /// <summary>
    /// Unlike HideBanner, this does not raise BannerAdHidden.
    /// </summary>
    public void DestroyBanner()
    {
        _maxAdManager.DestroyBanner();
        _adMobManager.DestroyBannerView();
        IsBannerViewVisible = ShouldDisplayBannerView = false;
    }

    /// <summary>
    /// Only the two side positions differ between the providers. Passing Centre twice makes
    /// CenterLeft and CenterRight land in the middle.
    /// </summary>
    private static Dictionary<BannerPosition, BannerPlace> Places(BannerPlace left, BannerPlace right) => new()
    {
        [BannerPosition.TopLeft] = BannerPlace.TopLeft,
        [BannerPosition.TopCenter] = BannerPlace.Top,
        [BannerPosition.TopRight] = BannerPlace.TopRight,
        [BannerPosition.Centered] = BannerPlace.Centre,
        [BannerPosition.CenterLeft] = left,
        [BannerPosition.CenterRight] = right,
        [BannerPosition.BottomLeft] = BannerPlace.BottomLeft,
        [BannerPosition.BottomCenter] = BannerPlace.Bottom,
        [BannerPosition.BottomRight] = BannerPlace.BottomRight,
    };

    private void OnMaxBannerAdLoaded()
    {
        if (!ShouldDisplayBannerView)
            return;
        // A mediation banner that is already up is not shown again, but the backfill's is hidden
        // in either case.
        if (!_maxAdManager.IsBannerAdVisible)
            _maxAdManager.TryShowBanner();
        _adMobManager.HideBannerView();
    }

    private void OnAdMobBannerAdLoaded()
    {
        // A backfill banner that loads while the mediation's is visible stays hidden.
        if (ShouldDisplayBannerView && !_adMobManager.IsBannerViewVisible && !_maxAdManager.IsBannerAdVisible)
            _adMobManager.TryShowBannerView();
    }

    private void OnMaxBannerAdShown() => _adMobManager.HideBannerView();

    private void OnAnyBannerLoadFailed() => AnyBannerAdLoadFailed?.Invoke();

    private void OnBannerLoadFailedAdMob() => AdMobBannerAdLoadFailed?.Invoke();

    private void OnBannerLoadFailedMax() => MaxBannerAdLoadFailed?.Invoke();
}
