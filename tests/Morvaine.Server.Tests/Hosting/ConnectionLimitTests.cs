using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Morvaine.Server.Tests;

public sealed class ConnectionLimitTests : ServerRig
{
    private static readonly byte[] Request = "GET /country HTTP/1.1\r\nHost: test\r\n\r\n"u8.ToArray();
    private readonly List<TcpClient> open = [];

    [Fact]
    public async Task AnAddressHoldsItsShareWhileTheOthersAreServed()
    {
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Options.Limits = new ServerLimits { ConnectionsPerAddress = 3 };
        Options.Log = said.Enqueue;
        await RestartAsync();
        for (int i = 0; i < 3; i++)
            await ServedFrom("127.0.0.1");

        var refusals = Enumerable.Range(0, 20).Select(_ => Connect("127.0.0.1")).ToList().Select(IsRefused);
        Assert.All(await Task.WhenAll(refusals), Assert.True);
        await ServedFrom("127.0.0.2");
        Assert.Equal(["Refused 127.0.0.1: too many connections from one address"], said);

        open[0].Dispose();
        await Eventually(() => !IsRefused(Connect("127.0.0.1")).GetAwaiter().GetResult());
    }

    [Fact]
    public async Task TheServerRefusesPastItsConnectionsInAll()
    {
        Options.Limits = new ServerLimits { Connections = 3 };
        await RestartAsync();
        foreach (string address in new[] { "127.0.0.1", "127.0.0.2", "127.0.0.3" })
            await ServedFrom(address);

        Assert.True(await IsRefused(Connect("127.0.0.4")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASilentConnectionIsClosedBeforeItsFirstRequestAndBetweenTwo(bool afterARequest)
    {
        Options.Limits = new ServerLimits { FirstRequestWait = TimeSpan.FromSeconds(1), IdleWait = TimeSpan.FromSeconds(1) };
        await RestartAsync();
        var connection = afterARequest ? await ServedFrom("127.0.0.1") : Connect("127.0.0.1");

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Assert.Equal(0, await connection.GetStream().ReadAsync(new byte[16], patience.Token));
    }

    [Theory]
    [InlineData("Max open files            1024                 4096                 files", 768, 691)]
    [InlineData("Max open files            unlimited            unlimited            files", 6000, 5400)]
    [InlineData("Max processes             1024                 4096                 processes", 6000, 5400)]
    public void TheConnectionsInAllStayWithinTheDescriptors(string line, int connections, int upgraded)
    {
        var limits = new ServerLimits().Within(DescriptorLimit.Parse(["Limit  Soft Limit  Hard Limit  Units", line]));
        Assert.Equal((connections, upgraded), (limits.Connections, limits.UpgradedConnections));
    }

    public override async Task DisposeAsync()
    {
        open.ForEach(connection => connection.Dispose());
        await base.DisposeAsync();
    }

    private TcpClient Connect(string from)
    {
        var connection = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0));
        open.Add(connection);
        connection.Connect(IPAddress.Loopback, Server.Address.Port);
        return connection;
    }

    /// <summary>A connection that has had one whole answer, and stays open.</summary>
    private async Task<TcpClient> ServedFrom(string address)
    {
        var connection = Connect(address);
        var stream = connection.GetStream();
        await stream.WriteAsync(Request);
        var reply = new StringBuilder();
        byte[] buffer = new byte[4096];
        while (!reply.ToString().EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal))
        {
            int read = await stream.ReadAsync(buffer);
            Assert.NotEqual(0, read);
            reply.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        Assert.StartsWith("HTTP/1.1 200", reply.ToString());
        return connection;
    }

    /// <summary>Closed without an answer.</summary>
    private static async Task<bool> IsRefused(TcpClient connection)
    {
        try
        {
            var stream = connection.GetStream();
            await stream.WriteAsync(Request);
            return await stream.ReadAsync(new byte[16]) == 0;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
