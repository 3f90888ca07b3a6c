/*
 * Adds its name and the hook, such as "a update", to a list that the caller supplies, so several
 * witnesses can share one and show their order.
 */
namespace Morvaine.Engine.Tests;

/// <summary>Writes down every hook that it gets.</summary>
internal sealed class Witness(string name, List<string> seen) : Component
{
    public Action? EachUpdate { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnStep() => Note("step");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the line is noted, so update is on record even when the action throws.
        EachUpdate?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => seen.Add($"{name} {hook}");
}
