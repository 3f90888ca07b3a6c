/*
 * Builds the game server node and the cross-promotion node, filling the Nakama client from the
 * server settings.
 */
namespace Morvaine.Content;

/// <summary>The managers that talk to the game server.</summary>
public static class ServerServices
{
    public static Node Client()
    {
        var server = Settings.Get<ServerSettings>();
        // The same handler is both a component of the node and the controller's
        // socketConnectionHandler, so keep it one instance.
        var keeper = new SocketConnectionHandler();
        return new Node("Game server", keeper, new NakamaController
        {
            socketConnectionHandler = keeper,
            isProduction = server.IsProduction,
            productionNakamaSettings = server.Production,
            testNakamaSettings = server.Test,
            isCreateRandomUsers = server.CreateRandomUsers,
        });
    }

    public static Node CrossPromo() => new("Cross-promotion", new CrossPromoController { remoteGameFilename = "games" });
}
