/*
 * Races whole games against each other on a RaceRig while one of them forges messages, jumps,
 * votes without end, falls silent or is out of date, and checks what the others show, log and pay.
 * A test gathers the party, usually awaits the start, and then runs code inside a chosen game
 * through Host.Do or Ask. The dictionaries pair a name with a forgery, so that a failure tells
 * which one got through. Cube points show the outcome: winning a race of two adds 800, and a race
 * called off before it starts leaves the starting points.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Morvaine.Protocol;
using Multiplayer;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>One whole game says what no honest one would. The other must keep its points, its race and its frames.</summary>
public sealed class HostileRacerTests
{
    /// <summary>
    /// The widest limits, so that the sender's own wire format does not stop a forged value before
    /// it leaves.
    /// </summary>
    private static readonly Wire<string> AnyText = Wire.Text(int.MaxValue);
    private static readonly Wire<int> AnyInt = Wire.Int(int.MinValue, int.MaxValue);

    /// <summary>
    /// Sent by the master in place of a proper start. Each spoils one thing: the oversized text,
    /// for instance, is a valid track padded with spaces to one character over the limit, so that
    /// its length alone is wrong.
    /// </summary>
    private static readonly Dictionary<string, Action> BadStarts = new()
    {
        ["no JSON"] = () => RaiseTrack("{\"CREATOR_INDEXES\":["),
        ["oversized"] = () => RaiseTrack(RaceJson.Write(RaceRecordTests.Track()).PadRight(RaceJson.MaxLength + 1)),
        ["an area without a record"] = () => RaiseTrack(track => track.CREATOR_INDEXES.Add((int)GroundType.STAKE)),
        ["a kind that races lack"] = () => RaiseTrack(track => track.CREATOR_INDEXES.Add((int)GroundType.WATER)),
        ["endless ground"] = () => RaiseTrack(track => track.GROUND_EMPTY_DATA[0].TL = int.MaxValue),
        ["a start without a track"] = () => Builder.Send(RaceCalls.StartRace),
    };

    /// <summary>
    /// Sent by the guest once the race has started, when even a valid track is one too many. Where
    /// the real call's format would not carry the lie, a new call is made under the same name with
    /// looser types.
    /// </summary>
    private static readonly Dictionary<string, Action> RefusedCalls = new()
    {
        ["a second track"] = () => RaiseTrack(_ => { }),
        ["a start by a guest"] = () => Builder.Send(RaceCalls.StartRace),
        ["the other's win"] = () => Finish.Send(RaceCalls.RaceComplete, Win(Other)),
        ["a result without places"] = () => SendResult(result => result.VIEW_IDs = []),
        ["a result with a long name"] = () => SendResult(result => result.RANK_NAMES[0] = new string('x', 300)),
        ["a result that is no JSON"] = () =>
            Finish.Send(new RemoteCall<string>("RaceComplete", Delivery.AllInOrder, AnyText), "["),
        ["the other's death"] = () => Own.Send(RaceCalls.Death, Other.Id, Vector3.Zero),
        ["a death on the other's cube"] = () =>
            Other.Send(new RemoteCall<int, Vector3>("Death", Delivery.Others, AnyInt, Wire.Position), Own.Id, Vector3.Zero),
        ["an eye set on the other"] = () => Eye.Send(RaceCalls.TS, Other.Id, TargetStatus.AVAILABLE),
        ["a leg that does not exist"] = () => Eye.Send(RaceCalls.MD, 7, true),
        ["a call of another object"] = () => Finish.Send(RaceCalls.SH),
    };

    // Each call of the race, sent by the last player on the cube of the second, as a changed game can: the service relays a
    // call on any object id. Calls that only an object's owner may make are sent under the same name, as anyone's.
    private static readonly Dictionary<string, Action<NetworkedObject>> CallsOnAnothersCube = new()
    {
        ["SetAreaReady"] = cube => cube.Send(RaceCalls.SetAreaReady, Rooms.Room!.LocalPlayer, true),
        ["StartRace"] = cube => cube.Send(RaceCalls.StartRace),
        ["RaceComplete"] = cube => cube.Send(RaceCalls.RaceComplete, Win(Own)),
        ["Restart"] = cube => cube.Send(RaceCalls.Restart, Own.Id),
        ["SetName"] = cube =>
            cube.Send(new RemoteCall<int, string>("SetName", Delivery.Others, AnyInt, AnyText), cube.Id, "Thief"),
        ["Turn"] = cube =>
            cube.Send(new RemoteCall<Directions>("Turn", Delivery.Others, Wire.Choice<Directions>()), Directions.LEFT),
        ["Death"] = cube =>
            cube.Send(new RemoteCall<int, Vector3>("Death", Delivery.Others, AnyInt, Wire.Position), cube.Id, Vector3.Zero),
        ["SetTarget"] = cube => cube.Send(RaceCalls.SetTarget, cube.Node.Position.X),
        ["MD"] = cube => cube.Send(RaceCalls.MD, 0, false),
        ["SD"] = cube => cube.Send(RaceCalls.SD, 0, false),
        ["TS"] = cube => cube.Send(RaceCalls.TS, Own.Id, TargetStatus.AVAILABLE),
        ["SH"] = cube => cube.Send(RaceCalls.SH),
        ["RT"] = cube => cube.Send(RaceCalls.RT),
        ["DC"] = cube => cube.Send(RaceCalls.DC),
        ["MC"] = cube => cube.Send(RaceCalls.MC),
    };

    // The calls that name a cube, naming the second player's from the object that they are made on.
    private static readonly Dictionary<string, Action<NetworkedObject>> CallsNamingAnothersCube = new()
    {
        ["RaceComplete won by it"] = cube => Finish.Send(RaceCalls.RaceComplete, Win(cube)),
        ["Restart for it"] = cube => View.Send(RaceCalls.Restart, cube.Id),
        ["SetName for it"] = cube => Own.Send(RaceCalls.SetName, cube.Id, "Thief"),
        ["Death of it"] = cube => Own.Send(RaceCalls.Death, cube.Id, Vector3.Zero),
        ["TS that the eye sees it"] = cube => Eye.Send(RaceCalls.TS, cube.Id, TargetStatus.AVAILABLE),
    };

    /// <summary>
    /// Run just after the party has released the leaver, which already stops its frames; that is
    /// why the first entry does nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<Racer>> Leavings = new()
    {
        ["its frames stop"] = _ => { },
        ["its process is gone"] = leaver => leaver.Link!.Cut(),
        ["its network is gone"] = leaver => leaver.Link!.Silence(),
    };

    /// <summary>
    /// The theories take names rather than the actions, because a test runner can show and store a
    /// string but not a delegate.
    /// </summary>
    public static TheoryData<string> BadStartNames => [.. BadStarts.Keys];

    public static TheoryData<string> LeavingNames => [.. Leavings.Keys];

    /// <summary>
    /// This and the properties below look their object up at each use, because the answer depends
    /// on the game whose code is running. Use them inside Host.Do or Ask of the game that is meant.
    /// </summary>
    private static NetworkedObject Builder => Scene.Get<MPGroundCreator>().Node.Get<NetworkedObject>();

    private static NetworkedObject Finish => NetworkedObject.Find(MPConstants.FINISH_AREA_VIEW_ID_ROOT)!;

    /// <summary>
    /// Needs an eye on the track, so the tests that use it set World:RaceEyeAreas.
    /// </summary>
    private static NetworkedObject Eye => Scene.Get<MPThing>().Node.Get<NetworkedObject>();

    /// <summary>
    /// Each game lists its own cube first. In a race of two, Own run by the forger is therefore the
    /// same player's cube as Other run by the honest game.
    /// </summary>
    private static NetworkedObject Own => CreateData.Instance.ALL_TRELKS[0].Node.Get<NetworkedObject>();

    private static NetworkedObject Other => CreateData.Instance.ALL_TRELKS[1].Node.Get<NetworkedObject>();

    private static NetworkedObject View => NetworkedObject.Find(PanelRaceComplete.ViewId)!;

    [Theory]
    [MemberData(nameof(BadStartNames))]
    public void AMastersBadStartCallsTheRaceOffUnpaid(string name)
    {
        using var rig = new RaceRig(2);
        var (party, master, guest) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest());

        master.Host.Do(BadStarts[name]);
        // With its frames stopped, the master cannot follow the bad start with a proper one.
        party.Release(master);

        party.StepUntil("the lobby", () => guest.Ask(() => Rooms.IsInLobby));
        Assert.Contains($"Race called off: {RaceCallOff.BadTrack}", guest.Host.LogLines);
        Assert.Equal(RaceParty.StartingPoints, guest.CubePoints);
    }

    [Fact]
    public void AGuestsForgeriesLeaveTheRaceToBeWonFairly()
    {
        using var rig = new RaceRig(2, new() { Settings = new Dictionary<string, string?> { ["World:RaceEyeAreas"] = "1" } });
        var (party, honest, forger) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest());
        party.AwaitStart();
        // The forger as the honest game knows it; its count of refused messages tells whether a
        // forgery was turned down.
        var seen = honest.Ask(() => Other.Owner!);

        foreach (var (name, forge) in RefusedCalls)
        {
            // The forgeries go out one at a time, each waiting for the count to rise, so that a
            // refusal belongs to the call just sent.
            var refused = seen.RefusedMessages;
            forger.Host.Do(forge);
            party.StepUntil($"the refusal of {name}", () => seen.RefusedMessages > refused);
        }

        // These are in the catalogue, and must merely do no harm.
        forger.Host.Do(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                Eye.Send(RaceCalls.SH);
                Own.Send(RaceCalls.Death, Own.Id, Vector3.Zero);
            }

            Own.Send(RaceCalls.SetName, Own.Id, honest.Name);
            Scene.Get<PanelRaceComplete>().Node.Get<NetworkedObject>().Send(RaceCalls.Restart, Own.Id);
        });
        // Waits out the countdown, so that the honest finish below is not too soon to be believed.
        party.Pass(MPConstants.RACE_START_TIME + 1);
        // The forger asked for the honest player's name, yet its copy here still has its own. The
        // deaths and the early restart have neither ended the race nor killed the honest cube.
        Assert.Equal(forger.Name, honest.Ask(() => CreateData.Instance.ALL_TRELKS[1].NickName));
        Assert.True(honest is { Result: null, Cube.IsDeath: false });

        honest.CarryOverTheLine();
        party.AwaitResult();
        Assert.Equal(RaceParty.StartingPoints + 800, honest.CubePoints);
    }

    [Fact]
    public void AGuestThatJumpsToTheLineIsNotFollowedAndCannotWin()
    {
        using var rig = new RaceRig(2);
        var (party, honest, forger) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        // All six obstacle switches are off, so nothing on the way can kill a cube or decide the
        // race.
        party.Gather(party.Hardest() with { obstacles = new bool[6] });
        party.AwaitStart();
        var copy = honest.Ask(() => CreateData.Instance.ALL_TRELKS[1]);

        // Its own game believes it, and claims the win at once.
        var line = forger.Control.groundCreator.Finish!.Node;
        // Moves the cube in the forger's game alone; the honest game only hears of it through
        // reports.
        forger.Host.Do(() => forger.Cube.MoveTo(line.Position + line.Get<Volume>().Centre));
        party.StepUntil("the forger's own result", () => forger.Result is not null);
        party.Pass(1);
        Assert.Null(honest.Result);
        // The copy has stayed near the start although its owner reports a place at the line.
        Assert.InRange(honest.Ask(() => copy.Node.Position.X), -1, 5);
        // The false claim has counted the forger out, which leaves one of two.
        Assert.Equal(1, honest.Ask(() => CreateData.Instance.TOTAL_TRELKS));

        honest.CarryOverTheLine();
        // Waits for the honest game by itself, since the forger already holds the false result of
        // its own claim.
        party.StepUntil("the result", () => honest.Result is not null);
        Assert.Equal(honest.Cube.ViewID, honest.Result!.WINNER_VIEW_ID);
        Assert.Equal(RaceParty.StartingPoints + 800, honest.CubePoints);
    }

    [Fact]
    public void AGuestCannotSetOrFreezeTheHazardsFromAfar()
    {
        using var rig = new RaceRig(2, new() { Settings = new Dictionary<string, string?> { ["World:RaceEyeAreas"] = "99" } });
        var (party, honest, forger) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest(distanceIndex: 2) with { obstacles = [true, false, false, false, false, true] });
        party.AwaitStart();
        // The honest game's own eye and robot. The checks below read these, while each forgery
        // looks up the forger's copies.
        var (eye, robot) = honest.Ask(() => (Furthest<MPThing>(), Furthest<MPRobotThorn>()));
        var home = robot.Node.Position;
        // Makes sure that both are far from the cubes at the start; a hazard close by could react
        // to a cube quite rightly.
        Assert.True(honest.Ask(() => Math.Min(eye.Node.Position.X, home.X)) > 60, $"{eye.Node.Position} {home}");

        // The forger may ask for one reset, and another only once someone else has: the eye must patrol.
        var (frames, waiting) = (0, 0);
        // Counts one frame per call and gives no verdict in the first 30. After that the eye is
        // spoilt if it waits for more than half of them: 21 of 40 is too many, 20 is not.
        bool IsKeptWaiting()
        {
            frames++;
            waiting += eye.Node.Get<MPThingFOW>().IsWaitForReset ? 1 : 0;
            return frames > 30 && waiting * 2 > frames;
        }

        Dictionary<string, (Action Forge, Func<bool> IsSpoilt)> cheats = new()
        {
            ["an eye set on a cube far away"] =
                (() => Furthest<MPThing>().Node.Get<NetworkedObject>().Send(RaceCalls.TS, Own.Id, TargetStatus.AVAILABLE),
                () => eye.IsChasing),
            ["an eye kept waiting for a reset"] =
                (() => Furthest<MPThing>().Node.Get<NetworkedObject>().Send(RaceCalls.RT), IsKeptWaiting),
            ["a robot called from afar"] =
                (() => Furthest<MPRobotThorn>().Node.Get<NetworkedObject>().Send(RaceCalls.SetTarget, home.X),
                () => honest.Ask(() => !robot.Node.Position.IsAt(home))),
        };
        // Every step of the two seconds repeats the forgery and then checks the honest game, so a
        // brief effect is caught too.
        foreach (var (name, (forge, isSpoilt)) in cheats)
            party.Pass(2, () =>
            {
                forger.Host.Do(forge);
                Assert.False(honest.Ask(isSpoilt), name);
            });
    }

    [Fact]
    public void AGuestThatVotesAndAsksForResetsWithoutEndCannotHoldAnEyeAtItsEnd()
    {
        using var rig = new RaceRig(3, new() { Settings = new Dictionary<string, string?> { ["World:RaceEyeAreas"] = "1" } });
        var party = rig.Party;
        party.Gather(party.Hardest() with { obstacles = [true, false, false, false, false, false] });
        party.AwaitStart();
        // The last racer cheats; the watch below covers the two honest ones, whose eyes must not
        // be held up.
        var forger = new Cheater(party.Racers[^1], Cheat.Votes);
        var barriers = new BarrierWatch(party.Racers.SkipLast(1));

        // Each of the forger's resets throws away the votes at the ends, so one after each honest vote would hold them there.
        party.Pass(15, () =>
        {
            forger.Frame();
            barriers.Look();
        });
        Assert.True(barriers.LongestWait < 5, $"{barriers.LongestWaiter} waited {barriers.LongestWait:0.00} s");
        // Had no barrier been passed, the short longest wait would prove nothing.
        Assert.True(barriers.Passed > 0, "No wait ended.");
    }

    [Fact]
    public void EveryGameIgnoresEachCallOnACubeThatItsSenderDoesNotOwn()
    {
        // Reflection lists the calls that RaceCalls declares, so a new one fails here until it has
        // a row in CallsOnAnothersCube. CreateArea is left out because it is a room event and is
        // not made on an object.
        var catalogue = typeof(RaceCalls).GetFields().Select(field => field.GetValue(null)).OfType<MessageKind>();
        Assert.Equal(
            catalogue.Where(kind => kind.Name != $"event {RaceCalls.CreateArea.Code}").Select(kind => kind.Name).Order(),
            CallsOnAnothersCube.Keys.Order());

        using var rig = new RaceRig(3, new() { Settings = new Dictionary<string, string?> { ["World:RaceEyeAreas"] = "1" } });
        var (party, owner, forger) = (rig.Party, rig.Party.Racers[1], rig.Party.Racers[2]);
        party.Gather(party.Hardest());
        party.AwaitStart();
        var honest = party.Racers.SkipLast(1).ToList();
        var name = owner.Ask(() => owner.Cube.NickName);
        // The forger's own copy of the second player's cube, since the calls are sent from the
        // forger's game.
        var cube = forger.Ask(() => CopyOf(2).Node.Get<NetworkedObject>());
        // Each honest game has its own Player object for the forger, with its own count of
        // refusals.
        var forgers = honest.ToDictionary(racer => racer, racer => racer.Ask(() => Rooms.Room!.Players.Single(IsForger)));
        var rows = CallsOnAnothersCube.Select(row => ($"{row.Key} on it", row.Value))
            .Concat(CallsNamingAnothersCube.Select(row => (row.Key, row.Value)));
        foreach (var (what, call) in rows)
        {
            // A call for the master alone reaches no other game.
            var receivers = what == "SetAreaReady on it" ? honest.Take(1).ToList() : honest;
            var refused = receivers.ConvertAll(racer => forgers[racer].RefusedMessages);
            forger.Host.Do(() => call(cube));
            // Each receiver must count exactly one more refusal. A game that took the call, or
            // refused it twice, would never match, and the wait would fail.
            party.StepUntil(
                $"every game to refuse {what}",
                () => receivers.Select(racer => forgers[racer].RefusedMessages).SequenceEqual(refused.Select(count => count + 1)));
        }

        // Gives a call that was refused but still had some effect time to show it.
        party.Pass(1);
        foreach (var racer in honest)
        {
            Assert.Null(racer.Result);
            var copy = racer.Ask(() => CopyOf(2));
            // The cube keeps its name and its life in each honest game, and all three players
            // still count, the forger among them.
            Assert.Equal((name, false, 3), racer.Ask(() => (copy.NickName, copy.IsDeath, CreateData.Instance.TOTAL_TRELKS)));
        }

        static bool IsForger(Player player) => player.Number == 3;
    }

    [Theory]
    [MemberData(nameof(LeavingNames))]
    public void APlayerWhoFallsSilentIsLetGoAndTheRaceGoesOn(string how)
    {
        using var rig = new RaceRig(2);
        var (party, honest, leaver) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest() with { obstacles = new bool[6] });
        party.AwaitStart();

        party.Release(leaver);
        Leavings[how](leaver);

        party.StepUntil("the leaver to go", () => honest.Ask(() => CreateData.Instance.TOTAL_TRELKS == 1));
        party.Pass(0.1);
        // The leaver's cube is gone from the scene, while both race bars stay.
        Assert.Equal((1, 2), honest.Ask(() => (Scene.All<MPTrelk>().Count, Scene.All<RaceBar>().Count)));
        honest.CarryOverTheLine();
        party.AwaitResult();
        Assert.Equal(RaceParty.StartingPoints + 800, honest.CubePoints);
    }

    [Fact]
    public void AGuestThatNeverGetsReadyCallsTheRaceOffUnpaid()
    {
        using var rig = new RaceRig(2);
        var (party, master, guest) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest());

        // Its frames run on, but the track never reaches it.
        party.StepUntil(
            "the master to give up",
            () => master.Ask(() => Rooms.IsInLobby),
            () => guest.Host.Do(() => Rooms.HoldMessages = true));
        Assert.Contains($"Race called off: {RaceCallOff.NotReady}", master.Host.LogLines);

        // Now the held messages arrive. The guest learns that the master has left, so its reason
        // differs from the master's.
        guest.Host.Do(() => Rooms.HoldMessages = false);
        party.StepUntil("the guest to be told", () => guest.Ask(() => Rooms.IsInLobby));
        Assert.Contains($"Race called off: {RaceCallOff.PlayerLeft}", guest.Host.LogLines);
        Assert.All(party.Racers, racer => Assert.Equal(RaceParty.StartingPoints, racer.CubePoints));
    }

    [Fact]
    public void APlayerWhoMustUpdateLeavesTheRoomRatherThanPlayAgain()
    {
        using var rig = new RaceRig(2);
        var (party, master, guest) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest() with { obstacles = new bool[6] });
        party.AwaitStart();
        master.CarryOverTheLine();
        party.AwaitResult();
        party.Pass(1);
        // Taken after the race has been paid out, so that any later change comes from the attempt
        // to play again.
        var points = party.Racers.ConvertAll(racer => racer.CubePoints);

        // A required version one above the game's own makes the guest out of date, and no other
        // racer.
        guest.Host.Do(() => PlayerDataControl.Instance.PhotonVersion = MPConstants.GAME_VERSION + 1);
        party.Racers.ForEach(racer => racer.Host.Click("PLAY AGAIN"));

        party.StepUntil("the master to be told", () => master.Ask(() => Rooms.IsInLobby));
        Assert.Contains($"Race called off: {RaceCallOff.PlayerLeft}", master.Host.LogLines);
        // No room at all: the guest did not stay behind in the one that the master was told to
        // leave.
        Assert.Null(guest.Ask(() => Rooms.Room));
        Assert.Equal(points, party.Racers.ConvertAll(racer => racer.CubePoints));
    }

    /// <summary>The cube of the player with this number, in the current game.</summary>
    private static MPTrelk CopyOf(int number) => CreateData.Instance.ALL_TRELKS.Find(trelk => trelk.Owner!.Number == number)!;

    /// <summary>
    /// The one with the greatest X in the current game. With none in the scene MaxBy gives null, so
    /// the track must hold at least one.
    /// </summary>
    private static T Furthest<T>() where T : Component => Scene.All<T>().MaxBy(part => part.Node.Position.X)!;

    /// <summary>
    /// Builds the event anew with the widest formats under the real code, so that broken or
    /// oversized text can be sent.
    /// </summary>
    private static void RaiseTrack(string text) =>
        Rooms.Raise(new RoomEvent<string, int>(RaiseEventCodes.CREATE_AREA, Delivery.Others, AnyText, AnyInt), text, 100);

    /// <summary>
    /// Starts from a valid track and spoils one part, so that a refusal is due to that part; an
    /// action that does nothing sends the track as it is.
    /// </summary>
    private static void RaiseTrack(Action<MPGameData> spoil)
    {
        var track = RaceRecordTests.Track();
        spoil(track);
        RaiseTrack(RaceJson.Write(track));
    }

    /// <summary>
    /// A result that names the cube as winner and gives it the only place; -1 fills the other
    /// three.
    /// </summary>
    private static RaceResult Win(NetworkedObject cube) => new() { WINNER_VIEW_ID = cube.Id, VIEW_IDs = [cube.Id, -1, -1, -1] };

    /// <summary>
    /// Spoils a claim for the sender's own cube, so that the winner it names is not what is wrong
    /// with it.
    /// </summary>
    private static void SendResult(Action<RaceResult> spoil)
    {
        var result = Win(Own);
        spoil(result);
        Finish.Send(RaceCalls.RaceComplete, result);
    }
}
