/*
 * Runs real game clients against a real game server and checks names, bests, sessions and
 * reconnection from both ends. Tests open a game for a device, usually through Connect, step it
 * until a condition holds, and read the board of the game stepped last. The server is stopped and
 * started with other Options to imitate failures, and a ScriptedNetwork notes the calls or
 * replaces some replies. Order matters throughout: options are set while the server is down when
 * they must apply from its start, and a game's singletons are read only after that game has been
 * stepped.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Protocol;
using Morvaine.Server;
using Zor.SaveSystem;
using static Morvaine.Game.Tests.ScriptedNetwork;

namespace Morvaine.Game.Tests;

public sealed class GameServerClientTests : ServerGamesTest
{
    // These speak of the game that was stepped last.
    private static LeaderboardDataControl Board => LeaderboardDataControl.Instance;

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static bool IsConnected => NakamaController.Instance.Socket!.IsConnected;

    [Fact]
    public void TwoGamesSeeEachOthersBestAndName()
    {
        var ann = Connect(Open("ann"), "Ann", best: 123.45f);
        var bob = Connect(Open("bob"), "Bob", best: 50);
        // Distances are kept in tenths with the rest cut off, so 123.45 becomes 1234. Bob is
        // missing although he ranks second, because the list is fetched before a first login
        // uploads its own best.
        Assert.Equal([("Ann", 1234)], Board.TopListNames.Zip(Board.TopListDistances));
        Assert.Equal(2, Board.UserRank);

        bob.Do(() => Player.BestDistanceControl(200, uploadScore: true));
        bob.StepUntilAnswered(() => Board.UserRank == 1);
        Assert.Equal(["Bob", "Ann"], Board.TopListNames);

        (bool Accepted, int Thread)? answer = null;
        // The callback notes its thread, so the test can show that the answer comes back on the
        // thread that steps the game and not on a network thread.
        ann.Do(() => Board.SetUsername(accepted => answer = (accepted, Environment.CurrentManagedThreadId), "Anna", true, true));
        ann.StepUntilAnswered(() => answer is not null);
        Assert.Equal((true, Environment.CurrentManagedThreadId), answer);
        Assert.Equal([("Bob", 2000), ("Anna", 1234)], Board.TopListNames.Zip(Board.TopListDistances));
    }

    [Fact]
    public void TheFirstLoginWritesTheBestAndALaterOneTakesTheServersNameAndBest()
    {
        var first = new ScriptedNetwork();
        var game = Connect(Open("ann", first), "Ann", best: 80);
        Assert.Equal(
            [
                "POST login", "GET account", "PUT account", "GET account", "POST procedures",
                "POST leaderboards", "GET account", "GET leaderboards", "GET socket",
            ],
            Calls(first));
        // Wipes the local bests and saves that, so the 80 seen after the next start can have come
        // only from the server.
        Player.BestDistances.AsSpan().Clear();
        Player.SaveBestDistancesData();
        game.Dispose();

        var later = new ScriptedNetwork();
        Connect(Open("ann", later), "Changed offline");
        Assert.Equal(("Ann", "Ann"), (Board.Username, MultiplayerDataControl.Instance.NickName));
        Assert.Equal(80, Player.GetCurrentSeasonBestDistance());
        // The server's best was taken over, so there is nothing to upload.
        Assert.DoesNotContain("POST leaderboards", Calls(later));
    }

    /// <summary>
    /// With the same data folder the server still knows the session and one login is enough. With
    /// an empty folder it knows neither player nor session, so the game has to log in a second
    /// time.
    /// </summary>
    [Theory]
    [InlineData("server", 1)]
    [InlineData("a server that has never seen the player", 2)]
    public async Task AGamePlaysOnWithoutItsServerThenReconnectsAndUploadsWhatItMissed(string nextDataFolder, int logins)
    {
        var network = new ScriptedNetwork();
        var game = Connect(Open("ann", network), "Ann", best: 80);
        await StopServer();
        // The first socket request is the one that worked, so more than two means at least two
        // attempts after the server went away.
        game.StepUntilAnswered(() => Calls(network).Count(call => call == "GET socket") > 2);
        Assert.False(IsConnected);
        game.Do(() => Player.BestDistanceControl(85));
        // The new best of 85 has not reached the server yet, so the board still shows 80 as 800.
        Assert.Equal(800, Board.UserDistance);

        Options.DataFolder = Path.Combine(Folder, nextDataFolder);
        await StartServer();
        game.StepUntilAnswered(() => IsConnected && Board.UserDistance == 850);
        game.Do(() => Player.BestDistanceControl(90, uploadScore: true));
        game.StepUntilAnswered(() => Board.UserDistance == 900);
        Assert.Equal(["Ann"], Board.TopListNames);
        Assert.Equal(logins, Calls(network).Count(call => call == "POST login"));
    }

    [Fact]
    public async Task AGameWhoseServerProcessIsKilledPlaysOnAndReconnectsByItself()
    {
        // Fixed beforehand, since the game and both server processes must use the same port.
        Options.Port = FreePort();
        string data = Path.Combine(Folder, "own server");
        var network = new ScriptedNetwork();
        var first = await StartServerProcess(data);
        HeadlessHost game;
        // The process has to be ended even when connecting fails, or it would outlive the test.
        try
        {
            game = Connect(Open("ann", network), "Ann", best: 80);
        }
        finally
        {
            await Kill(first);
        }

        game.StepUntilAnswered(() => !IsConnected);
        game.Pass(5);
        game.Do(() => Player.BestDistanceControl(85, uploadScore: true));

        var second = await StartServerProcess(data);
        try
        {
            game.StepUntilAnswered(() => IsConnected && Board.UserDistance == 850);
            Assert.Equal(["Ann"], Board.TopListNames);
            // The second process reads the same data folder, so the session from before the kill
            // is still accepted.
            Assert.Equal(1, Calls(network).Count(call => call == "POST login"));
        }
        finally
        {
            await Kill(second);
        }
    }

    /// <summary>
    /// The limit lies at 50,000: 49,999 is uploaded and shown as 499,990, while 50,000 is held back
    /// and the board keeps the 800 from the first start.
    /// </summary>
    [Theory]
    [InlineData(49_999, 499_990)]
    [InlineData(50_000, 800)]
    public void ABestMadeOfflineIsUploadedAtTheNextStartUnlessItIsBeyondBelief(float best, int onTheBoard)
    {
        // Puts 80 on the server and closes the game, so the next start has something to compare
        // with.
        Connect(Open("ann"), "Ann", best: 80).Dispose();

        var game = Open("ann");
        game.Do(() => Player.BestDistanceControl(best, uploadScore: true));
        Task<bool> attempt = null!;
        game.Do(() => attempt = NakamaController.Instance.SocketConnectAsync());
        game.StepUntilAnswered(() => attempt.IsCompleted && Board.UserDistance == onTheBoard);

        // Another player's login gives an upload that should not have begun the time to arrive.
        Connect(Open("bob"), "Bob");
        Assert.Equal([onTheBoard], Board.TopListDistances);
    }

    [Fact]
    public void ABestThatTheServerAsksToWaitForIsUploadedOnceAfterTheWaitAndNoneIsLost()
    {
        int refusals = 0;
        bool refusing = false;
        // Refuses only the upload of a score. The "/around/" addresses share the path but are let
        // through, as is everything while refusing is false.
        var network = new ScriptedNetwork(address =>
            refusing && address.AbsolutePath.Contains("/leaderboards/global") && !address.AbsolutePath.Contains("/around/")
                ? TooMany(ref refusals)
                : null);
        // One attempt of the keeper's, and no more, so that the best missed at its connection is no upload here.
        var game = Open("ann", network);
        Task<bool> attempt = null!;
        game.Do(() =>
        {
            Player.BestDistanceControl(80);
            NakamaController.Instance.socketConnectionHandler.IsPaused = true;
            attempt = NakamaController.Instance.SocketConnectAsync();
        });
        game.StepUntilAnswered(() => attempt.IsCompletedSuccessfully && IsConnected);

        refusing = true;
        game.Do(() => Player.BestDistanceControl(150, uploadScore: true));
        game.Do(() => Player.BestDistanceControl(200, uploadScore: true));
        // The counter is raised on network threads, hence the volatile read here and the
        // interlocked increment below. Two refusals show that both bests were tried.
        game.StepUntilAnswered(() => Volatile.Read(ref refusals) >= 2);
        refusing = false;
        game.StepUntilAnswered(() => Board.UserDistance == 2000);
        // Time for a surplus upload to show itself in the count below.
        game.Pass(10);

        // The first login's, those refused, and one more after the wait, which took the best of both.
        Assert.Equal(2000, Board.UserDistance);
        Assert.Equal(1 + refusals + 1, Calls(network).Count(call => call == "POST leaderboards"));
        Assert.Contains(game.LogLines, line => line.StartsWith("NAKAMA: The distance is uploaded later --> 429", StringComparison.Ordinal));

        // Replies 429 with a Retry-After of one second, which is the wait the game has to keep
        // before it tries again.
        static HttpResponseMessage TooMany(ref int refusals)
        {
            Interlocked.Increment(ref refusals);
            var reply = Reply(HttpStatusCode.TooManyRequests);
            reply.Headers.RetryAfter = new System.Net.Http.Headers.RetryConditionHeaderValue(TimeSpan.FromSeconds(1));
            return reply;
        }
    }

    [Fact]
    public void AnAttemptAuthenticatesOnceAndNoSecondStartsBesideIt()
    {
        // Differs from the key the game sends, so the login is answered with 401.
        Options.ServerKey = "another key";
        var network = new ScriptedNetwork();
        var game = Open("ann", network);
        Task<bool> attempt = null!;
        game.Do(() =>
        {
            NakamaController.Instance.socketConnectionHandler.IsPaused = true;
            attempt = NakamaController.Instance.SocketConnectAsync();
            // A call made while an attempt is running gets that same task back, so no second login
            // begins.
            Assert.Same(attempt, NakamaController.Instance.SocketConnectAsync());
        });
        game.StepUntilAnswered(() => attempt.IsCompleted);
        game.Pass(10);

        // Neither the refusal nor the ten seconds after it may lead to another login.
        Assert.Equal(["POST login"], Calls(network));
        Assert.Contains("NAKAMA: 5a Ex: 401 The server key is wrong", game.LogLines);
    }

    /// <summary>
    /// Covers a reply that is no JSON, a name without a record, and a record whose name is null.
    /// Only the procedure's reply is replaced, so login and socket still work with the real server.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"ownerRecords":[],"displayNames":["no record"]}""")]
    [InlineData("""{"ownerRecords":[{"score":1}],"displayNames":[null]}""")]
    public void ATopListOfRubbishIsNotKept(string reply)
    {
        var network = new ScriptedNetwork(address => address.AbsolutePath.Contains("procedures") ? Reply(reply) : null);
        Connect(Open("ann", network), "Ann");
        Assert.False(Board.IsTopListLoaded);
    }

    [Fact]
    public void AnOldAndroidNeverTalksToTheServer()
    {
        var network = new ScriptedNetwork(_ => Reply(HttpStatusCode.NotFound));
        var game = Open("ann", network, new DeviceFacts { IsAndroid = true, ApiLevel = 25 });
        bool? accepted = null;
        game.Do(() => Player.BestDistanceControl(90, uploadScore: true));
        game.Do(() => Board.SetUsername(answer => accepted = answer, "Ann", true));
        game.Pass(10);

        // The caller is told false instead of being left waiting, and no socket is ever created.
        Assert.Equal((true, false, null), (Board.IsDeviceNotSupported, accepted, NakamaController.Instance.Socket));
        Assert.Empty(network.Requests);
    }

    [Fact]
    public void TheDeveloperSwitchAddsSixteenFillers()
    {
        Connect(Open("developer", switchOn: "Server:CreateRandomUsers"), "Dev");
        // The fillers are counted in another player's list, which shows that they are on the
        // server and not just in the developer's game.
        Connect(Open("ann"), "Ann", best: 900);
        Assert.Equal(16, Board.TopListNames.Distinct().Count(name => name != "Ann"));
    }

    [Fact]
    public async Task ADayOfSessionsMeetsNoLimitOfTheServer()
    {
        // A day of play is twelve sessions of two hours; each ends with its socket, and the game logs in and connects again.
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // The server is restarted so that it runs with the short session and the log. A session of
        // one second lets a day's dozen expire quickly.
        await StopServer();
        (Options.SessionLifetime, Options.Log) = (TimeSpan.FromSeconds(1), said.Enqueue);
        await StartServer();

        var network = new ScriptedNetwork();
        var game = Connect(Open("ann", network), "Ann", best: 80);
        // More than twelve logins means that at least twelve sessions have ended and been
        // replaced.
        game.StepUntilAnswered(() => Calls(network).Count(call => call == "POST login") > 12 && IsConnected);
        Assert.DoesNotContain(said, line => line.StartsWith("Refused", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AGameThatFindsTheServerFullKeepsItsSessionAndConnectsOnceThereIsRoom()
    {
        await StopServer();
        // Room for a single socket, which the other client takes and holds until it is closed
        // below.
        Options.Limits = new ServerLimits { UpgradedConnections = 1 };
        await StartServer();
        using var http = new HttpClient();
        using var other = new AccountClient(http, new Uri($"http://127.0.0.1:{Options.Port}/"), ServerDefaults.ServerKey, default);
        using var taken = other.CreateSocket();
        await taken.ConnectAsync(await other.AuthenticateDeviceAsync("device-of-bob", create: true), false, Patience, "en");

        var network = new ScriptedNetwork();
        var game = Open("ann", network);
        // Three attempts show that the game keeps trying while the server is full; the single
        // login at the end shows that it kept its session meanwhile.
        game.StepUntilAnswered(() => Calls(network).Count(call => call == "GET socket") >= 3);
        await taken.CloseAsync();
        game.StepUntilAnswered(() => IsConnected);
        Assert.Equal(1, Calls(network).Count(call => call == "POST login"));
    }

    /// <param name="serverCleans">False for a server of the version before, which refuses such a name but keeps it.</param>
    [Theory]
    [InlineData("Ann\u200B\u200E", "Ann", true)]
    [InlineData("Ann\u200B\u200E", "Ann", false)]
    [InlineData("\u2067Ann\u2069 Lee\u00AD\U000E0041\u202E", "Ann Lee", true)]
    [InlineData("\u3164\u200B", null, false)]
    public async Task ANameFromBeforeTheRuleIsCleanedOnceOnBothSidesAndThePlayerIsToldOnce(
        string stored, string? clean, bool serverCleans)
    {
        Connect(Open("ann"), "Ann", best: 80).Dispose();
        await StopServer();
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Options.Log = said.Enqueue;
        using (var database = new Database(Options))
        {
            // The server is down while its file is changed, and the account must already exist for
            // this to find a row.
            database.Execute($"UPDATE accounts SET display_name = {stored}");
            database.Execute(System.Runtime.CompilerServices.FormattableStringFactory.Create(
                $"PRAGMA user_version = {(serverCleans ? 0 : 1)}"));
        }

        // Stores the same old name on the game's side while no server can answer, so both sides
        // begin with it.
        var offline = Open("ann");
        offline.Do(() => Board.SetUsername(null, stored, isUserNameUpdate: false, isMultiplayerUpdate: true));
        offline.Dispose();
        await StartServer();
        for (int start = 1; start <= 2; start++)
        {
            var game = Open("ann");
            // Waits until the list holds exactly the player's present name, which means the
            // cleaned name has reached the server as well.
            game.StepUntilAnswered(() => IsConnected && Board.TopListNames.SequenceEqual([Board.Username]));

            string server = NakamaController.Instance.ApiAccount!.DisplayName;
            Assert.Equal([Board.Username, Board.Username], [MultiplayerDataControl.Instance.NickName, server]);
            Assert.Matches(clean is null ? @"^Guest_\d{4}$" : $"^{clean}$", Board.Username);
            int told = 0;
            game.Do(() =>
            {
                // Empties the queue and counts only the notices about the name; others may be in
                // it too.
                while (Notices.TryTake(out var notice))
                    told += notice == Notice.NameCleaned ? 1 : 0;
            });
            Assert.Equal(start == 1 ? 1 : 0, told);
            Assert.DoesNotContain(game.LogLines, line => line.Contains("Couldn't retrieve"));
            game.Dispose();
            // Restarting between the two rounds gives a repeated cleaning the chance to show
            // itself, and the log is collected across all of these starts.
            await StopServer();
            await StartServer();
        }

        Assert.Equal(serverCleans ? 1 : 0, said.Count(line => line.Contains("display names held characters that hide")));
    }

    /// <summary>
    /// Sets name and best before the game is stepped, so that its first login carries them. The
    /// game connects by itself during the stepping, and on return Board and Player speak of this
    /// game.
    /// </summary>
    private static HeadlessHost Connect(HeadlessHost game, string name, float best = 0)
    {
        game.Do(() => Board.SetUsername(null, name, isUserNameUpdate: false));
        game.Do(() => Player.BestDistanceControl(best));
        game.StepUntilAnswered(() => IsConnected);
        return game;
    }

    /// <summary>
    /// Runs the server as a process of its own, so it can be killed without a chance to close its
    /// connections. Whoever calls this must end the process with Kill.
    /// </summary>
    private async Task<Process> StartServerProcess(string data)
    {
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--listen", "127.0.0.1", "--port", $"{Options.Port}", "--data-dir", data];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

        // The first line comes once the server listens.
        await process.StandardOutput.ReadLineAsync();
        return process;
    }

    /// <summary>
    /// Waits for the exit, because the port and the data folder must be free before the next
    /// process starts.
    /// </summary>
    private static async Task Kill(Process process)
    {
        using (process)
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }

    /// <summary>
    /// Port 0 lets the system pick a free one; the listener is closed on return, so a server can
    /// then take that port.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// Shortens a request to its method and third path segment: for "/x/leaderboards/global" the
    /// segments are "/", "x/", "leaderboards/" and "global", which gives "POST leaderboards". A
    /// path with fewer than three segments would throw.
    /// </summary>
    private static List<string> Calls(ScriptedNetwork network) =>
        [.. network.Requests.Select(request => $"{request.Method} {request.Address.Segments[2].TrimEnd('/')}")];
}
