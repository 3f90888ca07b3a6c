namespace Morvaine.Engine;

/// <summary>A component of which one lives at a time. A second copy destroys its own node and does nothing else.</summary>
public abstract class Sole<T> : Component
    where T : Sole<T>
{
    private static readonly PerGame<T?> Holder = new();

    /// <summary>The live one, for callers that only run where it exists.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T? InstanceOrNull => Holder.Value is var held && held.IsAlive() ? held : null;

    protected sealed override void OnCreated()
    {
        if (InstanceOrNull is not null)
        {
            Node.Destroy();
            return;
        }

        Holder.Value = (T)this;
        OnBecameInstance();
    }

    /// <summary>Takes the place of the creation hook, for the copy that stays.</summary>
    protected virtual void OnBecameInstance()
    {
    }
}
