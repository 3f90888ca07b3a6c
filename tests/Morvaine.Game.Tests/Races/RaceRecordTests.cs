/*
 * Checks the JSON records that games exchange for a race: room settings, results and tracks. The
 * tests of refusal start from a valid record, change one value by its path through With, and
 * expect the reader to turn the whole record down, so each case shows one rule at work. Readers
 * report bad text by false or null instead of throwing. Other tests compare written text exactly,
 * which fixes key names and their order as part of the format.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Morvaine.Protocol;
using Multiplayer;
using SimpleSaveLoad;

namespace Morvaine.Game.Tests;

public sealed class RaceRecordTests
{
    /// <summary>
    /// Broken over lines only for reading. The line breaks are removed before comparing with
    /// written text, while the reader accepts them as JSON whitespace.
    /// </summary>
    private const string Settings = """
        {"name":"Dusk","priceIndex":7,"distanceIndex":2,"playersIndex":1,
        "obstacles":[true,false,false,true,false,false],"password":"*","isSyncObstacle":true}
        """;

    /// <summary>
    /// The winner stands first in both lists, and unused places hold an empty name and -1, so the
    /// two lists stay in step at four entries.
    /// </summary>
    private const string Result = """{"WINNER_VIEW_ID":20001,"RANK_NAMES":["B","A","",""],"VIEW_IDs":[20001,10001,-1,-1]}""";

    [Fact]
    public void TheWinnerComesFirstAndTheOthersKeepTheirOrder()
    {
        var result = new RaceResult { RANK_NAMES = ["A", "B", "C", ""], VIEW_IDs = [10001, 20001, 30001, -1] };

        // Moves the third entry to the front of both lists and shifts the two before it down by
        // one; the empty place stays last.
        result.SetWinner(30001);

        Assert.Equal(["C", "A", "B", ""], result.RANK_NAMES);
        Assert.Equal([30001, 10001, 20001, -1], result.VIEW_IDs);
    }

    [Fact]
    public void SettingsArePublishedWithAMarkerForThePassword()
    {
        bool[] obstacles = [true, false, false, true, false, false];
        var options = RaceRoom.ToOptions(new RaceCreateData("Dusk", 7, 2, 1, obstacles, "Key", true));

        // The real password "Key" travels only in the room options, while the listed text holds
        // "*" in its place. Players index 1 becomes three places.
        Assert.Equal(("Dusk", 3, "Key"), (options.Name, options.MaxPlayers, options.Password));
        Assert.Equal(["RCD"], options.ListedKeys);
        Assert.Equal(Settings.ReplaceLineEndings(""), options.Properties["RCD"]);
        Assert.True(RaceRoom.TryRead(Listing(Settings), out var read));
        Assert.Equal((7, 2, true), (read.priceIndex, read.distanceIndex, read.obstacles[3]));
    }

    [Fact]
    public void TheLongestNameFitsARoomAndNoPasswordLeavesItOpen()
    {
        // A null password counts as none: the listing below says HasPassword false and is still
        // read.
        var options = RaceRoom.ToOptions(new RaceCreateData(new string('龍', 64), 0, 0, 0, new bool[6], null!, false));

        Assert.Null(options.FindFault());
        // The listed maximum of 2 has to agree with players index 0, or the room would be refused.
        Assert.True(RaceRoom.TryRead(new RoomListing(options.Name, 1, 2, HasPassword: false, options.Properties), out _));
    }

    [Fact]
    public void TheLargestSettingsFitWhatTheLobbyLists()
    {
        // Every character of the name is written escaped, and every flag as the longer "false".
        var largest = new RaceCreateData(new string('龍', RoomProtocol.MaxNameLength), 7, 2, 2, new bool[6], "Key", false);
        var options = RaceRoom.ToOptions(largest);

        Assert.Null(options.FindFault());
        Assert.InRange(options.Properties.Values.Single().Length, RoomProtocol.MaxListedLength - 120, RoomProtocol.MaxListedLength);
    }

    /// <summary>
    /// Settings must be valid in themselves and agree with the listing. Price indexes run from 0 to
    /// 7 and distances from 0 to 2. Players index 2 is a legal choice but means four places where
    /// the listing says three, and a missing password contradicts its HasPassword. A number written
    /// as a string is refused too.
    /// </summary>
    [Theory]
    [InlineData("name", "\"Another room\"")]
    [InlineData("priceIndex", "8")]
    [InlineData("priceIndex", "-1")]
    [InlineData("priceIndex", "\"1\"")]
    [InlineData("distanceIndex", "3")]
    [InlineData("playersIndex", "2")]
    [InlineData("playersIndex", "3")]
    [InlineData("obstacles", "[true]")]
    [InlineData("obstacles", "null")]
    [InlineData("password", "null")]
    [InlineData("password", "\"\"")]
    public void ABadRoomIsNotRead(string path, string value) =>
        Assert.False(RaceRoom.TryRead(Listing(With(Settings, path, value)), out _));

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"name":"\ud800","RANK_NAMES":["\ud800"]}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("""{"FINISH_AREA_CREATE_POS":null}""")]
    public void TextThatIsNoRecordIsRefusedEverywhere(string text)
    {
        Assert.False(RaceRoom.TryRead(Listing(text), out _));
        Assert.Null(RaceResult.FromJson(text));
        Assert.Null(TrackCheck.FromJson(text));
    }

    // In single precision the first two come out just below their whole hundredths, which a plain cut would lose.
    [Theory]
    [InlineData(0.53f, 53)]
    [InlineData(4.18f, 418)]
    [InlineData(2.57f, 257)]
    public void AValueTravelsAsItsNearestHundredthsAndComesBackTheSame(float value, int hundredths)
    {
        Assert.Equal(hundredths, Hundredths.Of(value));
        // Compared without tolerance: dividing back must give the very same float, so sender and
        // receiver hold equal values.
        Assert.Equal(value, Hundredths.ToValue(hundredths));
    }

    [Fact]
    public void ResultsAndTracksKeepTheirForm()
    {
        // The text is already in written form, so reading and writing it again must reproduce it
        // char for char.
        Assert.Equal(Result, RaceJson.Write(RaceResult.FromJson(Result)));

        var text = RaceJson.Write(Track());
        Assert.StartsWith("""{"CREATOR_INDEXES":[0,1,2,3,4,5],"GROUND_EMPTY_DATA":[{"TL":8,"CP":{"x":1.5,"y":-2,"z":0},""", text);
        Assert.Equal(text, RaceJson.Write(TrackCheck.FromJson(text)));
        // Trailing spaces are legal JSON, so only the length limit can be what refuses this text.
        Assert.Null(TrackCheck.FromJson(text + new string(' ', RaceJson.MaxLength)));
    }

    /// <summary>
    /// The winner must be a listed player: -1 does occur in VIEW_IDs, but only as an empty place,
    /// and 30001 is not there at all. Names must be present, on one line and as many as the ids.
    /// Putting 20001 second would list the same player twice.
    /// </summary>
    [Theory]
    [InlineData("WINNER_VIEW_ID", "-1")]
    [InlineData("WINNER_VIEW_ID", "30001")]
    [InlineData("RANK_NAMES", "[\"B\"]")]
    [InlineData("RANK_NAMES/1", "null")]
    [InlineData("RANK_NAMES/1", "\"two\\nlines\"")]
    [InlineData("VIEW_IDs", "null")]
    [InlineData("VIEW_IDs/1", "20001")]
    [InlineData("VIEW_IDs/1", "800")]
    public void ABadResultIsNotRead(string path, string value) => Assert.Null(RaceResult.FromJson(With(Result, path, value)));

    /// <summary>
    /// Each case spoils one value of a track that is otherwise accepted. 1e39 is beyond the range
    /// of a float, while 5000 is finite and still refused. Setting SC to 2 leaves its lists at one
    /// entry each, and VIEW_ID 300 is already taken by the thing on the ground area.
    /// </summary>
    [Theory]
    [InlineData("CREATOR_INDEXES", "[0,0,1,2,3,4,5]")]
    [InlineData("CREATOR_INDEXES", "[0,1,2,3,4,5,6]")]
    [InlineData("FINISH_AREA_CREATE_POS/x", "1e39")]
    [InlineData("FINISH_AREA_CREATE_POS/y", "5000")]
    [InlineData("GROUND_EMPTY_DATA/0", "null")]
    [InlineData("GROUND_EMPTY_DATA/0/TL", "0")]
    [InlineData("GROUND_EMPTY_DATA/0/THING_DATA", "null")]
    [InlineData("GROUND_EMPTY_DATA/0/THING_DATA/VA", "2000000000")]
    [InlineData("GROUND_EMPTY_DATA/0/THING_DATA/DIR", "0")]
    [InlineData("DARK_MUD_AREA_DATA", "null")]
    [InlineData("DARK_MUD_AREA_DATA/0/DM_TY", "7")]
    [InlineData("DARK_MUD_AREA_DATA/0/VIEW_ID", "300")]
    [InlineData("STAKE_AREA_DATA/0/SC", "2")]
    [InlineData("STAKE_AREA_DATA/0/SL/0", "100000000")]
    [InlineData("BOX_THROW_AREA_DATA/0/D/0", "0")]
    [InlineData("DEATH_COULUMN_AREA_DATA/0/VIEW_IDs/0", "800")]
    [InlineData("ROBOT_THORN_AREA_DATA/0/VIEW_ID", "10001")]
    public void ABadTrackIsNotRead(string path, string value) =>
        Assert.Null(TrackCheck.FromJson(With(RaceJson.Write(Track()), path, value)));

    /// <summary>One area of each kind.</summary>
    internal static MPGameData Track() => new()
    {
        CREATOR_INDEXES = [0, 1, 2, 3, 4, 5],
        GROUND_EMPTY_DATA = [new() { TL = 8, CP = new Vector3(1.5f, -2, 0), IS_TC = true, THING_DATA = Thing() }],
        DARK_MUD_AREA_DATA = [new() { DM_TY = DarkMudType.MOVING_PLATFORM, IL = 2, OL = 2, CL = 5, MPS = 300, VIEW_ID = 400 }],
        STAKE_AREA_DATA = [new() { TL = 9, SC = 1, ST = [StakeType.STATIC], SL = [257], SP = [default], VIEW_IDs = [700] }],
        BOX_THROW_AREA_DATA = [new() { TL = 6, BTC = 1, BTP = [default], D = [50], S = [18000], VIEW_IDs = [600] }],
        DEATH_COULUMN_AREA_DATA =
        [
            new() { TL = 9, DCC = 1, DCP = [default], L = [4], H = [7], WT = [60], DS = [17000], BS = [10000], VIEW_IDs = [500] },
        ],
        ROBOT_THORN_AREA_DATA = [new() { TL = 12, CL = 500, SP = 800, VIEW_ID = 200 }],
        FINISH_AREA_CREATE_POS = new Vector3(110, 3, 0),
    };

    /// <summary>
    /// Its VIEW_ID differs from those of the areas in Track; one of the bad-track cases relies on
    /// 300 being used here.
    /// </summary>
    private static MPThingData Thing() => new()
    {
        H = 8,
        P_R_L = 10,
        P_L_L = 15,
        VA = 4000,
        MS = 300,
        SS = 500,
        SA = 1000,
        BS = 40,
        SD = 20,
        DIR = Directions.LEFT,
        VIEW_ID = 300,
    };

    /// <summary>
    /// The name, the three places and the password flag match Settings, so a refusal comes from the
    /// changed value alone.
    /// </summary>
    private static RoomListing Listing(string settings) =>
        new("Dusk", 1, 3, HasPassword: true, new Dictionary<string, string> { ["RCD"] = settings });

    /// <summary>
    /// Replaces one value and returns the new text. The path names keys and array positions:
    /// "GROUND_EMPTY_DATA/0/TL" goes to the list, then its first entry, then sets TL.
    /// </summary>
    private static string With(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        var steps = path.Split('/');
        // Stops one step short of the end, because a node is replaced through its parent. The
        // steps on the way must exist, or the test itself throws.
        var parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        // The value "null" parses to a null node, which is written as a JSON null; the key is
        // kept, not removed. An array position must already exist.
        if (parent is JsonArray)
            parent[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
