/*
 * Shows the player's cube points and offers two ways to get more. SetPopup fills in the texts and,
 * if asked, lets the popup grow open. WatchAdsForCubePoints hands CubePointOffer two callbacks:
 * one updates the total here and on the screen that raised the popup, the other shows a note. Shop
 * leaves for another scene, and first sets a flag for the screen to show afterwards. The
 * ACTIVE_MENU in the data decides both the screen to refresh and the flag.
 */
namespace Popups;

/// <summary>The two ways to more cube points: a rewarded advertisement and the shop.</summary>
public sealed class PopupNotEnoughCPForRace : BasePopup
{
    private const float OpeningSeconds = 0.2f;

    private PopupNotEnoughCPData data = new();
    /// <summary>
    /// The panel's full colour, read in OnCreated because Pose overwrites the one on the image.
    /// </summary>
    private Colour panelColour;

    public override PopupTypes popupType => PopupTypes.MORE_CUBE_POINTS;

    /// <summary>Dims the screen behind.</summary>
    public required Image Panel { get; init; }

    public required Node Background { get; init; }

    public required TextChanger Header { get; init; }

    public required Label Total { get; init; }

    /// <summary>Says why an advertisement did not start, so that its button is never one that does nothing.</summary>
    public required Label Note { get; init; }

    public required Clip RewardSound { get; init; }

    public override void SetPopup(BasePopupData popupData)
    {
        data = (PopupNotEnoughCPData)popupData;
        Note.Node.Active = false;
        ShowTotal();
        Header.SetText(Translate(data.TEXT_HEADER));
        // Sets full size and colour for a popup that does not animate; for one that does, Open
        // starts over from zero.
        Pose(1);
        if (data.IS_SCALE_ANIMATE)
            Run(Open());
    }

    public void WatchAdsForCubePoints()
    {
        // Takes away the note of an earlier try, so that it comes back only if this one fails too.
        Note.Node.Active = false;
        CubePointOffer.Watch(RewardTypes.CUBE_POINTS_1000_RACE, ShowReward, ShowNotReady);
    }

    public void Shop()
    {
        // The lobby and the create screen share the race flag; the booster menu has its own.
        if (data.ACTIVE_MENU == PopupActiveMenus.BOOSTER_MENU)
            DefaultDataControl.Instance.IsShowBoosterMenuWhenCloseShop = true;
        else
            DefaultDataControl.Instance.IsShowRaceScreenWhenCloseShop = true;
        PanelPopups.Instance.HidePopups();
        BackButtonController.Instance.CurrentMenu = Menus.SHOP_SCREEN;
        Rooms.Disconnect();
        SceneManagerExtensions.LoadScene(Scenes.SHOP);
    }

    protected override void OnCreated() => panelColour = Panel.Colour;

    private void ShowReward()
    {
        ScreenSound.Play(RewardSound);
        ShowTotal();
        RefreshOpener();
    }

    private void ShowNotReady()
    {
        Note.Text = CubePointOffer.NotReadyText;
        Note.Node.Active = true;
    }

    private void ShowTotal() => Total.Text = PlayerDataControl.Instance.CubePoints.ToString();

    private void RefreshOpener()
    {
        // The reward comes through a callback, by when the opener may be gone, so each case
        // accepts a missing panel.
        switch (data.ACTIVE_MENU)
        {
            case PopupActiveMenus.RACE_LOBBY: PanelLobby.InstanceOrNull?.SetTotalCubePointsText(); break;
            case PopupActiveMenus.RACE_CREATE: PanelCreateRace.InstanceOrNull?.SetPanelValues(false); break;
            case PopupActiveMenus.BOOSTER_MENU: Scene.Find<PanelBoosterMenu>()?.SetCubePointsText(); break;
        }
    }

    /// <summary>
    /// Grows by elapsed time rather than by a count of frames: 0.05 of the 0.2 seconds gives a
    /// quarter of the size.
    /// </summary>
    private IEnumerator<Wait> Open()
    {
        for (var elapsed = 0f; elapsed < OpeningSeconds; elapsed += Clock.Delta)
        {
            Pose(elapsed / OpeningSeconds);
            yield return Wait.Frame;
        }

        // The loop stops before t reaches 1, so the exact end is set here.
        Pose(1);
    }

    /// <summary>
    /// Takes t from 0, with no size and a clear panel, to 1, with full size and the panel's own
    /// colour.
    /// </summary>
    private void Pose(float t)
    {
        Background.LocalScale = new Vector3(t);
        Panel.Colour = Colour.Mix(Colour.Clear, panelColour, t);
    }
}
