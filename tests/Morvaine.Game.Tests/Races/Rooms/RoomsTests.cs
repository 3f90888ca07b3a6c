/*
 * Runs rooms on a real server with two games or fewer and compares, line by line, what each hears.
 * The tests cover entering and leaving, lost and silent connections, who hears a call and when,
 * lock-step over a slow link, calls that come before their object or scene, and copies that follow
 * their owner. Most share a pattern: Connect, Seat, act inside Host.Do, then Expect, which steps
 * the games, demands exactly the given lines and clears them. The order of the Expect calls
 * therefore matters where one game is asked twice.
 */
using System.Diagnostics;
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Multiplayer;

namespace Morvaine.Game.Tests;

public sealed class RoomsTests : RoomGamesTest
{
    [Fact]
    public void NotificationsFollowAGuestFromTheLobbyIntoARoomAndBack()
    {
        var (host, guest) = (Connect(), Connect());
        guest.Host.Do(Rooms.JoinLobby);
        Expect(guest, "lobby");
        // The guest is in the lobby already, so the new room reaches it as a change of the list.
        host.Host.Do(() => Rooms.CreateRoom(Dusk with { Password = "Lantern" }));
        Expect(host, "created", "joined");
        Expect(guest, "listed Dusk");

        guest.Host.Do(() => Rooms.CreateRoom(Dusk));
        Expect(guest, "create NameTaken");
        guest.Host.Do(() => Rooms.JoinRoom("Dusk", "Candle"));
        Expect(guest, "join WrongPassword");
        guest.Host.Do(() => Rooms.JoinRoom("Dusk", "Lantern"));
        Expect(guest, "joined");
        // Connect names the players by the order in which they were made, so the second is P2.
        Expect(host, "P2 entered");
        Assert.Equal((true, false), (host.Ask(() => Rooms.IsMaster), guest.Ask(() => Rooms.IsMaster)));

        // The answers to leaving belong to the scene that is loaded with it.
        guest.Host.Do(() =>
        {
            Rooms.LeaveRoom();
            Scene.Load(0);
        });
        // The room is listed again because the host still holds it.
        Expect(guest, "left", "lobby", "listed Dusk");
        Expect(host, "P2 left");
    }

    [Fact]
    public void ALostConnectionAnswersTheOpenRequestAndEmptiesTheList()
    {
        // Holds Dusk open on a connection of its own, which what happens to the link doesn't
        // touch.
        Seat(Connect());
        var guest = Connect(isThroughLink: true);
        guest.Host.Do(Rooms.JoinLobby);
        Expect(guest, "lobby", "listed Dusk");

        // Silenced before the request goes out, so that no answer from the service can come before
        // the cut.
        Link.Silence();
        guest.Host.Do(() => Rooms.JoinRoom("Dusk"));
        Link.Cut();

        // The order is part of the check: the list is emptied, then the open request is answered,
        // and only then is the disconnection told.
        Expect(guest, "unlisted Dusk", "join NotConnected", "disconnected ConnectionLost");
        guest.Host.Do(() => Rooms.Connect(Link.Address, "2", 30));
        // The link is still cut, so the new attempt ends as unreachable and not as a lost
        // connection.
        Expect(guest, "disconnected Unreachable");
    }

    [Fact]
    public void WhenTheMasterFallsSilentBothSidesGiveUpAndKeepTheirOwnCube()
    {
        // Only the master goes through the link, with a short keep-alive, so that both sides
        // notice the silence well within the time limit of StepUntil.
        var (master, heir) = (Connect(isThroughLink: true, keepAlive: 6), Connect());
        Seat(master, heir);
        Link.Silence();

        Expect(heir, "P1 left");
        Expect(master, "left", "disconnected Timeout");
        Assert.True(heir.Ask(() => Rooms.IsMaster));
        Assert.Equal((false, true), (heir.Cubes[1].IsAlive(), heir.Cubes[2].IsAlive()));
        // Each side drops the other's cube and keeps its own.
        Assert.Equal((true, false), (master.Cubes[1].IsAlive(), master.Cubes[2].IsAlive()));
        // Nothing is asserted after this: sending without a connection only has to pass without an
        // exception.
        master.Host.Do(() => master.Track.Send(RaceCalls.MC));
    }

