namespace Morvaine.Game;

/// <summary>
/// The analytics catalogue: one operation for each thing that is reported. What is reported before analytics is ready is
/// lost, unless the operation says otherwise.
/// </summary>
public sealed partial class FirebaseEvents : Singleton<FirebaseEvents>
{
    private const string FIREBASE_EVENT_FIRST_OPEN = "firebaseEventFirstOpen";
    private const int MaxNameLength = 39;

    private bool isGDPRComplete;
    private string GDPRExtension = "";

    private static bool IsReady => PlayerDataControl.Instance.IsInitialize;

    public void FirstOpen()
    {
        if (!IsReady || SaveLoad.Instance.GetBool(FIREBASE_EVENT_FIRST_OPEN))
            return;
        Send("c_first_open");
        SaveLoad.Instance.SetBool(FIREBASE_EVENT_FIRST_OPEN, true);
    }

    /// <summary>Waits for analytics to be ready.</summary>
    public void GDPRComplete(bool isComplete, string extension = "")
    {
        (isGDPRComplete, GDPRExtension) = (isComplete, extension);
        WhenReady(() =>
        {
            Log.Info("c_GDPR_complete" + GDPRExtension);
            Send((isGDPRComplete ? "c_GDPR_complete" : "c_GDPR_error") + GDPRExtension);
        });
    }

    /// <summary>Waits for analytics to be ready.</summary>
    public void RunCountInLastPlayedSeason(int n)
    {
        Log.Info("RUN COUNT IN LAST PLAYED SEASON: " + n);
        if (n != 0)
            WhenReady(() => Send("c_run_in_season_" + n));
    }

    public void OpenAppInDay(int n) => Send("c_open_app_in_day_" + n);

    public void BoosterUse(BoosterTypes boosterType) => Send("c_booster_USE_" + KindOf(boosterType));

    public void BoosterBuy(BoosterTypes boosterType) => Send("c_booster_BUY_" + KindOf(boosterType));

    public void BoosterUpgrade(BoosterTypes boosterType) => Send("c_booster_UPGRADE_" + KindOf(boosterType));

    public void Rate(int starCount) => Send("c_rate_us_" + starCount);

    public void DoubleCubePointsOffer() => Send("c_double_cube_points_offer_showed");

    public void CrossPromoShowed() => Send("c_cross_promo_showed");

    public void CrossPromoClicked() => Send("c_cross_promo_clicked");

    public void BestScoreScreenshotShare() => Send("c_best_score_screenshot_share");

    public void Share(ShareTypes shareType) => Send("c_share_app_" + shareType);

    public void SelectedControlType(ControlTypeSelections selection) =>
        Send($"c_controlType_{selection.ToString().ToLowerInvariant()}_{DefaultDataControl.Instance.ControlType}");

    public void InternetRequirementShow() => Send("c_internet_popup_show");

    public void GiftComplete(GiftTypes giftType)
    {
        Send("c_gift_complete");
        Send(Cut("c_gift_" + giftType, MaxNameLength));
    }

    private static void Send(string name)
    {
        if (IsReady)
            Providers.Current.Analytics.Report(name);
    }

    private static void WhenReady(Action send)
    {
        if (IsReady)
        {
            send();
            return;
        }

        if (Scene.Find<FirebaseControl>() is not { } control)
            return;
        control.ActionInitializeComplete += SendOnce;

        void SendOnce()
        {
            control.ActionInitializeComplete -= SendOnce;
            send();
        }
    }

    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;

    private static string EnableText(bool isEnable) => isEnable ? "ENABLE" : "DISABLE";

    private static string KindOf(BoosterTypes boosterType) => boosterType switch
    {
        BoosterTypes.GROUND_SAFE => "safe_ground",
        BoosterTypes.SLOW_MO => "matrix",
        BoosterTypes.INVISIBLE => "invisible",
        BoosterTypes.KILL_THINGS => "kill_eyes",
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType)),
    };
}
