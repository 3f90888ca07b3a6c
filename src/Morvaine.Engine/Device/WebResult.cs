using System.Net;
using System.Text;

namespace Morvaine.Engine;

/// <summary>The whole body of an answer, or why there is none.</summary>
public sealed record WebResult
{
    public byte[] Bytes { get; init; } = [];

    /// <summary>Null on success.</summary>
    public string? Error { get; init; }

    /// <summary>Null where no host answered.</summary>
    public HttpStatusCode? Status { get; init; }

    /// <summary>How long a host that refused asks to be left alone.</summary>
    public TimeSpan? RetryAfter { get; init; }

    public bool IsSuccess => Error is null;

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
