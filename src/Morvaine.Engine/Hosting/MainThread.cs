using System.Collections.Concurrent;

namespace Morvaine.Engine;

/// <summary>Brings awaited continuations and network messages to their point in the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        // What is posted meanwhile waits for the next frame, so a busy producer cannot hold this one up.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var item); left--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
