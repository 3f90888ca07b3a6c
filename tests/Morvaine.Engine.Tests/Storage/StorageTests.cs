/*
 * Checks preferences and SafeFile against real files in a temporary folder. Start opens a host on
 * that folder, so disposing one host and starting another stands for leaving the game and playing
 * again.
 */
namespace Morvaine.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("morvaine-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PreferencesOutliveTheGameAndAValueOfAnotherKindReadsAsMissing()
    {
        using (Start())
        {
            Preferences.SetInt("count", -3);
            // A whole number stored as a float must still read back as one.
            Preferences.SetFloat("zoom", 7);
            Preferences.SetString("name", "Zoë \"Z\"");
            Preferences.SetInt("gone", 1);
            Preferences.Remove("gone");
        }

        using var host = Start();
        Assert.Equal((-3, 7f), (Preferences.GetInt("count"), Preferences.GetFloat("zoom")));
        Assert.Equal("Zoë \"Z\"", Preferences.GetString("name"));
        // One key was removed and the other holds a string; both give the fallback.
        Assert.Equal((-1, -1), (Preferences.GetInt("gone", -1), Preferences.GetInt("name", -1)));
    }

    [Fact]
    public void EachDamagedPreferenceFileIsKeptUnderANameOfItsOwn()
    {
        // Empty, cut short, not an object, a repeated key, and a byte that is not valid UTF-8.
        byte[][] damaged = [[], [.. "{\"a\":1"u8], [.. "[1]"u8], [.. "{\"a\":1,\"a\":2}"u8], [.. "{\""u8, 0xff, .. "\":1}"u8]];
        foreach (var content in damaged)
        {
            File.WriteAllBytes(Path.Join(folder, Preferences.FileName), content);
            using var host = Start();
            Assert.False(Preferences.Has("a"));
        }

        // Sorting the names must give back the order in which the files were damaged.
        Assert.Equal(damaged, Directory.GetFiles(folder, "*.damaged*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldContentAndAShorterOneNoTraceOfIt()
    {
        var path = Path.Join(folder, "file");
        SafeFile.Write(path, [1, 2, 3]);
        // A folder in the place of the .new file makes the write fail.
        var obstacle = Directory.CreateDirectory(path + ".new");

        Assert.True(SafeFile.IsRefusal(Record.Exception(() => SafeFile.Write(path, [9]))));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));

        obstacle.Delete();
        SafeFile.Write(path, [9]);
        Assert.Equal([9], File.ReadAllBytes(path));
    }

    private HeadlessHost Start() => new(new HeadlessOptions { DataFolder = folder });
}
