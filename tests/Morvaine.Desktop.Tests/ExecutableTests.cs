/*
 * Starts the built game as a real process, mostly on a virtual display, and judges it from
 * outside: by its output, pixels, exit code and the files in its data folder. Each test has a
 * fresh data folder, and those that get as far as a window also take a free port, so that runs
 * don't meet. Waiting for a line of output comes first, since only then is the game known to be
 * far enough along for the next step.
 */
using System.Net;
using System.Net.Sockets;

namespace Morvaine.Desktop.Tests;

public sealed class ExecutableTests
{
    [LinuxTheory]
    [InlineData("OpenGl", "OpenGL")]
    [InlineData("Raster", "the processor")]
    public void TheGameShowsAPictureTakesInputAndEndsCleanly(string renderer, string drawnBy)
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        string[] arguments = ["--data-dir", data.Path, $"--Server:LocalPort={FreePort()}", $"--Window:Renderer={renderer}"];
        using var game = ChildProcess.Game(display.Name, arguments);
        game.Await(() => game.Lines.Any(line => line.Contains("First frame")));
        Assert.Contains(game.Lines, line => line.Contains($"drawn by {drawnBy}"));

        // A blank or plainly filled window has only a few colours, so more than 50 means that a
        // scene was drawn.
        game.Await(() => display.Pixels().Distinct().Count() > 50);
        display.Send("mousemove 640 20 click 1 key Return keydown Right sleep 0.5 key space keyup Right");
        // The same arguments mean the same data folder, which the first game still holds.
        using (var second = ChildProcess.Game(display.Name, arguments))
        {
            // Said in a box as well, which SDL puts a third of the way down the screen, over the first game, until it is closed.
            string first = display.WindowAt(640, 250);
            // The box is up once another window lies at that point; waiting for the output alone
            // could send the key too early.
            second.Await(() => display.WindowAt(640, 250) != first);
            Assert.Contains(second.Lines, line => line.Contains("Another Trelk Morvaine is using"));
            display.Send($"windowfocus --sync {display.WindowAt(640, 250)} key Return");
            AssertRefused(second, "--data-dir");
        }

        // Zero shows that the game handled the signal: a process that SIGTERM simply killed would
        // report 128 + 15 = 143.
        Assert.Equal(0, game.Terminate());
        var log = File.ReadAllText(data[LogFile.Name]);
        Assert.Contains("First frame", log);
        // Stack trace lines begin this way, so an exception that was logged but survived fails the
        // test too.
        Assert.False(log.Contains("   at Morvaine."), log);

        // The listing that the first start leaves must itself be valid, also with every line switched on.
        File.WriteAllText(data[SettingsFile.Name], File.ReadAllText(data[SettingsFile.Name]).Replace("// \"", "\""));
        Assert.Equal("1280", SettingsFile.Read(new CommandLine { DataFolder = data.Path }, out _)["Window:Width"]);
    }

    /// <summary>
    /// The fallback must work both when OpenGL is asked for by name and when the choice is left to
    /// the game.
    /// </summary>
    [LinuxTheory]
    [InlineData("OpenGl")]
    [InlineData("Automatic")]
    public void AGraphicsDriverThatWillNotLoadLeavesThePictureToTheProcessor(string renderer)
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        // An empty folder as the driver path leaves Mesa nothing to load.
        var noDrivers = Directory.CreateDirectory(Path.Combine(data.Path, "no-drivers")).FullName;
        string[] arguments = ["--data-dir", data.Path, $"--Server:LocalPort={FreePort()}", $"--Window:Renderer={renderer}"];
        string[] command = [$"LIBGL_DRIVERS_PATH={noDrivers}", "dotnet", typeof(WindowedGame).Assembly.Location, .. arguments];
        // The env program sets the variable and then becomes dotnet under the same process id, so
        // Terminate still reaches the game itself.
        using var game = new ChildProcess(display.Name, "env", command);
        game.Await(() => game.Lines.Any(line => line.Contains("First frame")));

        Assert.Contains(game.Lines, line => line.Contains("drawn by the processor"));
        game.Await(() => display.Pixels().Distinct().Count() > 50);
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>
    /// All three run without a display. The width is a valid setting, so that case gets as far as
    /// missing the display, while the other two are refused for the argument itself.
    /// </summary>
    [LinuxTheory]
    [InlineData("--Window:Width=800", "no display")]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--server=ftp://host", "server's address")]
    public void BadInputEndsInOneLine(string argument, string expected)
    {
        using var data = new TempFolder();
        using var game = ChildProcess.Game(null, "--data-dir", data.Path, argument);
        AssertRefused(game, expected);
    }

    [LinuxFact]
    public void WithoutASoundCardOrARuntimeFolderOnlyTheGamesOwnLogReachesTheTerminal()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        // Takes out the dummy audio driver that ChildProcess sets, so that SDL looks for real
        // sound; the runtime folder is already gone from the environment there.
        string[] command = ["-u", "SDL_AUDIO_DRIVER", "dotnet", typeof(WindowedGame).Assembly.Location, "--data-dir", data.Path];
        using var game = new ChildProcess(display.Name, "env", [.. command, $"--Server:LocalPort={FreePort()}"]);
        // Either line will do, as the machine running the test may or may not have a sound card.
        game.Await(() => game.Lines.Any(line => line.Contains("plays silently") || line.Contains("Sound plays through")));
        Assert.Equal(0, game.Terminate());

        // Every line is the game's own log.
        Assert.All(game.Lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d ", line));
    }

    [LinuxFact]
    public void ADamagedSettingsFileIsKeptAsideAndTheGameStartsOnTheDefaults()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        // Cut off in the middle of an object, as a half-written file would be.
        File.WriteAllText(data[SettingsFile.Name], "{ \"Window\": { \"Width\": 9");
        using var game = ChildProcess.Game(display.Name, "--data-dir", data.Path, $"--Server:LocalPort={FreePort()}");
        game.Await(() => game.Lines.Any(line => line.Contains("First frame")));
        game.Await(() => File.Exists(data[SettingsFile.Name]));
        Assert.Equal(0, game.Terminate());

        Assert.Contains("settings.json is damaged", File.ReadAllText(data[LogFile.Name]));
        Assert.Equal("{ \"Window\": { \"Width\": 9", File.ReadAllText(data[SettingsFile.Name + ".damaged"]));
        // No width and no damage mean that the file now under the old name is readable and carries
        // nothing over from the broken one.
        Assert.Null(SettingsFile.Read(new CommandLine { DataFolder = data.Path }, out var damage)["Window:Width"]);
        Assert.Null(damage);
    }

    /// <summary>
    /// Nothing of the game's comes before its refusal, since nothing is logged before the window opens; what comes before
    /// is the graphics libraries', which say what they like on some machines.
    /// </summary>
    private static void AssertRefused(ChildProcess game, string expected)
    {
        Assert.Equal(2, game.AwaitExit());
        var lines = game.Lines.ToArray();
        // Counts from the first line with the expected text to the end: 1 means that it came last,
        // 0 that it never came, and 3 that two lines followed it.
        var own = lines.SkipWhile(line => !line.Contains(expected, StringComparison.Ordinal)).Count();
        Assert.True(own == 1, $"Not one line from \"{expected}\" on, to the end:\n{string.Join('\n', lines)}");
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port, and disposing the listener on return releases
        // it for the game.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
