using System.Text.Json.Nodes;
using DevezEdariz.HalvoLibs.AdsManager.CustomizableScripts;
using Morvaine.Online;

namespace Morvaine.Playtest;

public sealed partial class PlayedGame
{
    private const double SecondsForACard = 5;

    /// <summary>The backfill's answer takes a frame to leave its thread and another to be taken up.</summary>
    private const int FramesToAnswer = 2;

    private readonly bool keepsInterstitials;

    /// <summary>Plays until a rewarded card could be shown, which is a few frames after the start.</summary>
    public void AwaitAds() => Host.StepUntil(() => MyAdManager.IsRewardedAdReady, SecondsForACard);

    /// <summary>Waits for the interstitial that was asked for, and closes it with Escape.</summary>
    public void DismissInterstitial() => DismissCard(isRewarded: false);

    /// <summary>Waits for the rewarded card that was asked for, and closes it before it pays.</summary>
    public void CancelRewarded() => DismissCard(isRewarded: true);

    /// <summary>Waits for the rewarded card that was asked for, and sits through it.</summary>
    public void WatchRewarded()
    {
        AwaitCard(isRewarded: true);
        AwaitAnswer();
    }

    /// <summary>What the event file holds for one service, oldest first.</summary>
    public List<string> Events(string service = "analytics")
    {
        Host.Do(() => Providers.Current.Events.Flush());
        var path = Path.Join(Host.DataFolder, EventFile.Name);
        return
        [
            .. from line in File.Exists(path) ? File.ReadLines(path) : []
               let entry = JsonNode.Parse(line)!
               where (string?)entry["service"] == service
               select (string)entry["event"]!,
        ];
    }

    private void DismissCard(bool isRewarded)
    {
        AwaitCard(isRewarded);
        Host.Step(FramesToAnswer);
        Host.Press(Key.Escape);
        AwaitAnswer();
    }

    private void AwaitCard(bool isRewarded) => Host.StepUntil(() => AdStage.Card?.IsRewarded == isRewarded, SecondsForACard);

    private void AwaitAnswer()
    {
        Host.StepUntil(() => AdStage.Card is null);
        Host.Step(FramesToAnswer);
    }

    private HeadlessHost WithAdCloser(HeadlessHost host)
    {
        if (!keepsInterstitials)
            host.Do(() => Scene.Add(new Node(nameof(InterstitialCloser), new InterstitialCloser())).KeepAcrossScenes());
        return host;
    }

    private sealed class InterstitialCloser : Component
    {
        protected override void OnLateUpdate()
        {
            if (AdStage.Card is { IsRewarded: false } card)
                card.Close();
        }
    }
}