    [Fact]
    public void AGameThatSaysNothingButPlaysOnStaysConnectedPastItsKeepAlive()
    {
        var quiet = Connect(keepAlive: 3);
        var clock = Stopwatch.StartNew();

        // Only its frames' keep-alive speaks for it, for twice as long as the service waits for a word.
        StepUntil(() => clock.Elapsed.TotalSeconds > 6);
        // A disconnection would have left a line here, even if the game had connected again since.
        Assert.Empty(quiet.Heard);
        Assert.True(quiet.Ask(() => Rooms.IsConnected));
    }

    [Fact]
    public void OnlyACallToAllRunsAtOnceOnItsSender()
    {
        var room = Seat(Connect(), Connect());
        var guest = room[1];
        guest.Host.Do(() =>
        {
            guest.Track.Send(RaceCalls.SetAreaReady, Rooms.Room!.LocalPlayer, true);
            guest.Cubes[2].Send(RaceCalls.Turn, Directions.LEFT);
            guest.Track.Send(RaceCalls.MC);
            guest.Track.Send(RaceCalls.SetTarget, 7f);
        });

        // Compared before any step: SetTarget was sent last but has already run on its sender,
        // while the other three have not.
        Assert.Equal(["SetTarget 7 from 2"], guest.Heard);
        // The first line is still there from before. MC has come back through the service;
        // SetAreaReady and Turn do not return to their sender.
        Expect(guest, "SetTarget 7 from 2", "MC from 2");
        Expect(room[0], "SetAreaReady from 2", "Turn LEFT from 2", "MC from 2", "SetTarget 7 from 2");
    }

    [Fact]
    public void ASlowLinkDelaysCallsBothWaysAndKeepsTheirOrder()
    {
        var slow = Seat(Connect(), Connect(isThroughLink: true))[1];
        (Link.Delay, Link.Jitter) = (TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(50));
        // Started after seating, so that only the calls are timed.
        var clock = Stopwatch.StartNew();
        slow.Host.Do(() =>
        {
            slow.Track.Send(RaceCalls.MC);
            slow.Track.Send(RaceCalls.MD, 0, false);
        });

        Expect(slow, "MC from 2", "MD from 2");
        // Out and back at 100 ms each makes 200 ms before jitter; the bound leaves 20 ms for
        // inexact timing.
        Assert.True(clock.ElapsedMilliseconds > 180);
    }

    [Fact]
    public void InLockstepACallIsHeardInTheFrameAfterItsOwnHoweverSlowTheLink()
    {
        var lockstep = new Lockstep();
        var (near, far) = (Connect(lockstep: lockstep), Connect(isThroughLink: true, lockstep: lockstep));
        Seat(near, far);
        (Link.Delay, Link.Jitter) = (TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(50));
        // The games join only once they are seated, because Connect and Seat step them freely
        // until a condition holds.
        lockstep.Join(near.Host);
        lockstep.Join(far.Host);

        foreach (var (sender, hearer, heard) in new[] { (near, far, "MC from 1"), (far, near, "MC from 2") })
        {
            sender.Host.Do(() => sender.Track.Send(RaceCalls.MC));
            // The sender's frame comes first, then one frame of the hearer. No loop waits here, so
            // a call that came a frame late would fail the comparison.
            sender.Host.Step();
            hearer.Host.Step();
            Assert.Equal([heard], hearer.Heard);

            // A call to all in order comes back to its sender too, through the service.
            sender.Host.Step();
            Assert.Equal([heard], sender.Heard);
            sender.Heard.Clear();
            hearer.Heard.Clear();
        }
    }

    [Fact]
    public void InLockstepAGameIsWelcomedInTheFrameAfterItAsks()
    {
        var lockstep = new Lockstep();
        // Start and not Connect, which would itself step the game until it was welcomed and so
        // hide how many frames that took.
        var game = Start(lockstep);
        lockstep.Join(game.Host);
        Link.Delay = TimeSpan.FromMilliseconds(50);

        game.Host.Do(() => Rooms.Connect(Link.Address, "2", 30));
        game.Host.Step();
        Assert.Equal(["connected"], game.Heard);
    }

