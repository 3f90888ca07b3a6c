namespace Morvaine.Game;

/// <summary>Plays an audio advertisement now and then, as the end-of-run panel comes and goes.</summary>
/// <param name="adUnitAnchor">The box in which the logo appears.</param>
public sealed class OdeeoController(Node adUnitAnchor, AudioAdsSettings settings) : Sole<OdeeoController>
{
    private const float SecondsToFirstUnit = 3;
    private const float MuteButtonSize = 10;

    private readonly bool isAdShowTest = settings.IsAdShowTest;
    private readonly string ApiKey = settings.ApiKey;
    private readonly string storeID = settings.StoreId;
    private IAudioAdUnit? audioAdUnit;
    private int adFreqCounter = -1;

    public bool IsOdeeoShow => Player.OdeeoShow == 1;

    public bool IsOdeooShowMinDeathReady => Player.RunCountGeneric >= Player.OdeeoShowMinDeath;

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static IAudioAds AudioAds => Providers.Current.AudioAds;

    public void ShowAudioAd()
    {
        if (!isAdShowTest && !(IsOdeooShowMinDeathReady && IsOdeeoShow && TakeTurn()))
            return;
        Log.Info("Showing an audio advertisement.");
        if (audioAdUnit is { IsAvailable: true })
            audioAdUnit.Show();
        else
            CreateAudioAd();
    }

    public void CreateAudioAd()
    {
        Log.Info("CreateAudioAd() CALLED...");
        audioAdUnit = AudioAds.CreateLogoUnit();
        audioAdUnit.Anchor = adUnitAnchor;
        audioAdUnit.MuteButtonSize = MuteButtonSize;
        audioAdUnit.AvailabilityChanged += AdOnAvailabilityChanged;
        audioAdUnit.Shown += AdOnShow;
        audioAdUnit.Closed += AdOnClose;
        audioAdUnit.Clicked += AdOnClick;
    }

    public void StopAudioAd() => audioAdUnit?.Close();

    // The game has nothing to do on any of these five.
    public void IsAdAvailable()
    {
    }

    public void AdOnAvailabilityChanged(bool isAvailable)
    {
    }

    public void AdOnShow()
    {
    }

    public void AdOnClose()
    {
    }

    public void AdOnClick()
    {
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    protected override void OnStarted()
    {
        Log.Info("Audio advertisements start.");
        AudioAds.IsLogging = true;
        AudioAds.Start(ApiKey, storeID);
        After(SecondsToFirstUnit, CreateAudioAd);
    }

    protected override void OnAppPause(bool isPaused) => AudioAds.SetAppPaused(isPaused);

    /// <summary>Counts this call, and preloads on the one before a showing one.</summary>
    /// <returns>Whether this one shows.</returns>
    private bool TakeTurn()
    {
        adFreqCounter++;
        var frequency = Player.OdeeoShowFreq;
        var turn = frequency == 0 ? adFreqCounter : adFreqCounter % frequency;
        if (frequency == turn + 1 && audioAdUnit is not { IsAvailable: true })
            CreateAudioAd();
        return turn == 0;
    }
}
