namespace Morvaine.Game;

/// <summary>A weapon that is carried, and turns with its carrier.</summary>
public abstract class Gun : Component
{
    public Template? BulletTemplate { get; init; }

    /// <summary>The carrier's solid, which its own bullets pass through.</summary>
    public Shape? bodyCollider { get; init; }

    public Animator? anim { get; init; }

    public abstract void Shot(Directions direction);

    public abstract void Turn(Directions direction);
}
