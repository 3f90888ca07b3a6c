namespace Morvaine.Server;

/// <summary>
/// What the room service allows. Whatever counts per address counts one IPv4 address, or one IPv6 /64, as one household.
/// </summary>
public sealed record RoomLimits
{
    public int MaxClients { get; set; } = 5000;

    /// <summary>A household's games: two full races of four at once, with as many again in the lobby or reconnecting.</summary>
    public int MaxClientsPerAddress { get; set; } = 16;

    public int MaxRooms { get; set; } = 1000;

    /// <summary>
    /// Tries at one room's password from one address within <see cref="PasswordWindow"/>. Beyond them every try is answered
    /// as a wrong password, the right one too, until the oldest leaves the window.
    /// </summary>
    public int PasswordTries { get; set; } = 6;

    public TimeSpan PasswordWindow { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A client that sends more, counted as <see cref="RequestBytes"/>, is slowed down. A player of the busiest race of four
    /// sends at most 13 KB in a second of play, so this leaves an honest one some five times as much.
    /// </summary>
    public int BytesPerSecond { get; set; } = 64 * 1024;

    /// <summary>What may be sent at once. A larger request costs the whole of it.</summary>
    public int BytesInBurst { get; set; } = 128 * 1024;

    /// <summary>A client that leaves more unread is dropped. It holds the bursts of a whole room, and the longest list.</summary>
    public int QueuedWeight { get; set; } = 32_768;

    /// <summary>A client is dropped when a notice has waited this long to be written to it.</summary>
    public TimeSpan MaxLag { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>Sets one limit by its name from the command line. Waits are in seconds.</summary>
    /// <returns>False for an unknown name or a value that is not a positive whole number.</returns>
    public bool TrySet(string name, string value)
    {
        if (!int.TryParse(value, out int number) || number < 1)
            return false;

        switch (name)
        {
            case nameof(MaxClients): MaxClients = number; break;
            case nameof(MaxClientsPerAddress): MaxClientsPerAddress = number; break;
            case nameof(MaxRooms): MaxRooms = number; break;
            case nameof(PasswordTries): PasswordTries = number; break;
            case nameof(PasswordWindow): PasswordWindow = TimeSpan.FromSeconds(number); break;
            case nameof(BytesPerSecond): BytesPerSecond = number; break;
            case nameof(BytesInBurst): BytesInBurst = number; break;
            case nameof(QueuedWeight): QueuedWeight = number; break;
            case nameof(MaxLag): MaxLag = TimeSpan.FromSeconds(number); break;
            default: return false;
        }

        return true;
    }
}
