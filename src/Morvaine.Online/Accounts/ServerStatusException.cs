using System.Net;

namespace Morvaine.Online;

/// <summary>The server answered, but with a status that refuses or fails the request.</summary>
public sealed class ServerStatusException(HttpStatusCode status, string reason, TimeSpan? retryAfter = null)
    : Exception($"{(int)status} {reason}")
{
    public HttpStatusCode Status { get; } = status;

    /// <summary>When the server will take the same request, for a refusal that only asks the caller to wait.</summary>
    public TimeSpan? RetryAfter { get; } = retryAfter;
}
