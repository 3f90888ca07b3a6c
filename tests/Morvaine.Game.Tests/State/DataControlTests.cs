/*
 * Exercises the four controls that hold the player's saved data: progress, options, multiplayer
 * profile and leaderboard name. One test finds the Set and Add methods by reflection and compares
 * memory with what a reload brings back. The others call the controls directly to pin down
 * statistics, best distances, the rating prompt and the linked names. Where saving matters there,
 * a second Start quits the game and opens it again on the same folder.
 */
using System.Reflection;
using System.Text.Json;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class DataControlTests : StateTest
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static DefaultDataControl Options => DefaultDataControl.Instance;

    private static MultiplayerDataControl Profile => MultiplayerDataControl.Instance;

    private static LeaderboardDataControl Board => LeaderboardDataControl.Instance;

    [Fact]
    public void EverySetAndAddSavesWhatItChanges()
    {
        Start();
        object[] controls = [Player, Options, Profile, Board];
        foreach (var control in controls)
        {
            // The comparison is case-sensitive, so property setters, named set_ in metadata, are
            // left out. A new method with either prefix is picked up at once, and its parameters
            // need a fitting value in Sample.
            var operations = control.GetType()
                .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .Where(each => each.Name[..3] is "Set" or "Add");

            // The total distance needs a run's meter.
            foreach (var operation in operations.Where(each => each.Name != "AddTotalDistance"))
            {
                var before = Saved(control);
                // Two rounds are needed because one of the values may equal what is already
                // stored: a bool that starts as true only changes with false.
                foreach (var flag in new[] { false, true })
                {
                    operation.Invoke(control, [.. operation.GetParameters().Select(each => Sample(each.ParameterType, flag))]);
                    var inMemory = Saved(control);
                    // LoadData replaces the memory with what was saved, so a change that was not
                    // saved disappears here and the strings differ.
                    control.GetType().GetMethod("LoadData")!.Invoke(control, []);
                    Assert.True(inMemory == Saved(control), $"{operation.Name} did not save.");
                    // Turns null at the first change and stays null, since null does not equal a
                    // JSON string.
                    before = before == inMemory ? before : null;
                }

                Assert.True(before is null, $"{operation.Name} changed nothing.");
            }
        }

        static string Saved(object control) => JsonSerializer.Serialize(
            control.GetType().GetProperties().Where(each => each.Name.EndsWith("_DATA")).Select(each => each.GetValue(control)),
            WithFields);

        static object? Sample(Type type, bool flag) => type.IsEnum
            ? Enum.ToObject(type, flag ? 1 : 0)
            : Array.Find<object>(
                [flag, 3, 1.25f, $"{flag}", new List<int> { 5 }, new List<string> { "Bo" }], type.IsInstanceOfType);
    }

    [Fact]
    public void AQuitKeepsTheLastOfManySavesButNoPlainWrite()
    {
        Start();
        for (var i = 0; i < 500; i++)
            Player.AddCubePoints(2);
        // A plain assignment is not a save, so the restart brings back 500 × 2 = 1000 and not 5.
        Player.CubePoints = 5;

        Start();

        Assert.Equal(1000, Player.CubePoints);
    }

    [Fact]
    public void OnlyTheEndlessRunCountsDeathsAndEachMilestoneOnceARun()
    {
        Start();
        foreach (var cause in Enum.GetValues<DeathType>())
            Player.SetStats(GameType.RUN, cause, 0, 100);
        Player.SetStats(GameType.TEN_X_CHALLENGE, DeathType.THING, 0, 6000);
        // Several causes share a counter: each was passed once, yet dark mud has 3 and stake 2.
        // The other game type adds no death, and its 6000 reaches no milestone. Nor does 100 in
        // the endless run, while 101 below does.
        Assert.Equal((12, 3, 2), (Player.GetTotalDeath(), Player.DeathCountDarkMud, Player.DeathCountStake));
        Assert.Equal([0, 0, 0, 0, 0], Player.STATS_DATA.DISTANCE_SUCCESS_COUNTS);

        Player.SetStats(GameType.RUN, DeathType.THING, 0, 101);
        Player.SetStats(GameType.RUN, DeathType.THING, 0, 300);
        Player.ResetSuccessDistanceSaveStatus();
        Player.SetStats(GameType.RUN, DeathType.THING, 0, 101);

        Assert.Equal([2, 1, 0, 0, 0], Player.STATS_DATA.DISTANCE_SUCCESS_COUNTS);
    }

    [Fact]
    public void TheSeasonsBestOnlyRises()
    {
        Start();
        foreach (var distance in new[] { 40, 123.97f, 100, float.NaN })
            Player.BestDistanceControl(distance, uploadScore: true);

        Start();

        Assert.Equal([0, 123.97f, 0], Player.BestDistances[..3]);
        // The leaderboard takes tenths, cut and not rounded: 123.97 × 10 = 1239.7 gives 1239.
        Assert.Equal(1239, Player.GetBestDistanceForLeaderboard());
    }

    [Theory]
    [InlineData(0, new[] { 5, 20, 35 })]
    [InlineData(6, new[] { 5 })]
    public void TheRatingPromptComesAtItsThresholdsUntilThePlayerHasRated(int ratesOnPass, int[] expected)
    {
        Start();
        List<int> shown = [];
        for (var pass = 1; pass <= 50; pass++)
        {
            Options.AddRateUsScreenControlCount();
            if (Options.IsRateUsScreenShow())
                shown.Add(pass);
            if (pass == ratesOnPass)
                Options.SetRateUsScreenShowed();
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void TheTwoNamesFollowEachOtherOnlyWhenAsked()
    {
        Start();
        Profile.SetNickName("Lobby", isLeaderboardUpdate: true);
        Assert.Equal(("Lobby", true), (Board.Username, Board.IsUserNameUpdateMorvaineSceneLoad));
        Profile.SetNickName("Alone");
        Assert.Equal("Lobby", Board.Username);

        bool? answer = null;
        // The answer comes through the callback, perhaps only in a later step, so null means not
        // yet. It is false here, and still both names have changed.
        Host.Do(() => Board.SetUsername(isUpdated => answer = isUpdated, "Board", true, true));
        Host.StepUntil(() => answer is not null);

        Assert.Equal((false, "Board", "Board"), (answer, Board.Username, Profile.NickName));
    }
}
