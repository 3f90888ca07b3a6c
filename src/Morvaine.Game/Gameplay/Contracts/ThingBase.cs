namespace Morvaine.Game;

/// <summary>The eye enemy, as the generator, the boosters and the race control know it.</summary>
public abstract class ThingBase : Component
{
    /// <summary>Near the camera; only then can the kill-things booster reach it.</summary>
    public bool IsVisible { get; set; }

    /// <summary>The race cubes still in the race.</summary>
    public int TotalTrelks { get; set; }

    public abstract void SetThing(
        float pointRLenght,
        float pointLLenght,
        float viewAngle,
        float moveSpeed,
        float searchSpeed,
        float searchAngle,
        float bulletSpeed,
        float shotDuration,
        Directions startDir);

    public abstract void StartMove();

    /// <summary>In a race: hands over the cubes, the player's own first.</summary>
    public virtual void SetThing(List<MPTrelk> trelks)
    {
    }

    public virtual void SetViewID(int viewID)
    {
    }

    /// <summary>Kills the enemy.</summary>
    public abstract void RemoveThing();

    public virtual void PlayerLeft(Player otherPlayer)
    {
    }
}
