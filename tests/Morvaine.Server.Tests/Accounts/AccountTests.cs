/*
 * Checks device logins, session lifetime and client retries against the server that ServerRig
 * runs. Tests log in through Client, then move Clock.Frozen to reach a session's expiry without
 * waiting for it. The retry test instead puts FailingServer behind an AccountClient of its own, so
 * it can count the calls one login makes.
 */
using System.Net;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class AccountTests : ServerRig
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task ADeviceKeepsItsAccountAndItsSecretsStayOutOfTheDatabase()
    {
        // The quote, the format placeholder and the non-ASCII letters must come back unchanged,
        // which fails if the name is spliced into SQL, used as a format or stored in a narrow
        // encoding.
        const string name = "Bob'); DROP TABLE accounts;-- {0} ışık 玩家";
        var first = await Player(name, 1);
        var again = await Client.AuthenticateDeviceAsync(DeviceOf(name), create: false);
        var other = await Client.AuthenticateDeviceAsync(DeviceOf("other"), create: true);

        Assert.Equal(first.UserId, again.UserId);
        Assert.Equal(name, (await Client.GetAccountAsync(Session.Restore(again.Token)!)).DisplayName);
        Assert.Equal("", (await Client.GetAccountAsync(other)).DisplayName);
        Assert.DoesNotContain("device-of", DumpDatabase());
        // The token must have at least three parts split by dots, and the third may not be found
        // in a dump of the database.
        Assert.DoesNotContain(first.Token.Split('.')[2], DumpDatabase());
    }

    [Fact]
    public async Task AnExpiredSessionIsRefusedForCallsAndForTheSocket()
    {
        var session = await Player("Ann", 1);
        // Expiry is exclusive: at that very instant the session already counts as expired.
        Clock.Frozen = session.Expiry;

        Assert.True(session.IsExpired(Clock.GetUtcNow()));
        var call = await Assert.ThrowsAsync<ServerStatusException>(() => Client.GetAccountAsync(session));
        using var socket = Client.CreateSocket();
        var connect = await Assert.ThrowsAsync<ServerStatusException>(() => socket.ConnectAsync(session, false, Patience, "en"));
        Assert.Equal([HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized], [call.Status, connect.Status]);
    }

    [Fact]
    public async Task TheSocketClosesOnRequestAndEndsWithItsSession()
    {
        var session = await Player("Ann", 1);
        using var socket = Client.CreateSocket();
        await socket.ConnectAsync(session, false, Patience, "en");
        Assert.True(socket.IsConnected);
        await socket.CloseAsync();
        Assert.False(socket.IsConnected);

        // With 300 ms left the connect is still accepted, so the later disconnect comes from the
        // session's end and not from a refusal. The same socket object is used again after its
        // close.
        Clock.Frozen = session.Expiry - TimeSpan.FromMilliseconds(300);
        await socket.ConnectAsync(session, false, Patience, "en");
        await Eventually(() => !socket.IsConnected);
    }

    [Fact]
    public async Task ADeviceKeepsItsEightLatestSessionsAndNobodyElseLosesOne()
    {
        var other = await Client.AuthenticateDeviceAsync(DeviceOf("Bob"), create: true);
        var sessions = new List<Session>();
        for (var i = 0; i < 10; i++)
            sessions.Add(await Client.AuthenticateDeviceAsync(DeviceOf("Ann"), create: true));

        // Bob's session comes first in the list and is the oldest of all, so dropping by age
        // across devices would lose it. Of Ann's ten, the first two are gone and eight remain.
        bool[] kept = [.. await Task.WhenAll(sessions.Prepend(other).Select(IsAccepted))];
        Assert.Equal([true, false, false, true, true, true, true, true, true, true, true], kept);

        async Task<bool> IsAccepted(Session session)
        {
            // Only a 401 counts as a dropped session; another failure escapes and fails the test.
            try
            {
                await Client.GetAccountAsync(session);
                return true;
            }
            catch (ServerStatusException refusal) when (refusal.Status == HttpStatusCode.Unauthorized)
            {
                return false;
            }
        }
    }

    [Theory]
    [InlineData(HttpStatusCode.BadGateway, 4)]
    [InlineData(HttpStatusCode.Unauthorized, 1)]
    public async Task OnlyAFailureThatMayPassIsRetried(HttpStatusCode status, int expectedCalls)
    {
        var server = new FailingServer(status);
        using var http = new HttpMessageInvoker(server);
        // Three retries after the first call make four calls for a 502, and the zero delay keeps
        // the test quick. A 401 is final after one.
        using var client = new AccountClient(http, Server.Address, "key", new RetryPolicy(TimeSpan.Zero, 3));

        await Assert.ThrowsAsync<ServerStatusException>(() => client.AuthenticateDeviceAsync(DeviceOf("Ann"), create: true));
        Assert.Equal(expectedCalls, server.Calls);
    }

    private sealed class FailingServer(HttpStatusCode status) : HttpMessageHandler
    {
        public int Calls { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Calls++;
            return Task.FromResult(new HttpResponseMessage(status));
        }
    }
}
