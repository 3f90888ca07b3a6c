namespace Morvaine.Engine;

/// <summary>What a scene is made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    internal bool IsDestroyed { get; set; }

    /// <summary>Destruction was asked for and comes at the end of the frame.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys this at the end of the frame. Until then it is alive.</summary>
    public void Destroy() => Runtime.Current.Graph.DestroyLater(this);

    /// <summary>Destroys this after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => Runtime.Current.Graph.DestroyAt(this, Clock.Time + seconds);

    /// <summary>Destroys this before the call returns. Prefer <see cref="Destroy()"/>.</summary>
    public abstract void DestroyNow();
}
