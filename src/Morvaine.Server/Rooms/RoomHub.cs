/*
 * Ties each SignalR connection to one RoomClient, kept in Context.Items because SignalR makes a
 * new hub object for every call.
 */
using Microsoft.AspNetCore.SignalR;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>Joins a socket to the room service. A connection's requests are served one at a time, in order.</summary>
internal sealed class RoomHub(RoomService service) : Hub
{
    private RoomClient Client => (RoomClient)Context.Items[typeof(RoomClient)]!;

    public override Task OnConnectedAsync()
    {
        var client = service.Admit(Context.GetHttpContext()?.Connection.RemoteIpAddress, Context.Abort);
        Context.Items[typeof(RoomClient)] = client;
        // Taken out now because the pump outlives this hub object. The pump is not awaited:
        // SignalR serves no request until this method completes, and the pump runs until the
        // client is dropped.
        var caller = Clients.Caller;
        _ = client.PumpAsync(batch => caller.SendCoreAsync(RoomProtocol.NoticeMethod, [batch]));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        service.Remove(Client);
        return Task.CompletedTask;
    }

    [HubMethodName(RoomProtocol.RequestMethod)]
    public async Task RequestAsync(RoomRequest? request)
    {
        var client = Client;
        if (client.IsDropped) return;

        client.MarkHeard();
        if (await service.PaceAsync(client, request)) service.Handle(client, request);
    }
}
