/*
 * Registers the room service and maps its SignalR hub, over WebSockets only.
 */
using Microsoft.AspNetCore.Http.Connections;
using Morvaine.Protocol;

namespace Morvaine.Server;

public static class RoomEndpoints
{
    public static void AddRooms(this IServiceCollection services)
    {
        services.AddSingleton(provider =>
        {
            var options = provider.GetRequiredService<ServerOptions>();
            return new RoomService(options.Rooms, provider.GetRequiredService<LimitLog>(), options.Clock);
        });
        // Hands the host the singleton above instead of a second instance, so the service that it
        // starts and stops is the one the hubs use.
        services.AddHostedService(provider => provider.GetRequiredService<RoomService>());
        services.AddSignalR().AddHubOptions<RoomHub>(hub => hub.MaximumReceiveMessageSize = RoomProtocol.MaxRequestBytes);
    }

    public static void MapRooms(this IEndpointRouteBuilder routes) =>
        routes.MapHub<RoomHub>(RoomProtocol.Path, options => options.Transports = HttpTransportType.WebSockets);
}
