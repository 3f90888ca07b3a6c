using System.Net;

namespace Morvaine.Game;

/// <summary>
/// Keeps the server's socket connected. Each attempt first asks for a session, which is what logs the device in.
/// </summary>
public sealed class SocketConnectionHandler : Component
{
    private const float CheckInterval = 2;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(30);

    private NakamaController? controller;
    private Routine? checkLoop;
    private Task<bool>? checkConnectionTask;
    private bool shouldReauthenticate;

    /// <summary>Null until <see cref="Init"/>, which never comes on a device that is not supported.</summary>
    public KeepAliveSocket? Socket { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>What the controller asked for. The checks keep their own, longer interval.</summary>
    public float connectivityCheckPeriod { get; private set; }

    public void Init(NakamaController nakamaController, float connectivityCheckPeriod)
    {
        controller = nakamaController;
        Socket = nakamaController.Client?.CreateSocket();
        this.connectivityCheckPeriod = connectivityCheckPeriod;
        checkLoop = Run(CheckConnection());
    }

    /// <summary>Starts an attempt, or returns the one that is under way.</summary>
    public Task<bool> ConnectAsync()
    {
        if (checkConnectionTask is not { IsCompleted: false })
            checkConnectionTask = TryToConnectAsync();
        return checkConnectionTask;
    }

    public Task SafeCloseAsync() => Socket is { IsConnected: true } ? Socket.CloseAsync() : Task.CompletedTask;

    protected override void OnAppQuit()
    {
        checkLoop?.Stop();
        try
        {
            _ = SafeCloseAsync();
        }
        catch (Exception error)
        {
            Log.Info((error is OperationCanceledException ? "Thread Exp: " : "Exp: ") + error.Message);
        }
    }

    protected override void OnDestroyed() => Socket?.Dispose();

    private IEnumerator<Wait> CheckConnection()
    {
        while (true)
        {
            if (!IsPaused && Socket is { IsConnected: false })
                _ = ConnectAsync();
            yield return Wait.Seconds(CheckInterval);
        }
    }

    private async Task<bool> TryToConnectAsync()
    {
        if (controller is null || Socket is null)
            return false;
        if (Socket.IsConnected)
            return true;

        try
        {
            if (await controller.GetSessionAsync(shouldReauthenticate) is not { } session)
                return false;

            await Socket.ConnectAsync(session, appearOnline: false, ConnectTimeout, "en");
            shouldReauthenticate = false;

            // Here and not in the login, since a session can outlast the time without a server.
            controller.UploadMissedBest();
            return true;
        }
        catch (ServerStatusException error)
        {
            Log.Info("NAKAMA : " + error.Message);

            // A full server has not refused the session, and a new login would only spend the address's logins.
            shouldReauthenticate |= error.Status != HttpStatusCode.ServiceUnavailable;
            return false;
        }
        catch (Exception)
        {
            // No server is an ordinary state, and the next check tries again.
            return false;
        }
    }
}
