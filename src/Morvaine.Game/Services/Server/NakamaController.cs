using Morvaine.Protocol;

namespace Morvaine.Game;

/// <summary>
/// The game's side of the seasonal leaderboard: logs the device in, agrees the name, uploads a new best and fills the cache.
/// Every operation starts on the main thread and goes on there after each call to the server.
/// </summary>
public sealed partial class NakamaController : Sole<NakamaController>
{
    public const string AuthenticationTokenKey = "AuthenticationTokenKey";

    private const int LastUnsupportedApiLevel = 25;
    private const float ConnectivityCheckPeriod = 1;

    private static readonly RetryPolicy Retries = new(TimeSpan.FromMilliseconds(500), MaxRetries: 3);

    // The device's API level, 0 until it has been read; it is read once for the game's life.
    private static readonly PerGame<int> apiLevel = new();

    private Session? session;
    private Account? apiAccount;

    public required SocketConnectionHandler socketConnectionHandler { get; init; }

    public required bool isProduction { get; init; }

    public required NakamaSettings productionNakamaSettings { get; init; }

    public required NakamaSettings testNakamaSettings { get; init; }

    /// <summary>A developer switch: the login makes filler players instead.</summary>
    public bool isCreateRandomUsers { get; init; }

    public NakamaSettings NakamaSettings => isProduction ? productionNakamaSettings : testNakamaSettings;

    /// <summary>Null on a device that is not supported.</summary>
    public AccountClient? Client { get; private set; }

    public KeepAliveSocket? Socket => socketConnectionHandler.Socket;

    public Account? ApiAccount => apiAccount;

    private static LeaderboardDataControl Cache => LeaderboardDataControl.Instance;

    public Task<bool> SocketConnectAsync() => socketConnectionHandler.ConnectAsync();

    public async Task OnLogOutAsync()
    {
        // Paused first, or a check that fell into the close would connect again.
        socketConnectionHandler.IsPaused = true;
        await socketConnectionHandler.SafeCloseAsync();
        session = null;
    }

    public async Task<Session?> GetSessionAsync(bool reauthenticate)
    {
        if (reauthenticate)
            session = null;

        if (IsValid(session))
            return session;

        if (session is not null && Session.Restore(Preferences.GetString(AuthenticationTokenKey)) is var saved && IsValid(saved))
        {
            session = saved;
            await RefreshLocalUserInformationAsync(session);
            return session;
        }

        return await AuthenticateAsGuestAsync(create: true);
    }

    /// <param name="create">Not heeded: a device with no account always gets one.</param>
    public async Task<Session?> AuthenticateAsGuestAsync(bool create)
    {
        if (Client is null)
            return null;

        if (isCreateRandomUsers)
        {
            await CreateRandomUsers(FillerNames.Length);
            return null;
        }

        try
        {
            session = await Client.AuthenticateDeviceAsync(Device.Id, create: true);
        }
        catch (Exception error)
        {
            Log.Info("NAKAMA: 5a Ex: " + error.Message);
        }

        // Refreshing with no session would start the next login from inside this one.
        if (session is null || !await RefreshLocalUserInformationAsync(session))
            return session;

        await CheckUserDisplayName();
        await LoadGlobalLeaderboards();
        if (!Cache.IsAccountFirstCraeted)
        {
            await UpdateBucketedLeaderboardRecords(PlayerDataControl.Instance.GetBestDistanceForLeaderboard(), false);
            Cache.SetAccountCreated(true);
        }

        await LoadUser();
        return session;
    }

    public async Task<bool> RefreshLocalUserInformationAsync(Session? known)
    {
        try
        {
            known ??= await GetSessionAsync(reauthenticate: false);
            if (Client is null || known is null)
                throw new InvalidOperationException("There is no session.");

            apiAccount = await Client.GetAccountAsync(known);
            return true;
        }
        catch (Exception error)
        {
            LogAccountError(error);
            return false;
        }
    }

    /// <summary>
    /// A new account takes the local name; an account that has one imposes it. A name from before the name rule, which a
    /// server of the version before this one still holds, is cleaned as the game cleans its own record, and goes back clean.
    /// </summary>
    public async Task CheckUserDisplayName()
    {
        if (session is null || apiAccount is null)
            return;

        string name = AccountNames.Clean(apiAccount.DisplayName);
        if (name != apiAccount.DisplayName)
            Notices.Post(Notice.NameCleaned);
        if (name.Length == 0)
            await ChangeDisplayName(Cache.Username);
        else
            Cache.SetUsername(null, name, isUserNameUpdate: true, isMultiplayerUpdate: true);
    }

    public async Task<bool> ChangeDisplayName(string newName)
    {
        if (Client is null || session is not { } current || apiAccount is null)
            return false;

        try
        {
            await Client.SetDisplayNameAsync(current, newName);
            await RefreshLocalUserInformationAsync(current);
            return true;
        }
        catch (Exception error)
        {
            LogAccountError(error);
            return false;
        }
    }

    protected override void OnBecameInstance()
    {
        Node.KeepAcrossScenes();
        CreateClient();
    }

    protected override void OnDestroyed() => Client?.Dispose();

    // The server's clock sets the expiry, so the game's calendar, which a host may move, has no say in it.
    private static bool IsValid(Session? candidate) => candidate?.IsExpired(DateTimeOffset.UtcNow) == false;

    private static int ReadApiLevel(DeviceFacts device) => apiLevel.Value is 0 ? apiLevel.Value = device.ApiLevel : apiLevel.Value;

    private static void LogAccountError(Exception error) =>
        Log.Error($"NAKAMA: Couldn't retrieve user information! --> {error.Message}");

    private void CreateClient()
    {
        var host = Runtime.Current.Host;
        if (host.Device.IsAndroid && ReadApiLevel(host.Device) <= LastUnsupportedApiLevel)
        {
            Cache.IsDeviceNotSupported = true;
            return;
        }

        var http = new HttpMessageInvoker(host.Network, disposeHandler: false);
        Client = new AccountClient(http, NakamaSettings.Address, NakamaSettings.serverKey, Retries);

        // Paused for its first check, which keeps the login away from the first frames.
        socketConnectionHandler.IsPaused = true;
        socketConnectionHandler.Init(this, ConnectivityCheckPeriod);
        socketConnectionHandler.IsPaused = false;
    }
}
