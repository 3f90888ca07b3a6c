namespace Morvaine.Game;

/// <summary>A volume that holds its targets switched on for as long as a body is in it.</summary>
public abstract class SwitchBase : Component
{
    private readonly List<Body> childObjects = [];
    private List<ISwitch> iSwitches = [];
    private bool isTriggered;

    public required IReadOnlyList<Node> targetSwitches { get; init; }

    public IReadOnlyList<Shape> triggerIgnoreList { get; init; } = [];

    public SwitchType switchType { get; init; }

    /// <summary>Passed to the targets, so that one of them can tell its switches apart.</summary>
    public int switchIndex { get; init; }

    /// <summary>The body that this shape puts on the switch, if it counts.</summary>
    protected abstract Body? BodyOf(Shape shape);

    protected virtual void OnPressed(bool isOnlyBody)
    {
    }

    protected virtual void OnReleased()
    {
    }

    protected override void OnCreated() =>
        iSwitches = [.. targetSwitches.Select(target => target.FindBelow<ISwitch>()).OfType<ISwitch>()];

    protected sealed override void OnEnter(Shape other)
    {
        if (Presser(other) is not { } body)
            return;
        if (!childObjects.Contains(body))
            childObjects.Add(body);
        TellTargets(true);
        isTriggered = true;
        OnPressed(isOnlyBody: childObjects.Count == 1);
    }

    protected sealed override void OnLeave(Shape other)
    {
        if (Presser(other) is not { } body || !childObjects.Remove(body) || childObjects.Count > 0)
            return;
        TellTargets(false);
        OnReleased();
    }

    private Body? Presser(Shape shape)
    {
        // A body that was destroyed on the switch never left it, and would hold it down for ever.
        childObjects.RemoveAll(static body => !body.IsAlive());
        var isSpent = targetSwitches.Count == 0 || (switchType == SwitchType.SINGLE && isTriggered);
        return isSpent || triggerIgnoreList.Contains(shape) ? null : BodyOf(shape);
    }

    private void TellTargets(bool isOn)
    {
        foreach (var target in iSwitches)
            target.SwitchOnOff(isOn, switchIndex);
    }
}
