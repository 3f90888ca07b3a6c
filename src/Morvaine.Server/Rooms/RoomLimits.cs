namespace Morvaine.Server;

/// <summary>What the room service allows. Traffic is counted in the units of <see cref="TrafficWeight"/>.</summary>
public sealed record RoomLimits
{
    public int MaxClients { get; init; } = 5000;
    public int MaxRooms { get; init; } = 1000;

    /// <summary>A client that sends more is slowed down. A player in the busiest race needs about a tenth of it.</summary>
    public int WeightPerSecond { get; init; } = 1000;

    public int WeightInBurst { get; init; } = 2000;

    /// <summary>A client that leaves more unread is dropped. It holds the bursts of a whole room, and the longest list.</summary>
    public int QueuedWeight { get; init; } = 32_768;
}
