/*
 * Runs the booster shop. A row calls ShowBuyConfirm or ShowUpgradeConfirm, and TryOpenConfirm
 * checks the balance, notes the booster and price, and leaves one button usable. BuyComplete or
 * UpgradeComplete then raises the count or level of the noted booster, and Pay saves, takes the
 * points and redraws. BuyUpgradeCancel returns to the plain list, both after a payment and when
 * the player steps back. The completing methods do not check the balance again, so they belong
 * only after an opened confirm.
 */
namespace Morvaine.Game;

/// <summary>Where cube points buy boosters and their upgrades, each through a confirm step.</summary>
public sealed class PanelBoosterMenu : Sole<PanelBoosterMenu>
{
    private const float MessageSeconds = 2;

    /// <summary>
    /// The booster and price of the open confirm. TryOpenConfirm sets both, and they keep their
    /// values after the confirm closes.
    /// </summary>
    private BoosterTypes targetBoostersType;
    private int boosterPrice;

    public required PanelShare panelShare { get; init; }

    public required Animator panelBoosterHelpScreen { get; init; }

    public required Node watchAdsForCubePointsPopup { get; init; }

    public required Node upgradeIcons { get; init; }

    public required Node buyIcons { get; init; }

    public required Node upgradeConfirm { get; init; }

    public required Node buyConfirm { get; init; }

    public required Label TextCubePoints { get; init; }

    public required TextChanger TextUpgradeTitle { get; init; }

    public required TextChanger TextBuyTitle { get; init; }

    public required TextChanger TextUpgradeDescription { get; init; }

    /// <summary>The animator on its node answers the trigger "Warning".</summary>
    public required TextChanger TextNote { get; init; }

    /// <summary>In the order of <see cref="BoosterTypes"/>, as are the activators.</summary>
    public required IReadOnlyList<BoosterMenuItem> boosterMenuItemsNew { get; init; }

    public required IReadOnlyList<ButtonActivator> buttonActivatorsBuy { get; init; }

    public required IReadOnlyList<ButtonActivator> buttonActivatorsUpgrade { get; init; }

    public required Clip PurchaseClip { get; init; }

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    public void SetPanelBoosterMenu()
    {
        MyAdManager.HideBanner();
        BackButtonController.Instance.CurrentMenu = Menus.BOOSTERS;
        watchAdsForCubePointsPopup.Active = true;
        watchAdsForCubePointsPopup.Get<Animator>().Fire("Show");
        SetCubePointsText();
        // Has to come before BuyUpgradeCancel, which asks each row whether it is full, and a row
        // learns that in SetItem.
        SetBoosterMenuItems();
        BuyUpgradeCancel();
    }

    public void SetCubePointsText() => TextCubePoints.Text = $"{Player.CubePoints}";

    public void SetBoosterMenuItems()
    {
        foreach (var item in boosterMenuItemsNew)
            item.SetItem();
    }

    public void ShowBuyConfirm(BoosterTypes boostersType, int price)
    {
        if (!TryOpenConfirm(boostersType, price, buttonActivatorsBuy))
            return;
        (buyIcons.Active, buyConfirm.Active) = (false, true);
        TextBuyTitle.SetTextFormat(PriceText.Of(price));
        TextUpgradeTitle.SetText("");
        TextUpgradeDescription.SetText("");
    }

    public void ShowUpgradeConfirm(
        BoosterTypes boostersType, int price, int upgradeLevel, string currentEffectDuraiton, string upgradeEffectDuraiton)
    {
        // Refuses a row drawn for another level. If the row shows level 1 while the player is at
        // 2, its price and times belong to the wrong step. This test comes first, so such a press
        // gives no warning about points.
        if (upgradeLevel != Player.UpgradeLevel(boostersType) || !TryOpenConfirm(boostersType, price, buttonActivatorsUpgrade))
            return;
        (upgradeIcons.Active, upgradeConfirm.Active) = (false, true);
        TextUpgradeTitle.SetTextFormat(PriceText.Of(price));
        TextBuyTitle.SetText("");
        TextUpgradeDescription.SetTextFormat(currentEffectDuraiton, upgradeEffectDuraiton);
    }

    public void BuyComplete()
    {
        // BoosterCount hands out a reference, so this raises the player's own count. Pay then
        // saves it.
        Player.BoosterCount(targetBoostersType)++;
        FirebaseEvents.Instance.BoosterBuy(targetBoostersType);
        Pay();
    }

