/*
 * Opens the share sheet or a social page and gives cube points the first time for each channel.
 * Share notes that a button was pressed and starts the channel. For the sheet, its result decides
 * about the gift; for a page, the app pause that comes when the player leaves the game does.
 * GiveTheGift checks and sets the saved mark of the channel, which keeps a second visit from
 * paying.
 */
namespace Morvaine.Game;

/// <summary>The share and social buttons. Each channel pays once, when the player leaves the game for it.</summary>
/// <param name="giftLabels">In the order of <see cref="ShareTypes"/>.</param>
public sealed class PanelShare(IReadOnlyList<Label> giftLabels) : Component
{
    private const float AppOpenSeconds = 1;

    private ShareTypes selelctedShareType;
    /// <summary>
    /// Says only that an app pause has come since the last press, which is taken as a sign that the
    /// app link opened.
    /// </summary>
    private bool isApplicationInstalled;
    /// <summary>
    /// True from a press until the next pause or the sheet's result, so that a pause without a
    /// press gives nothing.
    /// </summary>
    private bool isAnyShareButtonClicked;

    public required Clip GiftClip { get; init; }

    /// <summary>For the screen that shows the balance.</summary>
    public event Action? GiftGiven;

    private static LinkSettings Addresses => Settings.Get<LinkSettings>();

    /// <summary>
    /// Any type without an arm of its own shares the mark of the default channel.
    /// </summary>
    public static bool IsSharedBefore(ShareTypes shareType) => shareType switch
    {
        ShareTypes.FACEBOOK => DefaultDataControl.Instance.IsSharedGameFacebook,
        ShareTypes.INSTAGRAM => DefaultDataControl.Instance.IsSharedGameInstagram,
        ShareTypes.TWITTER => DefaultDataControl.Instance.IsSharedGameTwitter,
        _ => DefaultDataControl.Instance.IsSharedGameDefault,
    };

    public void SetButtons()
    {
        for (var i = 0; i < giftLabels.Count; i++)
            SetGift(i);
    }

    public void SetGift(int shareIndex)
    {
        giftLabels[shareIndex].Text = "+" + GameConstants.SHARED_GIFT_CUBE_POINTS;
        // The index is both the label's place and the ShareTypes value. The gift label disappears
        // once the channel has paid.
        giftLabels[shareIndex].Node.Active = !IsSharedBefore((ShareTypes)shareIndex);
    }

    public void Share(int shareIndex)
    {
        // Stops a page still waiting to open from an earlier press. The fields are set before the
        // channel starts, since a pause may follow as soon as a link opens.
        StopRoutines();
        isApplicationInstalled = false;
        isAnyShareButtonClicked = true;
        switch ((ShareTypes)shareIndex)
        {
            case ShareTypes.DEFAULT: ShareDefault(); break;
            case ShareTypes.FACEBOOK: OpenFacebook(); break;
            case ShareTypes.INSTAGRAM: OpenInstagram(); break;
            case ShareTypes.TWITTER: OpenTwitter(); break;
        }
    }

    public void ShareDefault()
    {
        selelctedShareType = ShareTypes.DEFAULT;
        ShareSheet.Instance.Open("Trelk Morvaine", $"Check this game out! \n{AppURL.ANDROID}", onResult: result =>
        {
            // The sheet lies inside the window, so a later loss of focus has nothing to do with it.
            isAnyShareButtonClicked = false;
            if (result != ShareResult.Shared)
                return;
            Log.Info("+100 CP Gifted");
            GiveTheGift();
        });
    }

    public void OpenFacebook() => OpenPage(ShareTypes.FACEBOOK, Addresses.FacebookApp, Addresses.Facebook);

    public void OpenInstagram() => OpenPage(ShareTypes.INSTAGRAM, Addresses.InstagramApp, Addresses.Instagram);

    public void OpenTwitter() => OpenPage(ShareTypes.TWITTER, Addresses.TwitterApp, Addresses.Twitter);

    public void OpenDiscord() => Links.Open(Addresses.Discord);

    public void GiveTheGift()
    {
        Log.Info("Puan Verildi");
        // The mark is tested before anything is paid, and set below before SetButtons, which reads
        // it to hide the label.
        if (IsSharedBefore(selelctedShareType))
            return;
        FirebaseEvents.Instance.Share(selelctedShareType);
        DefaultDataControl.Instance.SetSharedGame(selelctedShareType);
        PlayerDataControl.Instance.AddCubePoints(GameConstants.SHARED_GIFT_CUBE_POINTS);
        SetButtons();
        ScreenSound.Play(GiftClip);
        GiftGiven?.Invoke();
    }

    protected override void OnEnabled() => SetButtons();

    /// <summary>
    /// Called for a pause and for the return alike, and both are treated the same. The first call
    /// after a press gives the gift and clears the press, so the next one does nothing.
    /// </summary>
    protected override void OnAppPause(bool isPaused)
    {
        isApplicationInstalled = true;
        if (isAnyShareButtonClicked)
            GiveTheGift();
        isAnyShareButtonClicked = false;
    }

    /// <summary>
    /// Tries the app first and the web page second. If a pause comes after 0.3 seconds, the page is
    /// not opened. If none has come after 1 second, the page opens, and the pause it causes gives
    /// the gift.
    /// </summary>
    private void OpenPage(ShareTypes shareType, string appLink, string urlLink)
    {
        selelctedShareType = shareType;
        Links.Open(appLink);
        Run(ApplicationOpenControl(urlLink));
    }

    private IEnumerator<Wait> ApplicationOpenControl(string urlLink)
    {
        yield return Wait.Seconds(AppOpenSeconds);
        // Read only after the wait, as the pause that sets it comes in the meantime.
        if (!isApplicationInstalled)
            Links.Open(urlLink);
    }
}
