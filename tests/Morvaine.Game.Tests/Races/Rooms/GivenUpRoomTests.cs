/*
 * Fills a service limited to two rooms, lets a newcomer from another address open a third, and
 * follows the player whose room is given up for it into the lobby and on into the remaining room.
 */
using Morvaine.Online;
using Morvaine.Playtest;
using Morvaine.Server;

namespace Morvaine.Game.Tests;

public sealed class GivenUpRoomTests : RoomGamesTest
{
    protected override RoomLimits Limits => new() { MaxRooms = 2 };

    [Fact]
    public void APlayerWhoseRoomIsGivenUpIsBackInTheLobbyAndMayEnterAnother()
    {
        var (first, second) = (Connect(), Connect());
        first.Host.Do(() => Rooms.CreateRoom(Dusk));
        Expect(first, "created", "joined");
        second.Host.Do(() => Rooms.CreateRoom(Dusk with { Name = "Dawn" }));
        Expect(second, "created", "joined");

        // The service is full, and the address that holds both rooms gives up its newest to a newcomer's.
        var newcomer = Connect(household: new Household(2));
        newcomer.Host.Do(() => Rooms.CreateRoom(Dusk with { Name = "Noon" }));
        Expect(newcomer, "created", "joined");
        StepUntil(() => second.Heard.Contains("lobby"));
        // Only the first two lines are compared, since news of listed rooms may follow them.
        Assert.Equal(["left", "lobby"], second.Heard.Take(2));
        Assert.Null(second.Ask(() => Rooms.Room));

        second.Heard.Clear();
        second.Host.Do(() => Rooms.JoinRoom("Dusk"));
        // The prefix fits "joined" as well as a refusal such as "join NameTaken", so a refusal
        // ends the wait and shows up in the comparison.
        StepUntil(() => second.Heard.Any(line => line.StartsWith("join")));
        Assert.Equal("joined", second.Heard.Last(line => line.StartsWith("join")));
    }
}
