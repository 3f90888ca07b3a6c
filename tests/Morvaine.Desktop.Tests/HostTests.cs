/*
 * Checks how the desktop host starts and looks after its files: settings merged from defaults,
 * file and command line, damaged files set aside, file modes, the log's size, frame pacing and the
 * game's view. The tests that touch the disk share one pattern: they write into a temporary
 * folder, run the code against it, then read back both the result and what is left on disk. That
 * folder is a field, and xunit builds a new instance for each test case, so no case sees another's
 * files. Dispose removes it when the case ends.
 */
namespace Morvaine.Desktop.Tests;

public sealed class HostTests : IDisposable
{
    private readonly TempFolder data = new();

    [Fact]
    public void TheCommandLineHoldsOverTheFileAndTheFileOverTheDefaults()
    {
        // The comment, the trailing commas and the empty Device section must all be accepted in a
        // settings file.
        File.WriteAllText(
            data[SettingsFile.Name], """{ "Window": { "Width": 900, /* wide */ "Height": 500, }, "Device": { } }""");
        var settings = SettingsFile.Read(CommandLine.Parse(["--data-dir", data.Path, "--window:height", "600", "--server=host"]), out _);

        var window = Settings.Read<WindowSettings>(settings);
        // One value from each source: 900 stands only in the file, 600 from the command line beats
        // the file's 500, and VSync is set by neither and so shows the default. The short form
        // --server must arrive as Server:Url, and the lower-case window:height must still match.
        Assert.Equal((900, 600, true, "host"), (window.Width, window.Height, window.VSync, settings["Server:Url"]));
    }

    [Theory]
    [InlineData("--server", "--server needs a value")]
    [InlineData("--Windw:Width=1", "no setting Windw")]
    [InlineData("--Window:Wdth=1", "no setting Window:Wdth")]
    [InlineData("--Window:Width=wide", "Window:Width must be a whole number")]
    [InlineData("--Window:Renderer=7", "one of Automatic")]
    public void BadSettingsOnTheCommandLineAreRefusedByName(string argument, string expected)
    {
        File.WriteAllText(data[SettingsFile.Name], "{}");
        var refusal = Assert.Throws<StartupException>(
            () => SettingsFile.Read(CommandLine.Parse(["--data-dir", data.Path, argument]), out _));
        Assert.Contains(expected, refusal.Message);
        // A bad argument must not be blamed on the file: it stays in place with its text
        // unchanged.
        Assert.Equal("{}", File.ReadAllText(data[SettingsFile.Name]));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("{\n \"Window\": ", "line 2")]
    [InlineData("[]", "")]
    [InlineData("""{ "Window": { "VSync": 3, "Width": 900 } }""", "Window:VSync must be true or false")]
    [InlineData("""{ "Windw": { "Width": 900 } }""", "no setting Windw")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsOnTheDefaults(string file, string expected)
    {
        File.WriteAllText(data[SettingsFile.Name], file);

        var settings = SettingsFile.Read(CommandLine.Parse(["--data-dir", data.Path, "--window:height", "600"]), out var damage);

        var window = Settings.Read<WindowSettings>(settings);
        // The damaged file is dropped whole: where it holds a valid Width of 900 beside the bad
        // VSync, the width is still the default 1280. The command line's 600 applies all the same.
        Assert.Equal((1280, 600), (window.Width, window.Height));
        Assert.False(File.Exists(data[SettingsFile.Name]));
        Assert.Equal(file, File.ReadAllText(data[SettingsFile.Name + ".damaged"]));
        Assert.Contains(expected, damage);
        Assert.Contains("settings.json.damaged", damage);
    }

    [Fact]
    public void AGoodFileIsNeitherMovedNorReportedDamaged()
    {
        File.WriteAllText(data[SettingsFile.Name], "// a comment\n{ }");
        _ = SettingsFile.Read(new CommandLine { DataFolder = data.Path }, out var damage);
        Assert.Null(damage);
        Assert.True(File.Exists(data[SettingsFile.Name]));
    }

    /// <summary>The device's id is the key to the player's account, and the saves and the settings are the player's own.</summary>
    [Fact]
    public void TheSettingsTheSavesAndTheDeviceKeyAreReadableByTheirOwnerOnly()
    {
        // Windows keeps no such mode: the user's own folder is closed to others there.
        if (OperatingSystem.IsWindows())
            return;
        using (new HeadlessHost(new HeadlessOptions { DataFolder = data.Path }))
        {
            SettingsFile.WriteIfMissing(data.Path);
            Preferences.SetInt("runs", 1);
            DataFolder.Save("/plyr", [1]);
            _ = Device.Id;
        }

        string[] files = [SettingsFile.Name, Preferences.FileName, "plyr", "device-id"];
        // The file's name is in both tuples so that a failure says which file has the wrong mode.
        foreach (var file in files)
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(data[file])));
    }

    [Fact]
    public void TheLogStaysWithinItsBoundAndKeepsTheLatest()
    {
        using (var log = new LogFile(data.Path, maxBytes: 200))
        {
            for (var i = 0; i < 500; i++)
                log.Write($"line {i}");
        }

        // The 500 lines come to over 4,000 bytes, so old ones must go. The sum takes in every file
        // in the folder, and may reach twice maxBytes but not fall much below it.
        Assert.InRange(Directory.GetFiles(data.Path).Sum(file => new FileInfo(file).Length), 190, 400);
        Assert.Equal("line 499", File.ReadLines(data[LogFile.Name]).Last());
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(75, 75)]
    [InlineData(119.88, 59.94)]
    [InlineData(144, 72)]
    public void FramesFollowTheDisplayWithoutTimerNoiseOrLostTime(double refreshRate, double framesPerSecond)
    {
        // Zero, an unknown rate, gives 60 frames a second; 75 is kept; 119.88 and 144 are halved
        // to 59.94 and 72.
        var period = FramePacer.PeriodFor(refreshRate);
        Assert.Equal(framesPerSecond, 1 / period, 3);

        var pacer = new FramePacer();
        for (var i = 0; i < 100; i++)
            Assert.Equal(period, pacer.Smooth(period + (i % 2 == 0 ? 0.002 : -0.002), period), tolerance: 0.0002);
        // A frame that truly took three periods must come out as about three, or the game would
        // lose that time.
        Assert.Equal(3 * period, pacer.Smooth(3 * period, period), tolerance: 0.002);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1024, 768, 0, 0, 1024, 768)]
    [InlineData(2520, 1080, 0, 0, 2520, 1080)]
    [InlineData(3440, 1080, 460, 0, 2520, 1080)]
    [InlineData(1088, 1400, 0, 292, 1088, 816)]
    public void TheGameFillsEveryAllowedShapeAndTheNearestOneOfAnyOther(
        float width, float height, float x, float y, float viewWidth, float viewHeight) =>
        Assert.Equal(new Rect(x, y, viewWidth, viewHeight), GameView.Within(new Vector2(width, height)));

    public void Dispose() => data.Dispose();
}
