/*
 * Answers the country route with a fixed text and status 200, and fails every other path as an
 * unreachable host would.
 */
using System.Net;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>A network on which only the geolocation service answers, with <paramref name="reply"/>.</summary>
public sealed class CountryNetwork(string reply) : HttpMessageHandler
{
    /// <summary>
    /// Only the path is compared, so host, method and query do not matter.
    /// </summary>
    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri!.AbsolutePath == "/" + Routes.Country
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) }
            : throw new HttpRequestException("Nobody answers.");

    /// <summary>
    /// Through a task, so a refusal faults it instead of throwing at the caller.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => Send(request, cancellationToken), cancellationToken);
}
