namespace Morvaine.Game;

/// <summary>The gate a little beyond a trap. Passing a locking one shuts the trap for good and streams the cave on.</summary>
public sealed class CaveTrapLock : Component
{
    private bool isTriggered;

    public int ParentGroundCreateIndex { get; set; }

    public bool IsLockedTrap { get; set; }

    private static CaveCreator caveCreator => Scene.Get<CaveCreator>();

    private CaveTrap caveTrap => Node.GetAbove<CaveTrap>();

    protected override void OnEnter(Shape other)
    {
        if (isTriggered)
            return;
        isTriggered = true;
        CreateData.Instance.TOTAL_CAVE_TRAP_PASSED++;
        if (!IsLockedTrap)
            return;
        caveTrap.IsLocked = true;
        caveCreator.GroundControl(ParentGroundCreateIndex);
    }
}
