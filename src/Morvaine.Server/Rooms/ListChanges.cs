using System.Net;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// The rooms of a lobby that have changed and wait to be told, shared out by the address that made each room and weighted
/// by what each change takes on the wire (weighted fair queueing). The addresses with changes waiting are counted as if each
/// were sent its equal share of the bytes all along, and the change that would be sent in full the soonest goes first. Each
/// address's changes go in the order they came. However much other addresses change and whatever their listings weigh, one
/// address's change waits at most for one change of each address that has changes waiting, and a small one as a rule for
/// none: a large listing does not go until its address has had its share.
/// </summary>
internal sealed class ListChanges
{
    /// <summary>Quiet addresses that may be remembered beyond twice the number waiting before the forgotten are let go.</summary>
    private const int Kept = 64;

    // One entry for each room name that waits, whoever's turn it waits in, so that a room that changes again is told once.
    private readonly HashSet<string> waiting = [];
    private readonly Dictionary<IPAddress, Turns> byAddress = [];

    // The addresses with changes waiting, each once, by when its next is due.
    private readonly PriorityQueue<Turns, (double Done, long Order)> due = new();

    // What each address that had changes waiting would have been sent so far, had each been sent its share all along.
    private double shared;
    private long order;

    public void Add(string name, IPAddress holder)
    {
        if (!waiting.Add(name)) return;
        if (!byAddress.TryGetValue(holder, out var turns)) byAddress.Add(holder, turns = new Turns(holder));
        turns.Names.Enqueue(name);
        if (turns.Names.Count > 1) return;

        // An address that has been quiet starts from its share now, unless the others are still owed theirs of what it had.
        turns.Start = Math.Max(shared, turns.Done);
        Queue(turns, bytes: 0);
    }

    /// <summary>
    /// The change that is due next, which stays due until it is taken. A change that <paramref name="find"/> finds nothing to
    /// tell of is dropped on the way.
    /// </summary>
    public (string Name, RoomListing Change, int Bytes)? Next(Func<string, RoomListing?> find)
    {
        while (due.TryPeek(out var turns, out _))
        {
            var name = turns.Names.Peek();
            if (find(name) is not { } change)
            {
                due.Dequeue();
                Drop(turns);
                if (turns.Names.Count > 0) Queue(turns, bytes: 0);
                continue;
            }

            // What a change weighs is known once it is looked at; until then it is counted as nothing, so that it is looked
            // at no later than it should be.
            var bytes = ListingBytes.Of(change);
            if (bytes == turns.Bytes) return (name, change, bytes);
            due.Dequeue();
            Queue(turns, bytes);
        }

        return null;
    }

    /// <summary>Takes the change that <see cref="Next"/> gave, which cost this much.</summary>
    public void Take(int bytes)
    {
        shared += (double)bytes / due.Count;
        var turns = due.Dequeue();
        turns.Done = turns.Start + bytes;
        Drop(turns);
        if (turns.Names.Count == 0) return;
        turns.Start = Math.Max(shared, turns.Done);
        Queue(turns, bytes: 0);
    }

    private void Queue(Turns turns, int bytes)
    {
        turns.Bytes = bytes;
        due.Enqueue(turns, (turns.Start + bytes, order++));
    }

    private void Drop(Turns turns)
    {
        waiting.Remove(turns.Names.Dequeue());
        if (turns.Names.Count > 0) return;
        if (due.Count == 0)
        {
            // With nothing waiting, no address is owed anything.
            byAddress.Clear();
            shared = 0;
        }
        else if (byAddress.Count > 2 * due.Count + Kept)
        {
            // A quiet address is remembered only while the others are still owed a share of what it had.
            foreach (var quiet in byAddress.Values.Where(each => each.Names.Count == 0 && each.Done <= shared).ToList())
                byAddress.Remove(quiet.Address);
        }
    }

    private sealed class Turns(IPAddress address)
    {
        public IPAddress Address => address;

        public Queue<string> Names { get; } = new();

        /// <summary>The share at which its next change starts to be sent, counted as <see cref="shared"/> is.</summary>
        public double Start { get; set; }

        /// <summary>What its next change weighs, as far as it has been looked at.</summary>
        public int Bytes { get; set; }

        /// <summary>The share at which its last change was sent in full.</summary>
        public double Done { get; set; }
    }
}
