using System.Net;

namespace Morvaine.Online;

/// <summary>The server answered, but with a status that refuses or fails the request.</summary>
public sealed class ServerStatusException(HttpStatusCode status, string reason) : Exception($"{(int)status} {reason}")
{
    public HttpStatusCode Status { get; } = status;
}
