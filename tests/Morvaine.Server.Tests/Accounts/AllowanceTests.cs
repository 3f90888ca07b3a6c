/*
 * Checks the server's limits on logins, new accounts, sockets and score writes, and whom each
 * limit counts against. Most tests restart the server with one or two small limits, use them up,
 * and then show both that the next request is refused and that another session or address still
 * gets through. Http and Client share one address, while HttpFrom(2) stands for another. LogIn
 * sends raw requests so that status and headers can be read, and Connect and Refusal do the same
 * job for sockets. The last two tests run on the default limits, under a flood and under ordinary
 * play.
 */
using System.Net;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class AllowanceTests : ServerRig
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task AnAddressThatLogsInTooOftenWaitsWhileAnotherLogsIn()
    {
        await RestartWith(new ServerLimits { LoginsPerMinute = 3 });
        for (int i = 0; i < 3; i++)
            Assert.Equal(HttpStatusCode.OK, (await LogIn(Http, "Ann", create: true)).StatusCode);

        using var refused = await LogIn(Http, "Ann", create: true);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // Three a minute give one login back every 20 seconds, so the wait is at most that. A
        // missing header becomes zero and falls outside the range.
        Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(20));
        using var elsewhere = HttpFrom(2);
        Assert.Equal(HttpStatusCode.OK, (await LogIn(elsewhere, "Bob", create: true)).StatusCode);

        // The operator hears of a flood once, not of every request in it.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(Http, "Ann", create: true)).StatusCode);
        Assert.Equal(["Refused 127.0.0.1: too many logins"], Said);
    }

    [Fact]
    public async Task AnAddressMakesItsShareOfAccountsAndItsPlayersStillLogIn()
    {
        await RestartWith(new ServerLimits { NewAccountsPerHour = 2 });
        await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), create: true);
        await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), create: true);

        using var refused = await LogIn(Http, "Cid", create: true);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // Two accounts an hour give one back every 30 minutes.
        Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(30));
        // Without create, an unknown device gets 404 and not 429, so this limit is spent on making
        // accounts and not on logging in. Ann's login on the next line passes even with create
        // set, because her account exists.
        Assert.Equal(HttpStatusCode.NotFound, (await LogIn(Http, "Cid", create: false)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await LogIn(Http, "Ann", create: true)).StatusCode);
        using var elsewhere = HttpFrom(2);
        Assert.Equal(HttpStatusCode.OK, (await LogIn(elsewhere, "Cid", create: true)).StatusCode);
    }

    [Fact]
    public async Task BehindTheProxyTheLimitsCountThePlayerThatItNamesAndNobodyElseMayNameOne()
    {
        // The proxy is set before RestartWith, since the restarted server has to start with it. It
        // is the address that viaProxy connects from, while direct comes from another one.
        Options.Proxy = "127.0.0.1";
        await RestartWith(new ServerLimits { LoginsPerMinute = 1, ConnectionsPerAddress = 1 });
        // The three logins below run at once and may each open a connection from the proxy's
        // address. With one connection allowed per address they pass only if the connection limit
        // does not count them all against the proxy.
        using var viaProxy = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 4 });
        using var direct = HttpFrom(2);

        var answers = await Task.WhenAll(
            LogIn(viaProxy, "Ann", create: true, forwardedFor: "203.0.113.5"),
            LogIn(viaProxy, "Bob", create: true, forwardedFor: "203.0.113.6"),
            LogIn(viaProxy, "Cid", create: true, forwardedFor: "203.0.113.7"));
        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer.StatusCode));
        // The same forwarded address comes back, so its single login of the minute is already
        // spent.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(viaProxy, "Ann", true, "203.0.113.5")).StatusCode);
        // This client is not the proxy, so its header must be ignored. Dan and Eve name different
        // addresses, yet Eve is refused because both logins count against the address they really
        // came from.
        Assert.Equal(HttpStatusCode.OK, (await LogIn(direct, "Dan", true, "203.0.113.8")).StatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(direct, "Eve", true, "203.0.113.9")).StatusCode);
    }

    [Fact]
    public async Task ASessionHoldsItsShareOfSocketsAndTheServerItsWebSocketsInAll()
    {
        await RestartWith(new ServerLimits { SocketsPerSession = 2, UpgradedConnections = 3 });
        var ann = await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), create: true);
        var bob = await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), create: true);
        var annFirst = await Connect(ann);
        await Connect(ann);

        // Ann holds two sockets, her full share, so her third is refused as too many for her while
        // the server still has one place left.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Refusal(ann)).Status);
        await Connect(bob);
        // Bob holds only one of his two, but with Ann's two the server's three are taken. The
        // status is therefore 503, not 429.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Refusal(bob)).Status);

        await annFirst.CloseAsync();
        // The server may free the place a little after the client has closed, so connecting is
        // tried until it works. ContinueWith turns a refused attempt into false instead of an
        // exception, and the blocking wait is there because the condition is not asynchronous.
        await Eventually(() => Connect(ann).ContinueWith(attempt => attempt.IsCompletedSuccessfully).GetAwaiter().GetResult());
    }

    [Fact]
    public async Task ASessionWritesItsShareOfScoresAndThenWaitsWhileAnotherOfItsAddressWrites()
    {
        await RestartWith(new ServerLimits { SessionScoreWritesPerMinute = 3 });
        var (ann, bob) = (await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), true), await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), true));
        for (int run = 1; run <= 3; run++)
            await Client.WriteScoreAsync(ann, Board, run, ScoreOperator.BEST);

        var refused = await Assert.ThrowsAsync<ServerStatusException>(() => Client.WriteScoreAsync(ann, Board, 4, ScoreOperator.BEST));
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        // Three writes a minute give one back every 20 seconds.
        Assert.InRange(refused.RetryAfter ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(20));
        // Bob writes from the same address as Ann, which shows that her session was refused and
        // not the address.
        await Client.WriteScoreAsync(bob, Board, 5, ScoreOperator.BEST);
        // The best is still 3: the refused write of 4 left no trace.
        Assert.Equal(3, (await Client.ListAroundOwnerAsync(ann, Board, ann.UserId, 1)).Single().Score);
        Assert.Equal(["Refused 127.0.0.1: too many score writes for one session"], Said);
    }

    [Fact]
    public async Task AnAddressWritesItsShareOfScoresOnAllItsSessionsWhileAnotherAddressWrites()
    {
        await RestartWith(new ServerLimits { AddressScoreWritesPerMinute = 4 });
        var (ann, bob) = (await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), true), await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), true));
        using var elsewhere = new AccountClient(HttpFrom(2), Server.Address, ServerDefaults.ServerKey, default);
        var cid = await elsewhere.AuthenticateDeviceAsync(DeviceOf("Cid"), true);
        // Two writes from each session use up the address's four, though neither session wrote
        // more than twice.
        foreach (var session in new[] { ann, bob, ann, bob })
            await Client.WriteScoreAsync(session, Board, 10, ScoreOperator.BEST);

        var refused = await Assert.ThrowsAsync<ServerStatusException>(() => Client.WriteScoreAsync(bob, Board, 11, ScoreOperator.BEST));
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        // Four writes a minute give one back every 15 seconds.
        Assert.InRange(refused.RetryAfter ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(15));
        await elsewhere.WriteScoreAsync(cid, Board, 12, ScoreOperator.BEST);

        // The address is asked before the session is looked up: a flood of made-up tokens never reaches the database.
        using var forged = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, $"api/leaderboards/{Board}"));
        forged.Headers.Authorization = new("Bearer", "made-up");
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Http.SendAsync(forged)).StatusCode);
        Assert.Equal(["Refused 127.0.0.1: too many score writes from one address"], Said);
    }

    [Fact]
    public async Task APlayersWritesAreAllTakenDuringAnotherAddresssFlood()
    {
        // Twenty sessions are used so that the flood runs into the share of the address and not
        // merely that of a single session.
        var flooders = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => Client.AuthenticateDeviceAsync(DeviceOf($"F{i}"), true)));
        using var elsewhere = new AccountClient(HttpFrom(2), Server.Address, ServerDefaults.ServerKey, default);
        var player = await elsewhere.AuthenticateDeviceAsync(DeviceOf("Ann"), true);

        using var stop = new CancellationTokenSource();
        int taken = 0, refused = 0;
        // The 32 workers share 20 sessions through the remainder, so the first 12 sessions have
        // two workers each. The counters are shared by all workers and are therefore changed with
        // Interlocked. Only a 429 is caught; another error ends its worker and surfaces when the
        // flood is awaited.
        var flood = Task.WhenAll(Enumerable.Range(0, 32).Select(i => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await Client.WriteScoreAsync(flooders[i % flooders.Length], Board, Random.Shared.Next(100_000), ScoreOperator.BEST);
                    Interlocked.Increment(ref taken);
                }
                catch (ServerStatusException error) when (error.Status == HttpStatusCode.TooManyRequests)
                {
                    Interlocked.Increment(ref refused);
                }
            }
        })));

        // A thousand refusals show that the flood has spent its share before the player starts to
        // write.
        await Eventually(() => Volatile.Read(ref refused) > 1000);
        // Each write must be accepted, since a refusal would throw here while the flood is still
        // running.
        for (int run = 1; run <= 10; run++)
            await elsewhere.WriteScoreAsync(player, Board, run, ScoreOperator.BEST);
        // The workers are stopped and awaited before the count is checked, so nothing changes it
        // any more.
        await stop.CancelAsync();
        await flood;

        Assert.Equal(10, (await elsewhere.ListAroundOwnerAsync(player, Board, player.UserId, 1)).Single().Score);
        // The flood had the address's share at once and what comes back of it, less what its sessions' own shares refused.
        Assert.InRange(taken, 1, 300);
    }

    [Fact]
    public async Task AHouseholdOfEightPlaysTogetherWithinTheDefaults()
    {
        // Each starts the game twice: a first login that makes the account and writes its best, then another.
        var players = await Task.WhenAll(Enumerable.Range(1, 8).Select(async i =>
        {
            await Player($"P{i}", i * 100);
            return await Client.AuthenticateDeviceAsync(DeviceOf($"P{i}"), create: true);
        }));

        // Each reads the boards and holds its socket, and then they race, each run a new best.
        var sockets = await Task.WhenAll(players.Select(async (session, i) =>
        {
            Assert.Equal($"P{i + 1}", (await Client.GetAccountAsync(session)).DisplayName);
            Assert.Contains("P8", await Client.CallProcedureAsync(session, TopList));
            // Task.WhenAll keeps the order of its input, so index 0 is P1 with 100 points and rank
            // 8, and index 7 is P8 with 800 and rank 1.
            Assert.Equal(8 - i, (await Client.ListAroundOwnerAsync(session, Board, session.UserId, 1)).Single().Rank);
            return await Connect(session);
        }));
        await Task.WhenAll(players.Select(async (session, i) =>
        {
            // Scores rise with each run, so each is a new best. P1 ends on 1010 and P8 on 1710,
            // which leaves P1 in eighth place.
            for (int run = 1; run <= 10; run++)
                await Client.WriteScoreAsync(session, Board, 1000 + (i * 100) + run, ScoreOperator.BEST);
        }));

        Assert.All(sockets, socket => Assert.True(socket.IsConnected));
        var first = (await Client.ListAroundOwnerAsync(players[0], Board, players[0].UserId, 1)).Single();
        Assert.Equal((1010, 8), (first.Score, first.Rank));
        Assert.DoesNotContain(Said, line => line.StartsWith("Refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns the open socket for the caller to keep or close. A refusal comes out of ConnectAsync
    /// as a ServerStatusException, which Refusal relies on.
    /// </summary>
    private async Task<KeepAliveSocket> Connect(Session session)
    {
        var socket = Client.CreateSocket();
        await socket.ConnectAsync(session, false, Patience, "en");
        return socket;
    }

    private Task<ServerStatusException> Refusal(Session session) =>
        Assert.ThrowsAsync<ServerStatusException>(() => Connect(session));

    private Task<HttpResponseMessage> LogIn(HttpClient http, string name, bool create, string? forwardedFor = null)
    {
        // The device id goes into the JSON unescaped, so it may hold no quote or backslash.
        string body = $$"""{"deviceId":"{{DeviceOf(name)}}","create":{{(create ? "true" : "false")}}}""";
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, Routes.Login)) { Content = new StringContent(body) };
        request.Headers.Add(Routes.ServerKeyHeader, ServerDefaults.ServerKey);
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        return http.SendAsync(request);
    }
}
