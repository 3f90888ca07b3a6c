namespace Morvaine.Game;

/// <summary>A volume that switches a list of objects, a while after the right things have entered it.</summary>
public sealed class Activator : Component
{
    private readonly HashSet<Node> triggeredObjects = [];
    private bool isActivated;

    public ActivateCondition activateCondition { get; set; } = ActivateCondition.ANY;

    /// <summary>What counts for <see cref="ActivateCondition.ALL"/> and <see cref="ActivateCondition.ANY"/>.</summary>
    public List<Node> triggerObjects { get; } = [];

    public List<Node> targetObjects { get; } = [];

    public float delay { get; init; }

    /// <summary>Whether the targets are switched on or off.</summary>
    public bool activate { get; init; } = true;

    protected override void OnEnter(Shape other)
    {
        if (!isActivated && IsConditionMetBy(other.Node))
            Run(ActivateObjects());
    }

    private bool IsConditionMetBy(Node visitor)
    {
        if (activateCondition == ActivateCondition.TRELK)
            return visitor.Tag == Tags.Trelk;
        if (!triggerObjects.Contains(visitor))
            return false;
        triggeredObjects.Add(visitor);
        return activateCondition == ActivateCondition.ANY || triggeredObjects.Count == triggerObjects.Count;
    }

    private IEnumerator<Wait> ActivateObjects()
    {
        yield return Wait.Seconds(delay);
        foreach (var target in targetObjects)
        {
            target.Active = activate;
            isActivated = activate;
        }
    }
}
