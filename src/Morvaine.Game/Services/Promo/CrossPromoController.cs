using Morvaine.Protocol;

namespace Morvaine.Game;

/// <summary>Fetches the list of the maker's other games once, and keeps their clips in the data folder.</summary>
public sealed class CrossPromoController : Component
{
    private const int MaxClipBytes = 8 * 1024 * 1024;
    private const float PauseBetweenClips = 0.3f;
    private const float ClipTimeout = 120;

    private static readonly PerGame<CrossPromoController?> Holder = new();

    private List<string>? names;
    private List<string>? androidAppBundleID;
    private List<string>? videoClipRemoteURL;
    private List<string>? videoClipLocalURL;
    private int showIndex;

    public static CrossPromoController? instance => Holder.Value is var held && held.IsAlive() ? held : null;

    /// <summary>The list file's name, without its language and extension.</summary>
    public required string remoteGameFilename { get; init; }

    /// <summary>Read <see cref="LocalList"/> rather than the host's list.</summary>
    public bool isLocale { get; init; }

    public string LocalList { get; init; } = "";

    /// <summary>Null until a list was read, as are the next three.</summary>
    public IReadOnlyList<string>? Names => names;

    public IReadOnlyList<string>? AndroidAppBundleID => androidAppBundleID;

    public IReadOnlyList<string>? VideoClipRemoteURL => videoClipRemoteURL;

    /// <summary>Empty for a game whose clip must not be stored.</summary>
    public IReadOnlyList<string>? VideoClipLocalURL => videoClipLocalURL;

    /// <summary>
    /// The host as it is set: secure, unless it has only the plain scheme, as our own server on this machine does.
    /// </summary>
    private static Uri PromoHost => new(Settings.Get<LinkSettings>().PromoHost);

    private static string LanguageSuffix => Device.Facts.Language.Split('-')[0] switch
    {
        "en" => "_EN.txt",
        "tr" => "_TR.txt",
        _ => ".txt",
    };

    /// <summary>Moves on to the next game, round and round.</summary>
    public int GetShowIndex() => names is null ? 0 : showIndex = (showIndex + 1) % names.Count;

    protected override void OnCreated()
    {
        if (instance is null)
            Holder.Value = this;
        else
            Destroy();
    }

    protected override void OnStarted()
    {
        if (isLocale)
            ReadList(LocalList);
        else
            Run(DownloadList(new Uri(PromoHost, Routes.PromoLists + "/")));
        Node.KeepAcrossScenes();
    }

    private IEnumerator<Wait> DownloadList(Uri folder)
    {
        var download = Web.GetAsync(new Uri(folder, remoteGameFilename + LanguageSuffix).AbsoluteUri);
        yield return Wait.Until(() => download.IsCompleted);

        if (download.Result.Error is not { } error)
        {
            ReadList(download.Result.Text);
            yield break;
        }

        LogFailure(error);
        if (folder.Scheme != Uri.UriSchemeHttp)
            Run(DownloadList(WithPlainScheme(folder)));
    }

    private void ReadList(string text)
    {
        if (PromotedGame.ReadList(text) is not { } games)
            return;

        var clipFolder = new Uri(PromoHost, Routes.PromoClips + "/").AbsoluteUri;
        names = games.ConvertAll(game => game.Name);
        androidAppBundleID = games.ConvertAll(game => game.PackageId);
        videoClipRemoteURL = games.ConvertAll(game => clipFolder + Uri.EscapeDataString(game.Clip));
        videoClipLocalURL = games.ConvertAll(game => game.HasSafeClipName ? DataFolder.PathOf(game.Clip) : "");
        Run(DownloadClips(videoClipRemoteURL, videoClipLocalURL));
    }

    private static IEnumerator<Wait> DownloadClips(List<string> addresses, List<string> paths)
    {
        foreach (var (address, path) in addresses.Zip(paths))
        {
            if (path.Length == 0 || File.Exists(path))
                continue;

            var download = Task.Run(() => StoreClip(address, path));
            yield return Wait.Until(() => download.IsCompleted);
            if (download.Result is { } error)
                LogFailure(error);
            else
                yield return Wait.Seconds(PauseBetweenClips);
        }
    }

    /// <summary>A stored clip is never fetched again, so it gets its name only once all of it is on the disk.</summary>
    /// <returns>What went wrong, if anything.</returns>
    private static async Task<string?> StoreClip(string address, string path)
    {
        var reply = await Web.GetAsync(address, ClipTimeout, MaxClipBytes);
        try
        {
            if (reply.IsSuccess)
                SafeFile.Write(path, reply.Bytes);
            return reply.Error;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return error.Message;
        }
    }

    private static Uri WithPlainScheme(Uri address) =>
        new UriBuilder(address) { Scheme = Uri.UriSchemeHttp, Port = address.IsDefaultPort ? -1 : address.Port }.Uri;

    private static void LogFailure(string error) => Log.Info("Cross-promotion: " + error);
}
