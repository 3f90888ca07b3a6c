/*
 * Lets a guest send the master what a changed game could send, and checks that no handler runs for
 * it. Seat numbers the players in the order of its arguments, so the master is 1 and the forger 2,
 * and Cubes is indexed by those numbers. RoomGame notes in Heard what its handlers receive, while
 * refusals are counted on the sender's Player in the master's game. Two more tests cover
 * announcements that are repeated and a malformed track from the master itself.
 */
using System.Numerics;
using Morvaine.Online;
using Morvaine.Protocol;
using Multiplayer;

namespace Morvaine.Game.Tests;

/// <summary>Player 2 has changed its catalogue. The service relays what it says; the master's game must not act on it.</summary>
public sealed class ForgedRaceMessageTests : RoomGamesTest
{
    /// <summary>
    /// Spans all of int, so that the forger can write values such as 9 or -1 that the receiver must
    /// turn down.
    /// </summary>
    private static readonly Wire<int> AnyInt = Wire.Int(int.MinValue, int.MaxValue);

    /// <summary>
    /// The key is shown when the case fails. The action runs in the forger's game, where Cubes[1]
    /// is the master's cube and Cubes[2] its own; "another's turn", for example, carries an
    /// ordinary value and is wrong only in whose cube it turns.
    /// </summary>
    private static readonly Dictionary<string, Action<RoomGame>> Forgeries = new()
    {
        ["start by a guest"] = game => game.Track.Send(RaceCalls.StartRace),
        ["track by a guest"] = _ => Rooms.Raise(RaceCalls.CreateArea, RaceRecordTests.Track(), 100),
        ["uncatalogued call"] = game => game.Track.Send(new RemoteCall("DestroyNow", Delivery.Others)),
        ["another's turn"] = game => game.Cubes[1].Send(Forged("Turn", AnyInt), 1),
        ["unknown direction"] = game => game.Cubes[2].Send(Forged("Turn", AnyInt), 9),
        ["another's death"] = game => game.Cubes[2].Send(RaceCalls.Death, game.Cubes[1].Id, Vector3.Zero),
        ["another's readiness"] = game => game.Track.Send(RaceCalls.SetAreaReady, game.Cubes[1].Owner!, true),
        ["another's restart"] = game => game.Track.Send(RaceCalls.Restart, game.Cubes[1].Id),
        ["another's win"] = game => game.Track.Send(RaceCalls.RaceComplete, Win(game, winner: 1)),
        ["win told to one player"] = game =>
            game.Track.Send(Forged("RaceComplete", Wire.Text(999), Delivery.Master), RaceJson.Write(Win(game, winner: 2))),
        ["result that is no JSON"] = game => game.Track.Send(Forged("RaceComplete", Wire.Text(9), Delivery.AllInOrder), "{"),
        ["decision out of range"] = game => game.Track.Send(RaceCalls.MD, 2, false),
        ["target that is no number"] = game => game.Track.Send(Forged("SetTarget", AnyInt, Delivery.All), -1),
        ["missing arguments"] = game => game.Track.Send(new RemoteCall("MD", Delivery.AllInOrder)),
        ["extra arguments"] = game => game.Track.Send(Forged("MC", AnyInt, Delivery.AllInOrder), 0),
    };

    [Fact]
    public void NoForgeryReachesAHandler()
    {
        var (master, forger) = (Connect(), Connect());
        Seat(master, forger);
        foreach (var (name, forge) in Forgeries)
        {
            var refused = master.Cubes[2].Owner!.RefusedMessages;
            forger.Host.Do(() => forge(forger));
            // Either outcome ends the wait: a forgery that gets through then fails at once under
            // its name. One that vanished uncounted would run into the time limit of StepUntil.
            StepUntil(() => master.Cubes[2].Owner!.RefusedMessages > refused || master.Heard.Count > 0);
            Assert.True(master.Heard.Count == 0, name);
        }
    }

    [Fact]
    public void WhatCountsOnceIsHeardOnce()
    {
        var room = Seat(Connect(), Connect());
        foreach (var (game, number) in room.Zip([1, 2]))
        {
            for (var i = 0; i < 2; i++)
            {
                game.Host.Do(() =>
                {
                    game.Track.Send(RaceCalls.StartRace);
                    game.Track.Send(RaceCalls.SetAreaReady, Rooms.Room!.LocalPlayer, true);
                    game.Track.Send(RaceCalls.RaceComplete, Win(game, number));
                    game.Track.Send(RaceCalls.Restart, game.Cubes[number].Id);
                });
            }

            // Sent last as a marker. Calls keep their order, so once the master has heard it,
            // whatever was let through before it has been heard as well.
            game.Host.Do(() => game.Track.Send(RaceCalls.MC));
            StepUntil(() => room[0].Heard.Contains($"MC from {number}"));
        }

        // Readiness and restart count once for each player, the start only from the master, and
        // the win only the first time: player 2's own claim comes after player 1's and is missing.
        Expect(
            room[0],
            ["StartRace from 1", "SetAreaReady from 1", "RaceComplete Çağrı from 1", "Restart from 1", "MC from 1",
            "SetAreaReady from 2", "Restart from 2", "MC from 2"]);
    }

    [Fact]
    public void TheMastersMalformedTrackIsReported()
    {
        var room = Seat(Connect(), Connect());
        // An empty record takes the guest to the second handler given to Rooms.On, which notes
        // "bad track".
        room[0].Host.Do(() => Rooms.Raise(RaceCalls.CreateArea, new MPGameData(), 100));
        Expect(room[1], "bad track from 1");
    }

    /// <summary>
    /// Builds a call under a name of the sender's choice, with a wire format and a delivery that
    /// need not match the catalogue.
    /// </summary>
    private static RemoteCall<T> Forged<T>(string name, Wire<T> wire, Delivery to = Delivery.Others) => new(name, to, wire);

    /// <summary>
    /// The other cube is 3 - winner: 2 for winner 1, and 1 for winner 2. The first name is the same
    /// for both, and it is the one that the master's note shows.
    /// </summary>
    private static RaceResult Win(RoomGame game, int winner) => new()
    {
        WINNER_VIEW_ID = game.Cubes[winner].Id,
        RANK_NAMES = ["Çağrı", "Second", "", ""],
        VIEW_IDs = [game.Cubes[winner].Id, game.Cubes[3 - winner].Id, -1, -1],
    };
}
