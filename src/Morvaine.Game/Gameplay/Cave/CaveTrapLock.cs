namespace Morvaine.Game;

/// <summary>The gate a little beyond a trap. Passing a locking one shuts the trap for good and streams the cave on.</summary>
public sealed class CaveTrapLock : Component
{
    private CaveTrap caveTrap = null!;
    private CaveCreator caveCreator = null!;
    private bool isTriggered;

    public int ParentGroundCreateIndex { get; set; }

    public bool IsLockedTrap { get; set; }

    // The gate is first switched on by its trap, in a cave that its generator is building.
    protected override void OnCreated() => (caveTrap, caveCreator) = (Node.GetAbove<CaveTrap>(), Scene.Get<CaveCreator>());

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
