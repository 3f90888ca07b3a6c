namespace Morvaine.Game;

/// <summary>A volume that sets fire to what enters it.</summary>
public sealed class FireTouch : Component
{
    protected override void OnEnter(Shape other) => other.Node.Find<IOnFire>()?.Fire();
}
