/*
 * Presents the double cube points offer and pays it out. With the switch on, OnUpdate opens it
 * once the start menu is showing; ShowPanelOffers sets up the items before the animator brings the
 * panel in. WatchAdsForDoubleCubePoints notes the reward, and RewardedVideoResult pays if the
 * result is good and that reward was noted. Paying also closes the panel, which hands control back
 * to GameControl.
 */
namespace Morvaine.Game;

/// <summary>An offer of double cube points. No step of the start-screen cascade opens it at present.</summary>
public sealed class PanelOffers : Sole<PanelOffers>
{
    public const int DoubleCubePoints = 2 * BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS;

    private const float HideItemsDelay = 0.3f;

    private OfferType offerType;
    private RewardTypes rewardType;
    /// <summary>
    /// Differs from the public switch by its first letter alone: this one records that the offer
    /// has already been opened.
    /// </summary>
    private bool isShownOnStartMenu;

    public required Node doubleCubePointsItems { get; init; }

    public required Node buttonClose { get; init; }

    public required Label TextHeader { get; init; }

    public required Button buttonWatchAdsForDoubleCubePoints { get; init; }

    /// <summary>A developer switch: the offer opens once the start menu stands, after the cascade.</summary>
    public bool IsShownOnStartMenu { get; init; }

    public void ShowPanelOffers(bool isShow, OfferType offerType)
    {
        if (isShow)
        {
            this.offerType = offerType;
            ShowItems();
        }

        ShowPanel(isShow);
    }

    public void ShowPanel(bool isShow)
    {
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        if (isShow)
            return;
        // The items stay for 0.3 seconds so that they do not vanish while the panel is still
        // closing.
        After(HideItemsDelay, HideItems);
        Scene.Get<GameControl>().SetStartScreen(StartScreens.START_MENU);
    }

    public void HideItems() => doubleCubePointsItems.Active = TextHeader.Node.Active = false;

    public void WatchAdsForDoubleCubePoints() => rewardType = RewardTypes.DOUBLE_CUBE_POINTS_OFFER;

    public void RewardedVideoResult(bool result)
    {
        if (result && rewardType == RewardTypes.DOUBLE_CUBE_POINTS_OFFER)
            GiveDoubleCubePoints();
    }

    public void GiveDoubleCubePoints()
    {
        // Switched off first, as the button stays in view while the panel closes.
        buttonWatchAdsForDoubleCubePoints.IsInteractable = false;
        PlayerDataControl.Instance.AddCubePoints(DoubleCubePoints);
        ShowPanel(false);
    }

    protected override void OnUpdate()
    {
        if (!IsShownOnStartMenu || isShownOnStartMenu || BackButtonController.Instance.CurrentMenu != Menus.START
            || !PanelStartMenu.Instance.Node.Get<Animator>().IsSet("IsShow"))
        {
            return;
        }

        // Set before opening, so that the next frame's update does not open the offer again.
        isShownOnStartMenu = true;
        ShowPanelOffers(true, OfferType.DOUBLE_CUBE_POINTS);
    }

    private void ShowItems()
    {
        if (offerType != OfferType.DOUBLE_CUBE_POINTS)
            return;
        TextHeader.Text = "SPECIAL OFFER!";
        buttonClose.Active = doubleCubePointsItems.Active = TextHeader.Node.Active = true;
        FirebaseEvents.Instance.DoubleCubePointsOffer();
    }
}
