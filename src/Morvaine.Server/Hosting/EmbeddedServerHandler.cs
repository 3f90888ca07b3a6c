namespace Morvaine.Server;

/// <summary>
/// A game's way to the network that first makes sure of the local server whenever a request is meant for it. So the first request
/// of a cold start succeeds, and the first one after the hosting window closed takes over.
/// </summary>
public sealed class EmbeddedServerHandler(EmbeddedServer server, HttpMessageHandler network) : DelegatingHandler(network)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // A caller may be blocking the main thread on this request, so the way on must not lead through that thread.
        if (server.Serves(request.RequestUri))
            await server.EnsureRunningAsync().WaitAsync(cancellationToken).ConfigureAwait(false);
        return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (server.Serves(request.RequestUri))
            server.EnsureRunningAsync().Wait(cancellationToken);
        return base.Send(request, cancellationToken);
    }
}
