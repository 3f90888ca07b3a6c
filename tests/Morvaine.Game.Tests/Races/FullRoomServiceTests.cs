using Morvaine.Online;
using Morvaine.Playtest;
using Morvaine.Server;
using SimpleSaveLoad;

namespace Morvaine.Game.Tests;

/// <summary>A household whose one place on the room service is already taken.</summary>
public sealed class FullRoomServiceTests : IDisposable
{
    private static readonly RaceCreateData Open = new("Open", 0, 0, 1, new bool[6], "", true);

    private readonly LocalServer server = new(new ServerOptions { Rooms = new RoomLimits { MaxClientsPerAddress = 1 } });
    private readonly PlayedGame game;
    private readonly Stranger sibling;

    public FullRoomServiceTests()
    {
        sibling = Stranger.Create(server.Address, Open, "Sibling");
        game = new PlayedGame(new PlayOptions { Server = server.Address });
    }

    public void Dispose()
    {
        game.Dispose();
        sibling.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ARefusedGameShowsTheConnectionErrorAndGetsInOnceThereIsRoom()
    {
        game.ReachStartMenu();
        game.Host.Click("PanelStartMenu/RACE");
        game.AwaitText("Connection Error!");
        Assert.True(game.CanClick("PopupMessage/HOME"));
        Assert.Contains(server.Warnings, line => line.EndsWith(": too many room clients from one address"));

        // The service frees the place once it has seen the sibling go, which the game cannot know: it tries as a player would.
        sibling.Dispose();
        for (var tries = 1; !Rooms.IsInLobby; tries++)
        {
            Assert.True(tries < 100, "The freed place was never given to the game.");
            game.Host.Click("RETRY");
            game.Host.StepUntilAnswered(() => Rooms.IsInLobby || game.CanClick("RETRY"));
        }

        game.AwaitLobby();
    }
}