    [Fact]
    public void InLockstepAListenerBehindASlowLinkHearsEachCallBeforeItsNextFrame()
    {
        var lockstep = new Lockstep();
        var (near, far) = (Connect(lockstep: lockstep), Connect(isThroughLink: true, lockstep: lockstep));
        Seat(near, far);
        lockstep.Join(near.Host);
        lockstep.Join(far.Host);
        far.Host.Step();
        Link.Delay = TimeSpan.FromMilliseconds(100);

        // The listener says nothing, so only the lock-step's wait for what reaches it can bring the call in time.
        for (var round = 0; round < 3; round++)
        {
            near.Host.Do(() => near.Track.Send(RaceCalls.MC));
            near.Host.Step();
            far.Host.Step();
            Assert.Equal(["MC from 1"], far.Heard);
            far.Heard.Clear();
        }
    }

    [Fact]
    public void ACallWaitsForItsObjectWithoutHoldingUpOthers()
    {
        var (fast, slow) = (Connect(), Connect());
        Seat(fast, slow);
        fast.Host.Do(() =>
        {
            // Only the fast game has object 400 so far. The call to it is sent first, yet the
            // track's call must be heard in the slow game before it.
            fast.AddObstacle(400).Send(RaceCalls.MC);
            fast.Track.Send(RaceCalls.MC);
        });

        Expect(slow, "MC from 1");
        // Adding the object is enough to let the waiting call through; it is not sent again.
        slow.Host.Do(() => slow.AddObstacle(400));
        Expect(slow, "MC 400 from 1");
    }

    [Fact]
    public void AcrossAReloadEarlyMessagesWaitAndLateOnesAreDropped()
    {
        var (fast, slow) = (Connect(), Connect());
        Seat(fast, slow);
        // From here the fast game is a scene ahead: its cube and the three calls below belong to a
        // scene that the slow game has not loaded yet.
        fast.Host.Do(() => Scene.Load(0));
        fast.Host.Step();
        fast.SpawnCube();
        fast.Host.Step();
        fast.Host.Do(() =>
        {
            fast.Cubes[1].Send(RaceCalls.Turn, Directions.LEFT);
            Rooms.Raise(RaceCalls.CreateArea, RaceRecordTests.Track(), 100);
            fast.Track.Send(RaceCalls.MC);
        });
        // Only MC returns to its sender, so the turn and the track are not expected here.
        Expect(fast, "MC from 1");

        // Its own vote comes back after all of the above, which the old scene must not have seen.
        slow.Host.Do(() => slow.Track.Send(RaceCalls.MC));
        Expect(slow, "MC from 2");
        slow.Host.Do(() => Scene.Load(0));
        slow.Host.Step();
        // The new scene is loaded, but holding keeps the early messages back for five more frames;
        // releasing them below delivers them in the order sent.
        slow.Host.Do(() => Rooms.HoldMessages = true);
        slow.Host.Step(5);
        Assert.Empty(slow.Heard);

        slow.Host.Do(() => Rooms.HoldMessages = false);
        Expect(slow, "Turn LEFT from 1", "track from 1", "MC from 1");
        slow.Host.Do(() => slow.Track.Send(RaceCalls.SetTarget, 1f));
        // The fast game must hear this and nothing before it, which shows that the slow game's
        // vote from the old scene was dropped.
        Expect(fast, "SetTarget 1 from 2");
    }

    [Fact]
    public void ACopyFollowsItsOwnerEvenOutOfTheWorld()
    {
        var (owner, watcher) = (Connect(), Connect());
        Seat(owner, watcher);

        owner.Host.Do(() => owner.Cubes[1].Node.Position = new Vector3(2, 1, 0));
        // Exact equality: the copy has to come to rest on its owner's position, not merely near
        // it.
        StepUntil(() => watcher.Cubes[1].Node.Position == new Vector3(2, 1, 0));
        owner.Host.Do(() => owner.Cubes[1].Node.Position = new Vector3(2, -1e9f, 0));
        // Any depth below -1000 will do here, since the copy need not reach -1e9 exactly.
        StepUntil(() => watcher.Cubes[1].Node.Position.Y < -1000);
        Assert.Empty(watcher.Heard);
    }
}
