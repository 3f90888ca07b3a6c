/*
 * Supplies ModeButton with what is particular to the 10X challenge: its run count, its flags and
 * the call that starts it. The base class holds the whole flow, and the public methods here pass
 * calls on to it under this mode's names.
 */
namespace Morvaine.Game;

public sealed class Button10XChallenge(ModeButtonParts parts) : ModeButton(
    parts, FocusItems.BUTTON_10X_CHALLENGE, HelpScreenTypes.TEN_X_CHALLENGE, Menus.HELP_SCREEN_10X_CHALLENGE,
    RewardTypes.START_10X_CHALLENGE)
{
    protected override int RunsNeeded => Player.MinRunCountForButton10XChallengeShow;

    protected override bool IsHelpShowed
    {
        get => Defaults.IsHelpScreen10XChallengeShowed;
        set => Defaults.SetHelp10XChallengeScreenShowed(value);
    }

    protected override bool IsUnlockShowed
    {
        get => Defaults.IsButton10XChallengeUnlockedShowed;
        set => Defaults.SetButton10XChallengeUnlockedShowed(value);
    }

    /// <summary>
    /// Read by the base to choose between a free play and an advertisement, and set to false once a
    /// free play has started.
    /// </summary>
    protected override bool IsFreePlay { get => Player.IsFreePlay10XChallenge; set => Player.SetFreePlay10XChallenge(value); }

    public void SetButton10XChallengeEnable() => SetLockState();

    public void ShowHelp10XChallengeScreen() => ShowHelp();

    public void HideHelp10XChallengeScreen(bool isPlay) => HideHelp(isPlay);

    public void WatchAdsFor10XChallenge() => WatchAds();

    public void Start10XChallenge() => gameControl.GameStart10XChallenge();

    protected override void StartMode() => Start10XChallenge();
}
