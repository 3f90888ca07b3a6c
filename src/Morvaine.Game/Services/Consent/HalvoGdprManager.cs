using DevezEdariz.HalvoLibs.Utilities;

namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>Asks for consent where it is required, and then lets the advertisements start, once.</summary>
public sealed class HalvoGdprManager(CustomGdpr? customGdpr = null) : Component
{
    public const string DoNotSellKey = "com.halvogdpr.doNotSell";

    private static readonly PerGame<HalvoGdprManager?> _instance = new();
    private static readonly PerGame<bool?> _isDoNotSell = new();

    private readonly CustomGdpr? customGdpr = customGdpr;
    private bool _isInitAdManagerCalled;
    private Action? _initAdManager;

    public static HalvoGdprManager Instance => _instance.Value is var held && held.IsAlive() ? held : _instance.Value = Take();

    public static bool IsDoNotSell
    {
        get => _isDoNotSell.Value ??= Preferences.GetInt(DoNotSellKey) == 1;
        set
        {
            if (_isDoNotSell.Value == value)
                return;
            _isDoNotSell.Value = value;
            Preferences.SetInt(DoNotSellKey, value ? 1 : 0);
        }
    }

    public static HalvoGdprType GdprType => Consent.Status switch
    {
        ConsentStatus.Obtained => HalvoGdprType.Default,
        ConsentStatus.NotRequired when HalvoGdprUtilities.IsCustomGdprRegion => HalvoGdprType.Custom,
        _ => HalvoGdprType.None,
    };

    private static IConsentService Consent => Providers.Current.Consent;

    public static void ShowPrivacyOptionsForm()
    {
        if (Consent.IsFormAvailable)
        {
            Consent.ShowPrivacyOptions(OnPrivacyOptionsDismissed);
            return;
        }

        Consent.LoadForm(error =>
        {
            if (error is null)
                Consent.ShowPrivacyOptions(OnPrivacyOptionsDismissed);
            else
                Log.Error("Loading consent form with error: " + error);
        });
    }

    public static void OpenCustomGdpr() => Instance.customGdpr?.Open();

    public static void CloseCustomGdpr() => Instance.customGdpr?.Close();

    /// <param name="initAdManager">Runs once, on the main thread, when consent allows or the flow failed.</param>
    public void Init(Action initAdManager)
    {
        _initAdManager = initAdManager;
        var settings = Settings.Get<ConsentSettings>();
        string[] testDevices = [settings.FirstTestDevice, settings.SecondTestDevice];
        Consent.Update(new(IsUnderAge: false, TreatsTestDevicesAsEuropean: true, testDevices), OnConsentInfoUpdated);
        customGdpr?.Close();
    }

    private static HalvoGdprManager Take()
    {
        var manager = Scene.Find<HalvoGdprManager>()
            ?? Scene.Add(new Node(nameof(HalvoGdprManager), new HalvoGdprManager())).Get<HalvoGdprManager>();
        manager.Node.KeepAcrossScenes();
        return manager;
    }

    private static void OnPrivacyOptionsDismissed(string? error)
    {
        if (error is not null)
            Log.Error("Show privacy options form with error: " + error);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null)
            Consent.ShowFormIfRequired(InitIfAllowed);
        InitIfAllowed(error);
    }

    private void InitIfAllowed(string? error)
    {
        if (error is not null || Consent.CanRequestAds)
            InitAdManager();
    }

    private void InitAdManager()
    {
        Log.Info("Init Ad Manager Called!");
        if (!Interlocked.Exchange(ref _isInitAdManagerCalled, true))
            ThreadDispatcher.AddAction(_initAdManager!);
    }
}
