using System.Collections.Concurrent;

namespace DevezEdariz.HalvoLibs.Utilities;

/// <summary>Runs actions from other threads on the main one, in the order in which they came.</summary>
public sealed class ThreadDispatcher : Component
{
    private static readonly PerGame<ThreadDispatcher?> s_instance = new();
    private static readonly PerGame<ConcurrentQueue<Action>> s_invokeQueue = new(() => new());

    /// <summary>Safe from any thread.</summary>
    public static void AddAction(Action action) => s_invokeQueue.Value.Enqueue(action);

    /// <summary>Once, when the first scene has loaded.</summary>
    public static void Create() => Scene.Add(new Node(nameof(ThreadDispatcher), new ThreadDispatcher()));

    // A second dispatcher destroys its own object; the first outlives every scene.
    protected override void OnCreated()
    {
        if (s_instance.Value.IsAlive())
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        while (s_invokeQueue.Value.TryDequeue(out var action))
            action();
    }
}
