using System.Net;

namespace Morvaine.Server;

/// <summary>
/// What each address holds of something that all share, oldest first: connections, room clients, rooms. When it is all
/// taken, a newcomer is made room for at the expense of the address that holds the most, as long as that one would still
/// hold more than the newcomer.
/// </summary>
internal sealed class Holdings<T>
{
    private readonly Dictionary<IPAddress, List<T>> byAddress = [];

    public int Count { get; private set; }

    /// <summary>Each address that holds any, with what it holds, oldest first.</summary>
    public IEnumerable<(IPAddress Address, IReadOnlyList<T> Held)> ByAddress =>
        byAddress.Select(pair => (pair.Key, (IReadOnlyList<T>)pair.Value));

    public int CountOf(IPAddress address) => byAddress.TryGetValue(address, out var held) ? held.Count : 0;

    public void Add(IPAddress address, T item)
    {
        if (!byAddress.TryGetValue(address, out var held)) byAddress.Add(address, held = []);
        held.Add(item);
        Count++;
    }

    public void Remove(IPAddress address, T item)
    {
        if (!byAddress.TryGetValue(address, out var held) || !held.Remove(item)) return;
        Count--;
        if (held.Count == 0) byAddress.Remove(address);
    }

    /// <summary>What the address that holds the most holds, oldest first, if one of it may go to the newcomer.</summary>
    public IReadOnlyList<T>? FindSpare(IPAddress newcomer)
    {
        List<T>? most = null;
        foreach (var held in byAddress.Values)
        {
            if (held.Count > (most?.Count ?? 0)) most = held;
        }

        return most is not null && most.Count > CountOf(newcomer) + 1 ? most : null;
    }
}
