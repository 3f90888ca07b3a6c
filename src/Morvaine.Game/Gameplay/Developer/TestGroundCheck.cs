namespace Morvaine.Game;

/// <summary>Adopts whatever enters its volume, to try riding on a parent.</summary>
public sealed class TestGroundCheck : Component
{
    protected override void OnEnter(Shape other)
    {
        Log.Info("Triggered");
        (other.Body?.Node ?? other.Node).SetParent(Node);
    }
}