    public void UpgradeComplete()
    {
        Player.UpgradeLevel(targetBoostersType)++;
        FirebaseEvents.Instance.BoosterUpgrade(targetBoostersType);
        Pay();
    }

    public void BuyUpgradeCancel()
    {
        // All buttons come on first and the full rows go off after that; the other way round, full
        // rows would be usable again.
        SetAllButtons(true);
        // Pairs rows and buttons by position, so both lists must keep the same order.
        foreach (var (item, button) in boosterMenuItemsNew.Zip(buttonActivatorsUpgrade))
            item.DisableIfFull(button);
        buyIcons.Active = upgradeIcons.Active = true;
        buyConfirm.Active = upgradeConfirm.Active = false;
    }

    /// <summary>
    /// The points are already added when ShowReward runs, so it only plays the sound and redraws.
    /// An advertisement the player cancels leads to neither call.
    /// </summary>
    public void WatchAdsForCubePoints() =>
        CubePointOffer.Watch(RewardTypes.CUBE_POINTS_1000_START_MENU, ShowReward, () => Warn(CubePointOffer.NotReadyText));

    public void AddCubePoints() => PopupRequests.MoreCubePoints(PopupTexts.GET_MORE_CUBE_POINTS, PopupActiveMenus.BOOSTER_MENU);

    public void ShowBoosterMenuHelp(bool isShow)
    {
        panelBoosterHelpScreen.SetFlag("IsShow", isShow);
        BackButtonController.Instance.CurrentMenu = isShow ? Menus.BOOSTER_MENU_HELP : Menus.BOOSTERS;
    }

    /// <summary>One step back: out of an open confirm, or else off the screen.</summary>
    public void Back()
    {
        if (buyConfirm.Active || upgradeConfirm.Active)
            BuyUpgradeCancel();
        else
            Close();
    }

    public void Close() => MenuExit.ToStartMenu();

    protected override void OnStarted()
    {
        // A share gift changes the balance from outside this screen, so the label has to be told.
        panelShare.GiftGiven += SetCubePointsText;
        SetPanelBoosterMenu();
    }

    private bool TryOpenConfirm(BoosterTypes boostersType, int price, IReadOnlyList<ButtonActivator> buttons)
    {
        // A balance equal to the price is enough: 500 points open a confirm for 500.
        if (Player.CubePoints < price)
        {
            Warn(LanguageControl.Instance.GetText(DynamicTextKeys.NOT_ENOUGH_CUBE_POINT));
            return false;
        }

        (targetBoostersType, boosterPrice) = (boostersType, price);
        // Everything goes off, then the one button of the chosen booster comes on again, from the
        // buy or the upgrade list as the caller passed it. The type serves as the index, which is
        // why the lists follow the order of BoosterTypes.
        SetAllButtons(false);
        buttons[(int)boostersType].SetButton(true, true);
        return true;
    }

    private void SetAllButtons(bool isEnable)
    {
        foreach (var button in buttonActivatorsBuy.Concat(buttonActivatorsUpgrade))
            button.SetButton(isEnable, true);
    }

    private void Pay()
    {
        Player.SaveBoostersData();
        SetBoosterMenuItems();
        // The price goes in as a negative amount, so 300 adds -300. The balance label is written
        // after this, or it would show the old sum.
        Player.AddCubePoints(-boosterPrice);
        SetCubePointsText();
        // Runs after the rows are redrawn, so that an upgrade to the last level leaves its button
        // switched off.
        BuyUpgradeCancel();
        ScreenSound.Play(PurchaseClip);
        boosterMenuItemsNew[(int)targetBoostersType].Node.Get<Animator>().Fire("Bought");
    }

    private void ShowReward()
    {
        ScreenSound.Play(PurchaseClip);
        SetBoosterMenuItems();
        SetCubePointsText();
    }

    private void Warn(string message)
    {
        // Ends the wait of an earlier message. Otherwise a second warning 1.5 seconds after the
        // first would be cleared after half a second, when the first one's 2 seconds ran out.
        StopRoutines();
        Run(ShowPanelMessage(message, MessageSeconds));
    }

    private IEnumerator<Wait> ShowPanelMessage(string message, float showDuration)
    {
        TextNote.SetText(message);
        TextNote.Node.Get<Animator>().Fire("Warning");
        yield return Wait.Seconds(showDuration);
        TextNote.ResetTextChanger();
    }
}
