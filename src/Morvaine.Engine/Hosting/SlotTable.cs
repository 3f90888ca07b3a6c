namespace Morvaine.Engine;

/// <summary>One game's values of every <see cref="PerGame{T}"/>. Safe from any thread.</summary>
internal sealed class SlotTable
{
    private static int reserved;

    private readonly Lock gate = new();
    private volatile object?[] values = [];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object? Find(int slot)
    {
        var snapshot = values;
        return slot < snapshot.Length ? snapshot[slot] : null;
    }

    /// <summary>Stores <paramref name="value"/> unless another thread was first, and returns what the slot holds.</summary>
    public object Keep(int slot, object value)
    {
        lock (gate)
        {
            var table = values;
            if (slot >= table.Length)
                Array.Resize(ref table, (slot + 1) * 2);
            values = table;
            return table[slot] ??= value;
        }
    }
}
