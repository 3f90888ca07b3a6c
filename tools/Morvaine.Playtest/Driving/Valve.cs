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
    private sealed class HeldStream(Stream inner, Valve valve) : Stream
    {
        private readonly SemaphoreSlim turn = new(1, 1);
        private readonly Queue<byte[]> held = new();

        public override bool CanRead => inner.CanRead;

        public override bool CanSeek => false;

        public override bool CanWrite => inner.CanWrite;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public void LetOut()
        {
            turn.Wait();
            try
            {
                while (held.TryDequeue(out var bytes))
                    inner.Write(bytes);
                inner.Flush();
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

        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            inner.ReadAsync(buffer, cancellationToken);

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            inner.ReadAsync(buffer, offset, count, cancellationToken);

        public override void Write(byte[] buffer, int offset, int count) =>
            WriteAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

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
                    await inner.WriteAsync(bytes, cancellationToken);
                await inner.WriteAsync(buffer, cancellationToken);
            }
            finally
            {
                turn.Release();
            }
        }

        public override void Flush()
        {
            if (!valve.isShut)
                inner.Flush();
        }

        public override Task FlushAsync(CancellationToken cancellationToken) =>
            valve.isShut ? Task.CompletedTask : inner.FlushAsync(cancellationToken);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                valve.Forget(this);
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
