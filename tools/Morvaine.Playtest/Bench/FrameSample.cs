using System.Diagnostics;

namespace Morvaine.Playtest;

/// <summary>What one frame took of the wall clock, and what its thread allocated meanwhile.</summary>
internal readonly record struct FrameSample(double Milliseconds, long Bytes)
{
    public static FrameSample Of(Action frame)
    {
        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        return new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
