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
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Options.Limits = new ServerLimits { LoginsPerMinute = 3 };
        Options.Log = said.Enqueue;
        await RestartAsync();
        for (int i = 0; i < 3; i++)
            Assert.Equal(HttpStatusCode.OK, (await LogIn(Http, "Ann", create: true)).StatusCode);

        using var refused = await LogIn(Http, "Ann", create: true);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(20));
        using var elsewhere = HttpFrom("127.0.0.2");
        Assert.Equal(HttpStatusCode.OK, (await LogIn(elsewhere, "Bob", create: true)).StatusCode);

        // The operator hears of a flood once, not of every request in it.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(Http, "Ann", create: true)).StatusCode);
        Assert.Equal(["Refused 127.0.0.1: too many logins"], said);
    }

    [Fact]
    public async Task AnAddressMakesItsShareOfAccountsAndItsPlayersStillLogIn()
    {
        Options.Limits = new ServerLimits { NewAccountsPerHour = 2 };
        await RestartAsync();
        await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), create: true);
        await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), create: true);

        using var refused = await LogIn(Http, "Cid", create: true);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.InRange(refused.Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(30));
        Assert.Equal(HttpStatusCode.NotFound, (await LogIn(Http, "Cid", create: false)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await LogIn(Http, "Ann", create: true)).StatusCode);
        using var elsewhere = HttpFrom("127.0.0.2");
        Assert.Equal(HttpStatusCode.OK, (await LogIn(elsewhere, "Cid", create: true)).StatusCode);
    }

    [Fact]
    public async Task BehindTheProxyTheLimitsCountThePlayerThatItNamesAndNobodyElseMayNameOne()
    {
        Options.Limits = new ServerLimits { LoginsPerMinute = 1, ConnectionsPerAddress = 1 };
        Options.Proxy = "127.0.0.1";
        await RestartAsync();
        using var viaProxy = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 4 });
        using var direct = HttpFrom("127.0.0.2");

        var answers = await Task.WhenAll(
            LogIn(viaProxy, "Ann", create: true, forwardedFor: "203.0.113.5"),
            LogIn(viaProxy, "Bob", create: true, forwardedFor: "203.0.113.6"),
            LogIn(viaProxy, "Cid", create: true, forwardedFor: "203.0.113.7"));
        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer.StatusCode));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(viaProxy, "Ann", true, "203.0.113.5")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await LogIn(direct, "Dan", true, "203.0.113.8")).StatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(direct, "Eve", true, "203.0.113.9")).StatusCode);
    }

    [Fact]
    public async Task ASessionHoldsItsShareOfSocketsAndTheServerItsWebSocketsInAll()
    {
        Options.Limits = new ServerLimits { SocketsPerSession = 2, UpgradedConnections = 3 };
        await RestartAsync();
        var ann = await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), create: true);
        var bob = await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), create: true);
        var annFirst = await Connect(ann);
        await Connect(ann);

        Assert.Equal(HttpStatusCode.TooManyRequests, (await Refusal(ann)).Status);
        await Connect(bob);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Refusal(bob)).Status);

        await annFirst.CloseAsync();
        await Eventually(() => Connect(ann).ContinueWith(attempt => attempt.IsCompletedSuccessfully).GetAwaiter().GetResult());
    }

    [Fact]
    public async Task AHouseholdOfEightPlaysTogetherWithinTheDefaults()
    {
        // Each starts the game twice: a first login that makes the account, then another.
        var players = await Task.WhenAll(Enumerable.Range(1, 8).Select(async i =>
        {
            await Player($"P{i}", i * 100);
            return await Client.AuthenticateDeviceAsync(DeviceOf($"P{i}"), create: true);
        }));

        await Task.WhenAll(players.Select(async session =>
        {
            await Client.GetAccountAsync(session);
            await Client.CallProcedureAsync(session, TopList);
            await Client.ListAroundOwnerAsync(session, Board, session.UserId, 1);
            await Connect(session);
        }));
    }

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
        string body = $$"""{"deviceId":"{{DeviceOf(name)}}","create":{{(create ? "true" : "false")}}}""";
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, Routes.Login)) { Content = new StringContent(body) };
        request.Headers.Add(Routes.ServerKeyHeader, ServerDefaults.ServerKey);
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        return http.SendAsync(request);
    }
}
