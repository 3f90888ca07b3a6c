namespace Morvaine.Playtest;

/// <summary>Watches one obstacle, and says what is to be expected of it.</summary>
internal abstract class Lookout
{
    /// <summary>The height that a walking cube needs.</summary>
    protected const float Headroom = 1.05f;

    public const float Sky = 100;

    /// <returns>Null for a component that is no obstacle, only part of one, or not yet set up.</returns>
    public static Lookout? For(Component obstacle, Sight sight) => obstacle switch
    {
        DeathCoulumn column => new ColumnLookout(column),
        CaveTrap trap when trap.targetPoint != default => new TrapLookout(trap),
        StakeGenerator strip when !IsHead(strip) => new SpikeLookout(strip),
        WallGun gun => new GunLookout(gun),
        DarkMud mud => new MudLookout(mud),
        Water water => new WaterLookout(water),
        BoxThrow thrower => new ThrowerLookout(thrower),
        MovingPlatform platform => new FerryLookout(platform),
        RobotThornBase robot => new RobotLookout(robot, sight),
        _ => null,
    };

    /// <summary>Called in every frame.</summary>
    public virtual void Watch()
    {
    }

    public abstract void Describe(Forecast forecast);

    /// <summary>Whether some of it shows in <paramref name="view"/>, by its own extent: only then is it watched.</summary>
    public abstract bool Shows(Area view);

    private static bool IsHead(StakeGenerator strip) =>
        strip.Node.FindAbove<DeathCoulumn>() is not null || strip.Node.FindAbove<CaveTrap>() is not null;
}
