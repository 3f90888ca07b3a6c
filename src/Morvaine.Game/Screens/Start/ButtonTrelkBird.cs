/*
 * Fits ModeButton to the Trelk Bird mode by handing it the run count, the flags and the start
 * call. Locking, help and advertisements are handled in the base class, which the public methods
 * here call.
 */
namespace Morvaine.Game;

public sealed class ButtonTrelkBird(ModeButtonParts parts) : ModeButton(
    parts, FocusItems.BUTTON_TRELK_BIRD, HelpScreenTypes.TRELK_BIRD, Menus.HELP_SCREEN_TRELK_BIRD, RewardTypes.START_TRELK_BIRD)
{
    protected override int RunsNeeded => Player.MinRunCountForButtonTrelkBirdShow;

    protected override bool IsHelpShowed
    {
        get => Defaults.IsHelpScreenTrelkBirdShowed;
        set => Defaults.SetHelpTrelkBirdScreenShowed(value);
    }

    /// <summary>
    /// The base sets this after its spotlight has been started, so that the unlocking is not
    /// announced twice.
    /// </summary>
    protected override bool IsUnlockShowed
    {
        get => Defaults.IsButtonTrelkBirdUnlockedShowed;
        set => Defaults.SetButtonTrelkBirdUnlockedShowed(value);
    }

    protected override bool IsFreePlay { get => Player.IsFreePlayTrelkBird; set => Player.SetFreePlayTrelkBird(value); }

    public void SetButtonTrelkBirdEnable() => SetLockState();

    public void ShowHelpTrelkBirdScreen() => ShowHelp();

    public void HideHelpTrelkBirdScreen(bool isPlay) => HideHelp(isPlay);

    public void WatchAdsForTrelkBird() => WatchAds();

    public void StartTrelkBird() => gameControl.GameStartTrelkBird(false);

    protected override void StartMode() => StartTrelkBird();
}
