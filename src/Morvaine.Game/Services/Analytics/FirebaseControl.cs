namespace Morvaine.Game;

/// <summary>Starts the analytics service, and with it the fetch of the remote settings.</summary>
public sealed class FirebaseControl : Component
{
    public event Action? ActionInitializeComplete;

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnStarted()
    {
        if (!PlayerDataControl.Instance.IsInitialize)
            Run(Initialize());
    }

    private IEnumerator<Wait> Initialize()
    {
        var analytics = Providers.Current.Analytics;
        analytics.IsCollecting = true;
        var check = analytics.CheckAvailabilityAsync();
        yield return Wait.Until(() => check.IsCompleted);
        if (check is not { IsCompletedSuccessfully: true, Result: true })
            yield break;

        PlayerDataControl.Instance.IsInitialize = true;
        Log.Info("Analytics is ready.");
        ActionInitializeComplete?.Invoke();
        FirebaseRemote.Instance.InitializeRemoteConfig();
        FirebaseEvents.Instance.FirstOpen();
    }
}
