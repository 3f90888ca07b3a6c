/*
 * Photographs the advertisement and privacy screens in two games, one already past its first start
 * and one at it. In the first game Show opens each screen by a direct call, gives it time and
 * takes the picture, and the full advertisements are then closed before the next screen is opened.
 */
using DevezEdariz.HalvoLibs.AdsManager.CustomizableScripts;
using DevezEdariz.HalvoLibs.GDPR;

namespace Morvaine.Playtest;

/// <summary>The house advertisements, the consent form and the do-not-sell screen.</summary>
public sealed class AdsTour : ITour
{
    public void Walk(Tourist tourist)
    {
        // The settings are copied before the test switch is added, so the other settings stay as
        // they were.
        var game = tourist.Start(options => options with
        {
            KeepsInterstitials = true,
            Host = options.Host with
            {
                Settings = new Dictionary<string, string?>(options.Host.Settings) { ["AudioAds:IsAdShowTest"] = "true" },
            },
        });
        game.Host.Pass(3.5);
        Show("banner-and-logo", OdeeoController.Instance.ShowAudioAd);
        game.Host.Click("Mute");
        Show("interstitial", () => MyAdManager.ShowInterstitial());
        game.DismissInterstitial();
        Show("rewarded", () => MyAdManager.ShowRewardedAd(RewardTypes.CHECKPOINT, null));
        game.WatchRewarded();
        Show("do-not-sell", HalvoGdprManager.OpenCustomGdpr);

        // The second game is told that this is a first start in Germany, and the form is
        // photographed with no call to open it.
        game = tourist.Start(options => options with
        {
            IsFirstStart = true,
            Host = options.Host with { Device = options.Host.Device with { Country = "DE" } },
        });
        game.Host.Pass(1);
        tourist.Shot("consent");

        void Show(string shot, Action open)
        {
            game.Host.Do(open);
            game.Host.Pass(1.2);
            tourist.Shot(shot);
        }
    }
}
