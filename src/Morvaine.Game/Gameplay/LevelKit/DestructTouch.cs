namespace Morvaine.Game;

/// <summary>A volume that wrecks what enters it.</summary>
public sealed class DestructTouch : Component
{
    protected override void OnEnter(Shape other) => other.Node.Find<IDestructable>()?.Destruct();
}
