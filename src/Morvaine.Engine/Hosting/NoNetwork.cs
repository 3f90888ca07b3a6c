/*
 * Fails each request at once with the same kind of connection error, whether sent synchronously or
 * not.
 */
namespace Morvaine.Engine;

/// <summary>A network on which nothing answers.</summary>
internal sealed class NoNetwork : HttpMessageHandler
{
    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        throw Unreachable();

    /// <summary>
    /// The error travels in the returned task, so it surfaces on await, not at the call.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromException<HttpResponseMessage>(Unreachable());

    private static HttpRequestException Unreachable() => new(HttpRequestError.ConnectionError, "There is no network.");
}
