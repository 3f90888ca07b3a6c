namespace Morvaine.Server;

/// <summary>Ends a request with a 4xx status and a short reason. Handlers check everything before they change anything.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorized(string reason) => new(StatusCodes.Status401Unauthorized, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);
}
