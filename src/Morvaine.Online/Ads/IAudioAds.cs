namespace Morvaine.Online;

/// <summary>Short audio advertisements, each with a small logo over the game.</summary>
public interface IAudioAds
{
    bool IsLogging { get; set; }

    void Start(string key, string storeId);

    IAudioAdUnit CreateLogoUnit();

    void SetAppPaused(bool isPaused);
}
