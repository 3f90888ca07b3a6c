namespace Morvaine.Game;

/// <summary>The eye enemy's vision cone.</summary>
public abstract class ThingFOWBase : Component
{
    /// <summary>The whole opening, in degrees.</summary>
    public float viewAngle { get; set; }

    public bool IsWaitForReset { get; set; }

    public TargetStatus CurrentTargetStatus { get; set; }

    public abstract void SetVisible(bool isVisible);

    public virtual void SetTarget(MPTrelk targetTrelk)
    {
    }
}
