/*
 * Drives a server and two clients by one clock and checks that each change the maker makes to the
 * lobby's list reaches the watcher on its very next step. The Clock override and the lock-step
 * must share the same clock instance, or the server's notices would not follow the frames.
 */
using Morvaine.Online;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

/// <summary>A server whose lobby tells its watchers of changes when the lock-step ticks its clock.</summary>
public sealed class SteppedLobbyTests : RoomGamesTest
{
    private readonly SteppedClock clock = new();

    protected override TimeProvider Clock => clock;

    [Fact]
    public void InLockstepAWatcherSeesANewRoomAndItsGoingInTheFrameAfterEach()
    {
        var lockstep = new Lockstep { ServerClock = clock };
        var (maker, watcher) = (Connect(lockstep: lockstep), Connect(lockstep: lockstep));
        watcher.Host.Do(Rooms.JoinLobby);
        Expect(watcher, "lobby");
        lockstep.Join(maker.Host);
        lockstep.Join(watcher.Host);

        var changes = new (Action Change, string Heard)[]
        {
            (() => Rooms.CreateRoom(Dusk), "listed Dusk"),
            (Rooms.LeaveRoom, "unlisted Dusk"),
        };
        foreach (var (change, heard) in changes)
        {
            // One step each, maker first: news that needed a second step of the watcher would fail
            // here.
            maker.Host.Do(change);
            maker.Host.Step();
            watcher.Host.Step();
            Assert.Equal([heard], watcher.Heard);
            watcher.Heard.Clear();
        }
    }
}
