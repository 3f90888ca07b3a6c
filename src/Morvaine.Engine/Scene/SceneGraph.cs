/*
 * Holds the scene's root nodes and queues component starts and requested destructions until
 * StartNewcomers and DestroyDue carry them out. A component that begins to run comes to Schedule
 * first to be queued, then again from its own Start to join the hook lists. Timed destructions
 * pass through the doomed queue too.
 */
namespace Morvaine.Engine;

/// <summary>The tree of one running game, with the changes that wait for their point in the frame.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Entity> doomed = new();
    private readonly PriorityQueue<Entity, double> expiring = new();

    public List<Node> Roots { get; } = [];

    public HookList Inputs { get; } = new(Hook.Input);

    public HookList Steps { get; } = new(Hook.Step);

    public HookList Updates { get; } = new(Hook.Update);

    public HookList LateUpdates { get; } = new(Hook.LateUpdate);

    public int SceneIndex { get; set; } = -1;

    public int LoadCount { get; set; }

    public int? RequestedScene { get; set; }

    public void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        Inputs.Offer(component);
        Steps.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    public void StartNewcomers()
    {
        // Components that a start hook brings to life are started in this same pass. One toggled
        // before its start may be queued twice; Start ignores the repeat.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void DestroyLater(Entity entity)
    {
        if (entity.IsDoomed || entity.IsDestroyed)
            return;
        entity.IsDoomed = true;
        doomed.Enqueue(entity);
    }

    public void DestroyAt(Entity entity, double time) => expiring.Enqueue(entity, time);

    public void DestroyDue(double now)
    {
        // With now at 5, entries for 4 and 5 are doomed and one for 6 waits.
        while (expiring.TryPeek(out _, out var time) && time <= now)
            DestroyLater(expiring.Dequeue());
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    public void Clear(bool isKeepingSurvivors)
    {
        // Iterates over a copy, because DestroyNow unlinks the root from Roots.
        foreach (var root in Roots.ToArray())
        {
            if (!(isKeepingSurvivors && root.OutlivesScene))
                root.DestroyNow();
        }
    }

    public List<T> CollectActive<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            root.Collect(found, isActiveOnly: true);
        return found;
    }

    public Node? FirstActive<TState>(TState state, Func<Node, TState, bool> test)
    {
        Node? found = null;
        for (var i = 0; found is null && i < Roots.Count; i++)
            found = Roots[i].FirstActive(state, test);
        return found;
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in CollectActive<Component>())
        {
            // The list was collected beforehand, so an earlier hook may have stopped this
            // component since.
            if (component.IsRunning)
                component.Call(hook);
        }
    }
}
