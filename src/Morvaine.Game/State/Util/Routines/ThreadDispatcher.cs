using System.Collections.Concurrent;

namespace DevezEdariz.HalvoLibs.Utilities;

/// <summary>Runs actions from other threads on the main one, in the order in which they came.</summary>
public sealed class ThreadDispatcher : Sole<ThreadDispatcher>
{
    private static readonly PerGame<ConcurrentQueue<Action>> s_invokeQueue = new(() => new());

    /// <summary>Safe from any thread.</summary>
    public static void AddAction(Action action) => s_invokeQueue.Value.Enqueue(action);

    /// <summary>Once, when the first scene has loaded.</summary>
    public static void Create() => Scene.Add(new Node(nameof(ThreadDispatcher), new ThreadDispatcher()));

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        while (s_invokeQueue.Value.TryDequeue(out var action))
            action();
    }
}
