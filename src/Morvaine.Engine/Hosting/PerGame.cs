using System.Runtime.CompilerServices;

namespace Morvaine.Engine;

/// <summary>
/// A static variable of which each running game has its own, so that several games can share a process:
/// <c>static readonly PerGame&lt;int&gt; Count = new();</c>
/// </summary>
/// <param name="initial">Makes the value on its first use in a game; without it, the type's default.</param>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int slot = SlotTable.Reserve();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            var slots = Runtime.Current.Slots;
            return (StrongBox<T>)(slots.Find(slot) ?? slots.Keep(slot, new StrongBox<T>(initial is null ? default! : initial())));
        }
    }
}
