namespace Morvaine.Game;

public static class MyAdManager
{
    public static void ShowBanner()
    {
    }

    public static void ShowInterstitial(Action<bool> callback) => callback(false);
}
