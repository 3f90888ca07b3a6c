using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class ConnectionLimitTests : ServerRig
{
    private const int Unset = int.MaxValue;
    private static readonly byte[] Request = "GET /country HTTP/1.1\r\nHost: test\r\n\r\n"u8.ToArray();
    private readonly List<TcpClient> open = [];

    [Fact]
    public async Task AnAddressHoldsItsShareWhileTheOthersAreServed()
    {
        await RestartWith(new ServerLimits { ConnectionsPerAddress = 3 });
        for (int i = 0; i < 3; i++)
            await ServedFrom("127.0.0.1");

        var refusals = Enumerable.Range(0, 20).Select(_ => Connect("127.0.0.1")).ToList().Select(IsRefused);
        Assert.All(await Task.WhenAll(refusals), Assert.True);
        await ServedFrom("127.0.0.2");
        Assert.Equal(["Refused 127.0.0.1: too many connections from one address"], Said);

        open[0].Dispose();
        await Eventually(() => !IsRefused(Connect("127.0.0.1")).GetAwaiter().GetResult());
    }

    [Fact]
    public async Task AFullServerRefusesANewcomerWhenNoAddressHoldsMoreThanItWould()
    {
        await RestartWith(new ServerLimits { Connections = 3 });
        foreach (string address in new[] { "127.0.0.1", "127.0.0.2", "127.0.0.3" })
            await ServedFrom(address);

        Assert.True(await IsRefused(Connect("127.0.0.4")));
        Assert.True(await IsRefused(Connect("127.0.0.1")));
        Assert.Equal(
            ["The server is full at 3 connections; those who hold most are 127.0.0.1 (1), 127.0.0.2 (1), 127.0.0.3 (1). Their idle connections make room for newcomers."],
            Said);
    }

    [Fact]
    public async Task AFullServerMakesRoomForANewcomerWithTheIdleConnectionOfTheAddressThatHoldsMost()
    {
        await RestartWith(new ServerLimits { Connections = 4 });
        var oldest = await ServedFrom("127.0.0.1");
        using var busy = await RawRoomSocket.JoinAsync(Server.Address, "one");
        var newest = await ServedFrom("127.0.0.1");
        await ServedFrom("127.0.0.2");

        // The room client is busy for as long as it lasts, so the idle connection that has waited longest goes.
        await ServedFrom("127.0.0.3");
        Assert.Equal(0, await oldest.GetStream().ReadAsync(new byte[16]));
        Assert.True(await IsServed(newest));

        // Only an address that holds more than the newcomer would gives way.
        Assert.True(await IsRefused(Connect("127.0.0.3")));
        await ServedFrom("127.0.0.4");
        Assert.Equal(0, await newest.GetStream().ReadAsync(new byte[16]));
        Assert.True(await IsRefused(Connect("127.0.0.5")));
        Assert.Single(Said, line => line.StartsWith("The server is full at 4 connections", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AnAddressWhoseConnectionsAreAllBusyLeavesTheNextThatHoldsMoreToGiveWay()
    {
        await RestartWith(new ServerLimits { Connections = 5 });
        var busy = await Task.WhenAll(Enumerable.Range(0, 3).Select(i => RawRoomSocket.JoinAsync(Server.Address, $"racer{i}")));
        var idle = await ServedFrom("127.0.0.2");
        await ServedFrom("127.0.0.2");

        await ServedFrom("127.0.0.3");
        Assert.Equal(0, await idle.GetStream().ReadAsync(new byte[16]));
        Array.ForEach(busy, socket => socket.Dispose());
    }

    [Fact]
    public async Task WebSocketsCountAmongTheConnectionsInAll()
    {
        await RestartWith(new ServerLimits { Connections = 3 });
        using var first = await RawRoomSocket.JoinAsync(Server.Address, "one");
        using var second = await RawRoomSocket.JoinAsync(Server.Address, "two");
        await ServedFrom("127.0.0.2");

        Assert.True(await IsRefused(Connect("127.0.0.3")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASilentConnectionIsClosedBeforeItsFirstRequestAndBetweenTwo(bool afterARequest)
    {
        // Each wait on its own: the other is longer than the test's patience, and so is the wait for a request's headers.
        var (shortWait, longWait) = (TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(5));
        await RestartWith(new ServerLimits
        {
            FirstRequestWait = afterARequest ? longWait : shortWait,
            IdleWait = afterARequest ? shortWait : longWait,
            RequestHeadersWait = longWait,
        });
        var connection = afterARequest ? await ServedFrom("127.0.0.1") : Connect("127.0.0.1");

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Assert.Equal(0, await connection.GetStream().ReadAsync(new byte[16], patience.Token));
    }

    [Theory]
    [InlineData(Unset, Unset, 4096, 3277, 2949)]
    [InlineData(Unset, Unset, 257, 1, 1)]
    [InlineData(Unset, Unset, null, 6000, 5400)]
    [InlineData(8000, Unset, null, 8000, 7200)]
    [InlineData(1000, Unset, 20_000, 1000, 900)]
    [InlineData(1000, 10, 20_000, 1000, 10)]
    [InlineData(1000, 5000, 20_000, 1000, 900)]
    [InlineData(30_000, Unset, 20_000, 16_000, 14_400)]
    [InlineData(Unset, Unset, 1024, 768, 691)]
    [InlineData(Unset, Unset, 1_073_741_816, 858_993_453, 773_094_107)]
    public void TheConnectionsInAllAreWhatTheDescriptorsAllow(
        int connections, int upgraded, int? descriptors, int inAll, int upgradedInAll)
    {
        var limits = new ServerLimits { Connections = connections, UpgradedConnections = upgraded }.Within(descriptors);
        Assert.Equal((inAll, upgradedInAll), (limits.Connections, limits.UpgradedConnections));
    }

    [Fact]
    public void TheServerRaisesItsSoftLimitOfDescriptorsToTheHardOne()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Null(DescriptorLimit.Raise());
            return;
        }

        // As a shell's ulimit would have left it.
        using (var lower = Process.Start("prlimit", ["--pid", $"{Environment.ProcessId}", "--nofile=1024:"]))
            lower.WaitForExit();
        Assert.Equal(("1024", Hard()), Limits());

        long? raised = DescriptorLimit.Raise();
        Assert.Equal((Hard(), Hard()), Limits());
        Assert.Equal(Hard(), raised?.ToString(CultureInfo.InvariantCulture) ?? "unlimited");

        static (string Soft, string Hard) Limits() =>
            File.ReadLines("/proc/self/limits").Single(line => line.StartsWith("Max open files", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[3..5] is [var soft, var hard] ? (soft, hard) : default;

        static string Hard() => Limits().Hard;
    }

    [Fact]
    public async Task AReaderOfAHostedFileSlowerThanItsFloorIsCut()
    {
        const int FileBytes = 4 * 1024 * 1024;
        string clips = Path.Combine(Folder, ServerOptions.HostedFolder, Routes.PromoClips);
        Directory.CreateDirectory(clips);
        await File.WriteAllBytesAsync(Path.Combine(clips, "big.webp"), new byte[FileBytes]);
        await RestartWith(new ServerLimits { FileBytesPerSecond = 64 * 1024 });

        // About 4 KB a second: far below the floor set here, and far above the one that the server has without it, which
        // would let this reader take the whole file.
        var reader = new TcpClient(new IPEndPoint(IPAddress.Loopback, 0)) { ReceiveBufferSize = 1024 };
        open.Add(reader);
        reader.Connect(IPAddress.Loopback, Server.Address.Port);
        var stream = reader.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET /{Routes.PromoClips}/big.webp HTTP/1.1\r\nHost: test\r\n\r\n"));

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(90));
        long read = 0;
        try
        {
            for (int n; (n = await stream.ReadAsync(new byte[1024], patience.Token)) > 0;)
            {
                read += n;
                await Task.Delay(250, patience.Token);
            }
        }
        catch (IOException)
        {
            // A cut may come as a reset.
        }

        Assert.InRange(read, 1, FileBytes / 2);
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
        Assert.True(await IsServed(connection));
        return connection;
    }

    /// <summary>Whether an open connection gives one more whole answer to a request.</summary>
    private static async Task<bool> IsServed(TcpClient connection)
    {
        var stream = connection.GetStream();
        await stream.WriteAsync(Request);
        var reply = new StringBuilder();
        byte[] buffer = new byte[4096];
        while (!reply.ToString().EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0)
                return false;
            reply.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        return reply.ToString().StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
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
