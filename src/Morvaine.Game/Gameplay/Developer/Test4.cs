namespace Morvaine.Game;

/// <summary>Lays thin boxes side by side, to try the seams between them.</summary>
public sealed class Test4 : Component
{
    private const float Width = 0.1f;

    /// <summary>A unit box.</summary>
    public required Template Box { get; init; }

    public int count { get; init; } = 10;

    protected override void OnStarted()
    {
        for (var i = 0; i < count; i++)
            Box.Spawn(Node.Position + (Vector3.UnitX * (i * Width)), Node).LocalScale = new Vector3(Width, 1, 1);
    }
}
