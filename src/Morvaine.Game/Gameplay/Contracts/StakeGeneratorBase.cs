namespace Morvaine.Game;

public abstract class StakeGeneratorBase : ObstacleBase
{
    /// <summary>Where the strip was laid out, and where it returns when the ground-safe booster ends.</summary>
    public Vector3 CreatePos { get; set; }

    public abstract void SetStake(
        StakeType stakeType, DeathType deathType, float lenght, float autoHideTime, float autoShowTime, bool isStartAutoHide);

    public abstract void StartAutoHide();
}
