/*
 * Leads the player from the streak's bar to the box and its gift. ShowPanelGiftBox starts
 * SetSlider, which fills the bar and, for a complete streak, goes on to ShowGiftBox. A tap reaches
 * ButtonGiftBox, which draws the gift and runs OpenGiftBox to give and show it. The flags
 * isBoxTapped and isGiftGived mark how far this has come and decide what closing does, while flags
 * in DefaultDataControl keep the first-time animations from repeating.
 */
using Zor.DailyControls;

namespace Morvaine.Game;

/// <summary>Shows the streak and, once it is complete, the box with its one gift.</summary>
public sealed partial class PanelGiftBox : Sole<PanelGiftBox>
{
    private const float FillSeconds = 0.5f;
    private const float OpenSeconds = 0.3f;

    private bool isDaySquaresCreated;
    /// <summary>
    /// Set by the first tap and not cleared here, so one panel opens one box.
    /// </summary>
    private bool isBoxTapped;
    /// <summary>
    /// Until this is set, a tapped box keeps Close from working; afterwards, hiding the panel loads
    /// the scene anew.
    /// </summary>
    private bool isGiftGived;
    private GiftTypes selectedGift;

    public required Animator background { get; init; }

    /// <summary>The bar with what stands around it, which gives way to the box.</summary>
    public required Animator Progress { get; init; }

    public required ProgressBar slPlayDay { get; init; }

    public required Node daySquareArea { get; init; }

    public required Template daySquare { get; init; }

    public required Node giftBox { get; init; }

    public required Node giftBoxOpenEffect { get; init; }

    /// <summary>Away while the box waits, so that the box is what Enter presses.</summary>
    public required Node ButtonOk { get; init; }

    public required TextChanger TextDescription { get; init; }

    public required Clip ShakeClip { get; init; }

    public required Clip OpenClip { get; init; }

    private static DefaultDataControl Defaults => DefaultDataControl.Instance;

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    /// <summary>
    /// The gift's number is the index, so GIFT_AMOUNTS must follow the order of GiftTypes and have
    /// an entry for each gift that can be drawn.
    /// </summary>
    private int Amount => GiftConstants.GIFT_AMOUNTS[(int)selectedGift];

    public void ShowPanelGiftBox(bool isShow)
    {
        background.SetFlag("IsShow", isShow);
        // Before the tap, this ends a bar or box animation still under way. After it, OpenGiftBox
        // has to run on, or the gift would be drawn but not given.
        if (!isBoxTapped)
            StopRoutines();
        if (isShow)
        {
            CreateDaySquares();
            HideAllGiftTypes();
            SetDescriptionText(Text(DynamicTextKeys.PLAY_I0I_DAYS_IN_A_ROW_AND_WIN_THE_GIFT), [GiftStreak.Target]);
            Run(SetSlider());
        }
        else if (isGiftGived)
        {
            SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
        }
        else
        {
            PanelStartMenu.Instance.ShowPanelStartMenu(true);
        }
    }

    /// <summary>Not while the box is opening: the player would never see what was in it.</summary>
    public void Close()
    {
        if (!isBoxTapped || isGiftGived)
            PanelStartMenu.Instance.ShowPanelGiftBox(false);
    }

    public void ButtonGiftBox()
    {
        if (isBoxTapped)
            return;
        isBoxTapped = true;
        StopRoutines();
        // Drawn before the routine starts, because giving and showing both read selectedGift.
        SlectGift();
        Run(OpenGiftBox());
    }

    public void SlectGift() => selectedGift = GiftTable.Draw();

