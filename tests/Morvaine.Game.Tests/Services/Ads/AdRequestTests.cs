/*
 * Checks how advertisement requests are answered when the mediation, the backfill behind it or the
 * bidding fails. Faults are set through the HouseAds settings, either at Start or later on the
 * live settings object, and requests go through MyAdManager with callbacks that add to two lists.
 * Those lists show lost, doubled or misordered answers. Opened cards are closed through the Game
 * helpers, and several tests stop the game clock to show that waiting goes by real time.
 */
using DevezEdariz.HalvoLibs.AdsManager.CustomizableScripts;
using Morvaine.Engine;
using Morvaine.Online;
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace Morvaine.Game.Tests;

public sealed class AdRequestTests : AdsTest
{
    /// <summary>
    /// Answers in the order they arrived. Requests add nothing themselves, so the length is the
    /// number of answers given.
    /// </summary>
    private readonly List<RewardedAdResult> results = [];
    private readonly List<bool> shown = [];

    /// <summary>
    /// Pairs every fault of the mediation with every fault of the backfill, including None on
    /// either side.
    /// </summary>
    public static TheoryData<AdFaults, AdFaults> EveryFault()
    {
        var pairs = new TheoryData<AdFaults, AdFaults>();
        foreach (var mediation in Enum.GetValues<AdFaults>())
        {
            foreach (var backfill in Enum.GetValues<AdFaults>())
                pairs.Add(mediation, backfill);
        }

        return pairs;
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void EachRequestGetsOneAnswer(AdFaults mediation, AdFaults backfill)
    {
        Start($"HouseAds:MediationFaults={mediation}", $"HouseAds:BackfillFaults={backfill}");
        // One working source is enough, as the backfill steps in for the mediation. Only when both
        // fail is there no card to close, and then the dismiss and cancel calls are left out.
        var isServed = mediation == AdFaults.None || backfill == AdFaults.None;

        AskInterstitial();
        if (isServed)
            Game.DismissInterstitial();
        AskRewarded();
        if (isServed)
            Game.CancelRewarded();
        Host.Pass(1.5);
        AskRewarded();
        Host.Pass(8);

        // The backfill is tried last, so its fault decides the result the caller gets, whatever
        // went wrong in the mediation. This value is used only when nothing was served.
        var failure = backfill switch
        {
            AdFaults.Start => RewardedAdResult.NotInitialized,
            AdFaults.Load => RewardedAdResult.NotLoaded,
            _ => RewardedAdResult.FailedToDisplay,
        };
        Assert.Equal([isServed], shown);
        Assert.Equal(isServed ? [RewardedAdResult.Cancelled, RewardedAdResult.Rewarded] : [failure, failure], results);
        Assert.Equal(isServed ? 1 : 0, Game.Events().Count(name => name == "c_rewarded_shown"));
        Assert.Equal(1, Clock.Scale);
        Assert.DoesNotContain(Host.LogLines, line => line.Contains("mediation/") || line.Contains("backfill/"));
    }

    [Theory]
    [InlineData(AdFaults.None)]
    [InlineData(AdFaults.Load)]
    public void RequestsMadeUnderACardCostNobodyTheirAnswer(AdFaults mediation)
    {
        Start($"HouseAds:MediationFaults={mediation}");
        for (var i = 0; i < 4; i++)
        {
            AskInterstitial();
            Host.Step(4);
        }

        Game.DismissInterstitial();
        for (var i = 0; i < 4; i++)
        {
            AskRewarded();
            Host.Step(4);
        }

        Host.Pass(6);
        // The three requests made under the open card are refused at once. The first request is
        // answered last, when its card closes, so its true stands at the end.
        Assert.Equal([false, false, false, true], shown);
        Assert.Equal((4, 1), (results.Count, results.Count(result => result == RewardedAdResult.Rewarded)));
    }

    [Fact]
    public void TheSecondUnitServesWhileTheFirstWaitsForALateReward()
    {
        Start("HouseAds:MediationFaults=Start");
        AskRewarded();
        Game.CancelRewarded();
        // Closing the card early is not answered yet, since a reward may still arrive late. The
        // next request has to be served meanwhile, and the answers still come in the order of the
        // requests.
        Assert.Empty(results);

        AskRewarded();
        Game.WatchRewarded();
        Assert.Equal([RewardedAdResult.Cancelled, RewardedAdResult.Rewarded], results);
    }

    [Theory]
    [InlineData(AdFaults.None, false)]
    [InlineData(AdFaults.Load, true)]
    public void OnlyAMediatedInterstitialStartsTheInterval(AdFaults mediation, bool isNextAllowed)
    {
        Start($"HouseAds:MediationFaults={mediation}");
        AskInterstitial();
        Game.DismissInterstitial();
        // With the game clock stopped, the interval can only run out by real time. After a
        // mediated card it is still closed at 59 s and open at 60.1 s, while a backfill card does
        // not start it at all.
        Clock.Scale = 0;

        Host.Pass(59);
        Assert.Equal(isNextAllowed, MyAdManager.IsInterstitialAdReady);
        Host.Pass(1.1);
        Assert.True(MyAdManager.IsInterstitialAdReady);
    }

    [Fact]
    public void FailedLoadsWaitLongerEachTimeUntilOneSucceeds()
    {
        // With the backfill out as well, nothing stands in for the mediation, whose failed loads
        // are timed here.
        Start("HouseAds:BackfillFaults=Start");
        var (switches, failures) = (Settings.Get<HouseAdsSettings>(), new List<double>());
        Providers.Current.Mediation.Rewarded.LoadFailed += (_, _) => failures.Add(Clock.RealTime);
        Clock.Scale = 0;

        // The wait doubles from 2 s and stops growing at 64. After one successful load it begins
        // at 2 again.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(7));
        switches.MediationFaults = AdFaults.None;
        // A wait of up to 64 s may already be running when the fault is lifted, so the limit lies
        // just above that.
        Host.StepUntil(() => MyAdManager.IsRewardedAdReady, 65);
        Assert.Equal([2, 4], Waits(2));

        // Returns the gaps between failed loads in whole seconds. It needs one failure more than
        // gaps, and seven gaps add up to 190 s, within the 200 allowed. The result is read lazily
        // from the shared list, so it must be used before the next call clears that list.
        IEnumerable<int> Waits(int count)
        {
            failures.Clear();
            switches.MediationFaults = AdFaults.Load;
            AskRewarded();
            Host.StepUntil(() => failures.Count > count, 200);
            return failures.Zip(failures.Skip(1), (earlier, later) => (int)Math.Round(later - earlier));
        }
    }

    [Fact]
    public void AMediatedBannerThatLoadsLaterReplacesTheBackfills()
    {
        Start("HouseAds:MediationFaults=Load");
        var backfills = Assert.Single(Host.Showing("Banner"));

        // Changed while the game runs: the next retry succeeds within the 8 s, and the backfill's
        // banner must go, leaving exactly one.
        Settings.Get<HouseAdsSettings>().MediationFaults = AdFaults.None;
        Host.Pass(8);
        var mediated = Assert.Single(Host.Showing("Banner"));
        Assert.NotSame(backfills, mediated);
        var place = mediated.Children[0].Box.ScreenRect;
        Assert.Equal(new System.Numerics.Vector2(160, 25), place.Centre);

        Host.Do(MyAdManager.HideBanner);
        Host.Step();
        Assert.False(Host.IsShowing("Banner"));
    }

    [Fact]
    public void TheGameUnderACardTakesNoInput()
    {
        Start();
        Game.ReachStartMenu();
        // The place is noted before the card covers the button, because afterwards the button is
        // no longer among the clickable widgets.
        var button = Host.Clickable().Single(widget => widget.Name == "RUN").Box.ScreenRect.Centre;
        AskRewarded();
        Host.Step(2);

        Host.Tap(button);
        Host.Press(Key.Enter);
        Host.Hold(Key.Right);
        Host.Step();
        Assert.False(Input.IsHeld(Key.Right));
        Game.CancelRewarded();
        Host.Pass(1);

        // Still START, so neither the tap nor Enter reached the menu and began a run. The single
        // Cancelled shows that the input did not disturb the card either.
        Assert.Equal((Menus.START, false), (BackButtonController.Instance.CurrentMenu, Host.Runtime.IsQuitRequested));
        Assert.Equal([RewardedAdResult.Cancelled], results);
    }

    /// <summary>
    /// A working bid pays for the card. If the bid fails to load or start, the mediation must still
    /// serve from its ordinary source.
    /// </summary>
    [Theory]
    [InlineData("None", "House bid")]
    [InlineData("Load", "House")]
    [InlineData("Start", "House")]
    public void ABidReachesTheMediationAndAFailedOneDoesNotHoldItUp(string faults, string source)
    {
        Start("HouseAds:BiddingFaults=" + faults);
        string? paidBy = null;
        // Subscribed before the request, since the payment is reported while the card is being
        // served.
        Providers.Current.Mediation.Rewarded.Paid += (_, info) => paidBy = info.Network;
        AskRewarded();
        Assert.Equal(source, paidBy);
    }

    private void AskRewarded() => Host.Do(() => MyAdManager.ShowRewardedAd(RewardTypes.CHECKPOINT, results.Add));

    private void AskInterstitial() => Host.Do(() => MyAdManager.ShowInterstitial(shown.Add));
}
