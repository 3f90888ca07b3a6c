namespace Morvaine.Playtest;

/// <summary>How one game went.</summary>
/// <param name="Metres">The furthest that a cube came.</param>
/// <param name="Seconds">On the game's clock.</param>
/// <param name="Stuck">Where the bot gave up, if it did.</param>
public sealed record BotResult(int Metres, int Seconds, IReadOnlyDictionary<DeathType, int> Deaths, string? Stuck)
{
    public int Seed { get; init; }

    /// <summary>Where a live cube first left the camera's view, if it did.</summary>
    public string? OffScreen { get; init; }
}
