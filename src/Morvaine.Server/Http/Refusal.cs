namespace Morvaine.Server;

/// <summary>Ends a request with a 4xx status and a short reason. Handlers check everything before they change anything.</summary>
internal sealed class Refusal(int status, string reason, TimeSpan? retryAfter = null) : Exception(reason)
{
    public int Status { get; } = status;

    /// <summary>When the same request may pass, for a refusal that only asks the caller to wait.</summary>
    public TimeSpan? RetryAfter { get; } = retryAfter;

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorized(string reason) => new(StatusCodes.Status401Unauthorized, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static Refusal TooMany(string reason, TimeSpan? retryAfter = null) =>
        new(StatusCodes.Status429TooManyRequests, reason, retryAfter);

    public static Refusal Full(string reason) => new(StatusCodes.Status503ServiceUnavailable, reason);
}
