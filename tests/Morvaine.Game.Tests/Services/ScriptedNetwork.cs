/*
 * Stands in the HTTP handler chain in front of a real socket handler, so a test can choose replies
 * by address and afterwards read which requests were made, and in what order.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Morvaine.Game.Tests;

/// <summary>Notes every request. The script answers it; what the script leaves goes to the real network.</summary>
internal sealed class ScriptedNetwork(Func<Uri, HttpResponseMessage?>? script = null)
    : DelegatingHandler(new SocketsHttpHandler())
{
    /// <summary>
    /// Concurrent, because requests may be sent on other threads while a test is reading.
    /// </summary>
    public ConcurrentQueue<(HttpMethod Method, Uri Address)> Requests { get; } = new();

    public static HttpResponseMessage Reply(string text) => new() { Content = new StringContent(text) };

    public static HttpResponseMessage Reply(byte[] bytes) => new() { Content = new ByteArrayContent(bytes) };

    public static HttpResponseMessage Reply(HttpStatusCode status) => new(status);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Noted before the reply is chosen, so refused and failed requests count too.
        Requests.Enqueue((request.Method, request.RequestUri!));
        return script?.Invoke(request.RequestUri!) ?? await base.SendAsync(request, cancellationToken);
    }
}
