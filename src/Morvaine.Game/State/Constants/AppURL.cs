/*
 * Reads the link settings anew on each access, so no address is cached here.
 */
namespace Morvaine.Game;

public static class AppURL
{
    public static string ANDROID => Settings.Get<LinkSettings>().Store;

    public static string IOS => Settings.Get<LinkSettings>().OtherStore;

    public static string SMART_URL => Settings.Get<LinkSettings>().Share;
}
