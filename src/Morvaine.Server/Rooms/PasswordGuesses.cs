using System.Net;
using System.Threading.RateLimiting;

namespace Morvaine.Server;

/// <summary>
/// Counts the tries at a room's password from each address, whatever connection they come on. A lease cannot be given
/// back, so a try is counted before its hash is taken: then many connections of one address guessing at once get no more
/// than one alone.
/// </summary>
internal sealed class PasswordGuesses(RoomLimits limits) : IDisposable
{
    private const int SegmentsPerWindow = 6;

    private readonly PartitionedRateLimiter<Key> tries = PartitionedRateLimiter.Create<Key, Key>(
        key => RateLimitPartition.GetSlidingWindowLimiter(key, _ => new SlidingWindowRateLimiterOptions
        {
            PermitLimit = limits.PasswordTries,
            Window = limits.PasswordWindow,
            SegmentsPerWindow = SegmentsPerWindow,
            QueueLimit = 0,
        }));

    /// <summary>False when the address has used up its tries at this room for now.</summary>
    public bool TryCount(Lobby lobby, HostedRoom room, IPAddress address)
    {
        using var lease = tries.AttemptAcquire(new Key(lobby.GameVersion, room.Name, address));
        return lease.IsAcquired;
    }

    public void Dispose() => tries.Dispose();

    private readonly record struct Key(string GameVersion, string RoomName, IPAddress Address);
}
