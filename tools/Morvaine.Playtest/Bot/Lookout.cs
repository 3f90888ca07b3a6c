namespace Morvaine.Playtest;

/// <summary>Watches one obstacle, and says what is to be expected of it.</summary>
internal abstract class Lookout
{
    /// <summary>The height that a walking cube needs.</summary>
    protected const float Headroom = 1.05f;

    protected const float Sky = 100;

    /// <returns>Null for a component that is no obstacle, or only part of one.</returns>
    public static Lookout? For(Component obstacle) => obstacle switch
    {
        DeathCoulumn column => new ColumnLookout(column),
        StakeGenerator strip when strip.Node.FindAbove<DeathCoulumn>() is null => new SpikeLookout(strip),
        BoxThrow thrower => new ThrowerLookout(thrower),
        MovingPlatform platform => new FerryLookout(platform),
        RobotThornBase robot => new RobotLookout(robot),
        _ => null,
    };

    /// <summary>Called in every frame.</summary>
    public abstract void Watch();

    public abstract void Describe(Forecast forecast);
}
