namespace Morvaine.Game;

/// <summary>A volume that kills whatever enters it and can die.</summary>
public sealed class DeathTouch : Component
{
    public DeathType deathType { get; private set; }

    public int stakeCount { get; private set; }

    public void SetDeathType(DeathType deathType, int stakeCount) => (this.deathType, this.stakeCount) = (deathType, stakeCount);

    protected override void OnEnter(Shape other) => other.Node.Find<IDeath>()?.Death(deathType, stakeCount);
}