    public void GiveGift()
    {
        // The ref picks the counter, and the one addition then writes to it: an upgrade raises the
        // booster's level, any other booster gift its count.
        if (selectedGift.Booster() is { } booster)
            (selectedGift.IsUpgrade() ? ref Player.UpgradeLevel(booster) : ref Player.BoosterCount(booster)) += Amount;
        else if (selectedGift == GiftTypes.BOOSTER_FREE_PLAY_TRELK_BIRD)
            Player.SetFreePlayTrelkBird(true);
        else if (selectedGift == GiftTypes.BOOSTER_FREE_PLAY_10X_CHALLENGE)
            Player.SetFreePlay10XChallenge(true);
        else
            Player.AddCubePoints(Amount);

        isGiftGived = true;
        Player.SaveBoostersData();
        DailyActions.Instance.OnCompleteConsecutiveDays(DailyActionNames.Gift);
        FirebaseEvents.Instance.GiftComplete(selectedGift);
    }

    public void CreateDaySquares()
    {
        // The markers stay in the area, so showing the panel again must not add them twice.
        if (!isDaySquaresCreated)
            GiftStreak.MarkDays(daySquareArea, daySquare, GiftConstants.CONSECUTIVE_DAY_COUNT_FOR_GIFT);
        isDaySquaresCreated = true;
    }

    public void SetDescriptionText(string text, object[] args) => TextDescription.SetDynamicTextFormat(text, args);

    public void SetDescriptionText(string text) => TextDescription.SetText(text);

    private static string Text(DynamicTextKeys key) => LanguageControl.Instance.GetText(key);

    /// <summary>
    /// The first time, the bar grows from the day before to today: 3 days of 5 take it from 0.4 to
    /// 0.6. Later showings go straight to the target. A count of 0 starts from 0 too, as ShareOf
    /// does not go below it.
    /// </summary>
    private IEnumerator<Wait> SetSlider()
    {
        var target = GiftStreak.IsComplete ? 1 : GiftStreak.ShareOf(GiftStreak.Days);
        var isFirstTime = !Defaults.IsPanelGiftBoxSliderAnimated;
        // Set before the first wait, so a panel closed halfway does not play the fill again.
        Defaults.IsPanelGiftBoxSliderAnimated = true;
        if (isFirstTime)
        {
            var start = slPlayDay.Value = GiftStreak.ShareOf(GiftStreak.Days - 1);
            yield return Wait.Seconds(FillSeconds);
            for (var elapsed = Clock.Delta; elapsed < FillSeconds; elapsed += Clock.Delta)
            {
                slPlayDay.Value = float.Lerp(start, target, elapsed / FillSeconds);
                yield return Wait.Frame;
            }
        }

        // The loop ends before its share reaches 1, so the exact end value is set here.
        slPlayDay.Value = target;
        if (GiftStreak.IsComplete)
            Run(ShowGiftBox(isFirstTime ? 0.1f : 0.5f));
    }

    /// <summary>
    /// Puts the box in the bar's place. The duration counts only the first time; a box seen before
    /// removes the bar at once and waits a tenth of a second.
    /// </summary>
    private IEnumerator<Wait> ShowGiftBox(float duration)
    {
        var isSeenBefore = Defaults.IsPanelGiftBoxShowAnimated;
        if (isSeenBefore)
        {
            Progress.Node.Active = false;
            yield return Wait.Seconds(0.1f);
        }
        else
        {
            yield return Wait.Seconds(duration);
            // Set only after the first wait, so a panel closed during it still plays the full
            // entrance next time.
            Defaults.IsPanelGiftBoxShowAnimated = true;
            yield return Wait.Seconds(0.4f);
            Progress.SetFlag("IsHide", true);
        }

        (giftBox.Active, ButtonOk.Active) = (true, false);
        giftBox.Get<Animator>().SetFlag(isSeenBefore ? "IsScale" : "IsShow", true);
        SetDescriptionText(Text(DynamicTextKeys.TAP_TO_OPEN));
        ScreenSound.Play(ShakeClip);
    }

    private IEnumerator<Wait> OpenGiftBox()
    {
        giftBoxOpenEffect.Active = true;
        ScreenSound.Play(OpenClip);
        yield return Wait.Seconds(OpenSeconds);
        // Given before it is shown and before the OK button returns, so Close already works when
        // the button can be pressed.
        GiveGift();
        (giftBox.Active, ButtonOk.Active) = (false, true);
        ShowGift();
    }
}
