namespace Morvaine.Playtest;

/// <summary>
/// Holds back what the games write to the network while it is shut, in order, and lets it out when it opens. With it
/// shut through a frame, nothing sent in the frame can be answered before the frame's message point.
/// </summary>
internal sealed class Valve
{
    private readonly Lock gate = new();
    private readonly HashSet<HeldStream> streams = [];
    private volatile bool isShut;

    public Stream Wrap(Stream inner)
    {
        var stream = new HeldStream(inner, this);
        lock (gate)
            streams.Add(stream);
        return stream;
    }

    public void Shut() => isShut = true;

    public void Open()
    {
        isShut = false;
        HeldStream[] all;
        lock (gate)
            all = [.. streams];
        foreach (var stream in all)
            stream.LetOut();
    }

    private void Forget(HeldStream stream)
    {
        lock (gate)
            streams.Remove(stream);
    }

    /// <summary>One connection. Every write takes its turn, so nothing held back is overtaken.</summary>
    private sealed class HeldStream(Stream inner, Valve valve) : PassingStream(inner)
    {
        private readonly SemaphoreSlim turn = new(1, 1);
        private readonly Queue<byte[]> held = new();

        public void LetOut()
        {
            turn.Wait();
            try
            {
                while (held.TryDequeue(out var bytes))
                    Inner.Write(bytes);
                Inner.Flush();
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                // The connection has gone meanwhile, and its owner hears so when it next reads.
            }
            finally
            {
                turn.Release();
            }
        }

        public override void Write(byte[] buffer, int offset, int count) =>
            WriteAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            await turn.WaitAsync(cancellationToken);
            try
            {
                if (valve.isShut)
                {
                    held.Enqueue(buffer.ToArray());
                    return;
                }

                while (held.TryDequeue(out var bytes))
                    await Inner.WriteAsync(bytes, cancellationToken);
                await Inner.WriteAsync(buffer, cancellationToken);
            }
            finally
            {
                turn.Release();
            }
        }

        public override void Flush()
        {
            if (!valve.isShut)
                Inner.Flush();
        }

        public override Task FlushAsync(CancellationToken cancellationToken) =>
            valve.isShut ? Task.CompletedTask : Inner.FlushAsync(cancellationToken);

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                valve.Forget(this);
            base.Dispose(disposing);
        }
    }
}
