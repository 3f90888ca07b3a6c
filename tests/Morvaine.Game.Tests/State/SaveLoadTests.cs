/*
 * Checks how records survive between games: first values, repair, the move of old preferences,
 * reset, and files that are damaged, locked or cannot be written. A test either plants records in
 * the folder before Start, because the game reads its files as it opens, or makes changes through
 * the controls. Start also quits a running game, which writes its pending saves, so a change
 * followed by another Start makes a full round trip.
 */
using Morvaine.Engine;
using SimpleSaveLoad;
using Zor.SaveSystem;
using Zor.TextLocalization;

namespace Morvaine.Game.Tests;

public sealed class SaveLoadTests : StateTest
{
    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static DefaultDataControl Options => DefaultDataControl.Instance;

    [Fact]
    public void AFirstStartMakesEveryRecordWithItsStartingValues()
    {
        Start();

        Assert.Equal((0, 0, 0, 0), (Player.RunCount, Player.CubePoints, Player.GetTotalDeath(), Player.TotalDistance));
        Assert.Equal((4, 0), (Player.GetTotalBoosters(), Player.SlowMoUpgradeLevel));
        Assert.Equal((22, 12), (Player.SavedSeason, Player.BestDistances.Length));
        Assert.Equal((60, 4, 23), (Player.InterstitialAdsShowDuration, Player.ConsecutiveDayCountForGift, Player.Season));
        Assert.Equal((true, true, 7, 45), (Options.IsSoundOn, Options.IsMusicOn, Options.CameraZoom, Options.SwipeSensitivity));
        var profile = MultiplayerDataControl.Instance;
        Assert.Matches(@"^Guest_\d{4}$", profile.NickName);
        Assert.Equal(profile.NickName, LeaderboardDataControl.Instance.Username);
        Assert.Equal([true, false, false, false, false, false], profile.SavedRaceCreateData.obstacles);
        Assert.True(profile.SavedRaceCreateData.isSyncObstacle);
        Quit();
        // The list is exact, so a record that gets a new file at the first start fails here until
        // its name is added.
        Assert.Equal(
            "bstdstncs bstrs btnpstns cntrl dflt dlyply ldrbrd mltplyr ply plyr rmtcnfg scrnshw shr stats",
            string.Join(' ', Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension).Order()));
    }

    [Fact]
    public void UnsetAndImpossibleValuesAreRepairedAndOthersKept()
    {
        Plant("bstrs", new BoostersData { SLOW_MO = 0, INVISIBLE_UPGRADE_LEVEL = 64 });
        Plant("stats", new StatsData { DEATH_COUNT_STAKE = 9, DISTANCE_SUCCESS_COUNTS = null! });
        Plant("rmtcnfg", new RemoteConfigsData { RATE_SCREEN_SHOW_0 = 0, MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW = 8 });
        Plant("mltplyr", new MultiplayerData { NICK_NAME = "TRELK" });
        Plant("dflt", new DefaultData { CAMERA_ZOOM = float.NaN, CAMERA_HEIGHT_OFFSET = 1.5f });

        Start();

        // SLOW_MO = 0 is a real count and stays, while the untouched KILL_THINGS is -1 and becomes
        // 1. The level of 64 is out of range and comes down to 5.
        Assert.Equal((0, 1, 5), (Player.SlowMo, Player.KillThings, Player.InvisibleUpgradeLevel));
        Assert.Equal((9, 0), (Player.DeathCountStake, Player.GetDistanceSuccessCount(4)));
        // A 0 that was set is kept; the unset second value takes its default of 20.
        Assert.Equal((0, 20, 8), (Player.RateScreenShow0, Player.RateScreenShow1, Player.MinRunCountForButtonTrelkBirdShow));
        Assert.Equal(("TRELK", 0), (MultiplayerDataControl.Instance.NickName, MultiplayerDataControl.Instance.TotalWinGame));
        Assert.Equal((7, 1.5f), (Options.CameraZoom, Options.CameraHeightOffset));
    }

    [Fact]
    public void OldPreferencesAreMovedOnce()
    {
        StartWith("Saves:IsSetOldDataBefore", "true");
        Assert.Equal((2, true, false), (Options.RateUsControlCount, Options.IsSoundOn, Options.IsMusicOn));
        Assert.True(Options is { IsFirstSettingsShowed: true, IsSharedGameFacebook: true, IsSharedGameTwitter: false });
        Options.SetMusicOnOff(true);

        // Music was off after the move and has since been switched on. Moving the old preferences
        // again would turn it off.
        Start();

        Assert.True(Options is { IsMusicOn: true, IsFirstSettingsShowed: true });
    }

    [Fact]
    public void TheResetSwitchStartsOverAndChoosesTheLanguageAgain()
    {
        Start();
        Player.AddCubePoints(50);
        Options.SetLanguage(LanguageCodes.JA);

        StartWith("Saves:IsReset", "true");

        Assert.Equal((0, LanguageCodes.EN), (Player.CubePoints, Options.LanguageCode));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("zeroed")]
    [InlineData("empty")]
    [InlineData("foreign")]
    public void ADamagedFileIsKeptAsideAndTheOthersAreUntouched(string damage)
    {
        Plant("bstrs", new BoostersData { SLOW_MO = 9 });
        var whole = RecordWriter.Write(new PlayerData { CUBE_POINTS = 500 });
        // The foreign file is well formed but holds another record type, so the reader must check
        // the type and not just the format.
        var damaged = damage switch
        {
            "cut" => whole[..^9],
            "zeroed" => new byte[whole.Length],
            "empty" => [],
            _ => RecordWriter.Write(new ShareData()),
        };
        File.WriteAllBytes(PathOf("plyr"), damaged);

        Start();

        Assert.Equal((0, 9), (Player.CubePoints, Player.SlowMo));
        // The copy must match byte for byte, so that the player's old content is still there after
        // a new plyr.dat is written.
        Assert.Equal(damaged, File.ReadAllBytes(PathOf("plyr") + ".damaged"));
        Assert.Contains(Host.LogLines, line => line.StartsWith("plyr.dat is damaged"));
    }

    [Fact]
    public void FlippedBitsNeverStopAStart()
    {
        Start();
        SaveLoad.Instance.SetBool("flag", true);
        LoadMainScene();
        Quit();
        var files = Directory.GetFiles(Folder).Order().Select(path => (path, whole: File.ReadAllBytes(path))).ToList();
        var random = new Random(1);
        for (var round = 0; round < 25; round++)
        {
            foreach (var (path, whole) in files)
            {
                // Names come first and values last, so the end is where a flip goes unnoticed.
                var flipped = whole.ToArray();
                // Next excludes its upper bound, so a long file has one bit flipped within its
                // last 59 bytes. Each round starts from the whole copy, so damage does not add up,
                // and the fixed seed repeats the same flips on each run.
                flipped[^random.Next(1, Math.Min(whole.Length, 60))] ^= (byte)(1 << random.Next(8));
                File.WriteAllBytes(path, flipped);
            }

            Start();
            LoadMainScene();
            // A flipped bit can turn a float into NaN or infinity in a file that still reads, so a
            // start without an error is not enough.
            Assert.True(float.IsFinite(Player.GetCurrentSeasonBestDistance()));
            Quit();
        }

        void LoadMainScene()
        {
            SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
            Host.Step(2);
        }
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotReplacedEvenOnceItIsFree()
    {
        Plant("plyr", new PlayerData { CUBE_POINTS = 500 });
        // FileShare.None keeps the game from opening the file while it starts; the lock is
        // released once Start returns.
        using (File.Open(PathOf("plyr"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Start();
        Player.AddCubePoints(1);
        Assert.Equal(1, Player.CubePoints);

        // The quit inside Start must not write the 1 over the 500 that could not be read, even
        // though the file is free by now.
        Start();

        Assert.Equal(500, Player.CubePoints);
    }

    [Fact]
    public void WithoutAWritableFolderTheGamePlaysFromMemoryAndSavesAtQuitIfItCan()
    {
        var later = new HeadlessOptions { DataFolder = Path.Join(Folder, "later") };
        Start(later);
        Player.AddCubePoints(70);
        // The folder does not exist yet, so this write fails and is logged. The 70 must stay in
        // memory and still be due for saving.
        DataFolder.Flush();
        Assert.Contains(Host.LogLines, line => line.StartsWith("Save Error: "));
        Assert.Equal(70, SaveLoad.Instance.LoadData<PlayerData>(FileNames.PLAYER_DATA_NAME)!.CUBE_POINTS);

        Directory.CreateDirectory(later.DataFolder);
        // Quits the first game, whose save now has a folder to go to, then opens a new one with
        // the same options, so the 70 comes from the file.
        Start(later);

        Assert.Equal(70, Player.CubePoints);
    }

    /// <summary>
    /// Writes the record straight to the file without going through a control, so it can hold
    /// values that the controls would not store.
    /// </summary>
    private void Plant(string name, object record) => File.WriteAllBytes(PathOf(name), RecordWriter.Write(record));
}
