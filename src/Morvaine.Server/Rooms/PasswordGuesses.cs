using System.Net;
using System.Threading.RateLimiting;

namespace Morvaine.Server;

/// <summary>
/// Counts the tries at rooms' passwords from each address, whatever connection they come on: at each room within a window,
/// and at all rooms together, which bounds the hashing that one address costs. A lease cannot be given back, so a try is
/// counted before its hash is taken: then many connections of one address guessing at once get no more than one alone.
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

    private readonly PartitionedRateLimiter<IPAddress> checks =
        AddressBuckets.Create(limits.PasswordChecksPerMinute, TimeSpan.FromMinutes(1));

    /// <summary>What the log says when the address has used up its tries at this room, or at all, for now.</summary>
    public string? FindRefusal(Lobby lobby, HostedRoom room, IPAddress address)
    {
        using (var lease = tries.AttemptAcquire(new Key(lobby.GameVersion, room.Name, address)))
        {
            if (!lease.IsAcquired) return "too many tries at a room's password";
        }

        return checks.TryTake(address) ? null : "too many tries at passwords from one address";
    }

    public void Dispose()
    {
        tries.Dispose();
        checks.Dispose();
    }

    private readonly record struct Key(string GameVersion, string RoomName, IPAddress Address);
}
