using System.Diagnostics;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class HostingTests : ServerRig
{
    [Fact]
    public async Task AKilledServerKeepsEverythingThatItHadAnswered()
    {
        Session session = null!;
        await WithServerProcess(async address =>
        {
            session = await ClientOf(address).AuthenticateDeviceAsync(DeviceOf("Ann"), create: true);
            await ClientOf(address).SetDisplayNameAsync(session, "Ann");
            await ClientOf(address).WriteScoreAsync(session, Board, 1234, ScoreOperator.BEST);
        });

        await WithServerProcess(async address =>
        {
            var record = Assert.Single(await ClientOf(address).ListAroundOwnerAsync(session, Board, session.UserId, 1));
            Assert.Equal(("Ann", 1234), (record.DisplayName, record.Score));
        });
    }

    [Fact]
    public async Task TheFirstWindowHostsTheSecondJoinsAndThenTakesOver()
    {
        int port = FreePort();
        var country = new Uri($"http://127.0.0.1:{port}/country");
        await using var first = Window("AA");
        await using var second = Window("BB");
        using var viaFirst = new HttpClient(new EmbeddedServerHandler(first, new SocketsHttpHandler()));
        using var viaSecond = new HttpClient(new EmbeddedServerHandler(second, new SocketsHttpHandler()));

        Assert.Contains("AA", await viaFirst.GetStringAsync(country));
        Assert.Contains("AA", await viaSecond.GetStringAsync(country));
        Assert.False(Directory.Exists(Path.Combine(Folder, "BB")));

        await first.DisposeAsync();
        Assert.Contains("BB", await viaSecond.GetStringAsync(country));

        EmbeddedServer Window(string name) => new(new() { Port = port, DataFolder = Path.Combine(Folder, name), Country = name });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("a key of our own")]
    public async Task AStandaloneServerOnTheBuiltInKeySaysSoInOneLine(string? key)
    {
        string said = "";
        await WithServerProcess(_ => Task.CompletedTask, key, warnings => said = warnings);

        Assert.Equal(key is null ? 1 : 0, said.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        if (key is null)
            Assert.Matches(@"^The server key is the built-in one.*127\.0\.0\.1 \(this machine only\) on port \d+", said);
    }

    private async Task WithServerProcess(Func<Uri, Task> use, string? key = null, Action<string>? warnings = null)
    {
        string data = Path.Combine(Folder, "own");
        string[] arguments = [typeof(GameServer).Assembly.Location, "--listen", "127.0.0.1", "--port", "0", "--data-dir", data];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["MORVAINE_SERVER_KEY"] = key;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            string? greeting = await process.StandardOutput.ReadLineAsync();
            Assert.Matches(@"^Listening on 127\.0\.0\.1 \(this machine only\), port \d+$", greeting);
            await use(new Uri($"http://127.0.0.1:{greeting?.Split(' ')[^1]}"));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        warnings?.Invoke(await errors);
    }
}
