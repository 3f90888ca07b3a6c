using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Puts the house advertisements into the window, whichever provider serves them. Each is built when shown.</summary>
public sealed class AdStage : Sole<AdStage>
{
    private HouseCard? card;

    /// <summary>A tree with a <see cref="HouseCard"/> on its root, as is the next.</summary>
    public required Template Interstitial { get; init; }

    public required Template Rewarded { get; init; }

    /// <summary>A tree with a button in it.</summary>
    public required Func<BannerLook, Node> Banner { get; init; }

    /// <summary>A tree with an <see cref="AudioLogo"/> on its root, for the radius of the mute button.</summary>
    public required Func<float, Node> Logo { get; init; }

    /// <summary>The full-screen card that is up, if any.</summary>
    public static HouseCard? Card => InstanceOrNull?.card is { IsRunning: true, IsOver: false } showing ? showing : null;

    /// <param name="closed">Told whether the reward was earned.</param>
    internal void ShowCard(bool isRewarded, Action<bool> closed)
    {
        card = Node.Add(isRewarded ? Rewarded() : Interstitial()).Get<HouseCard>();
        card.Closed += closed;
    }

    internal Node ShowBanner(BannerLook look, Action clicked)
    {
        var banner = Node.Add(Banner(look));
        banner.GetBelow<Button>().Clicked += clicked;
        return banner;
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();
}
