/*
 * Reports each read's byte count to a callback before the caller gets it, 0 at the end included.
 */
namespace Morvaine.Playtest;

/// <summary>A stream that tells how many bytes each read brought.</summary>
internal sealed class CountedStream(Stream inner, Action<int> read) : PassingStream(inner)
{
    public override int Read(byte[] buffer, int offset, int count) => Counted(base.Read(buffer, offset, count));

    /// <summary>
    /// The inherited array overload calls this one, so its bytes are counted once.
    /// </summary>
    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        Counted(await base.ReadAsync(buffer, cancellationToken));

    private int Counted(int bytes)
    {
        read(bytes);
        return bytes;
    }
}
