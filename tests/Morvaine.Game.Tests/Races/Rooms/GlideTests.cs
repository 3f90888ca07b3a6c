using System.Numerics;
using Morvaine.Online;

namespace Morvaine.Game.Tests;

public sealed class GlideTests
{
    private const double Frame = 1.0 / 60;
    private const float Speed = 7;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.15, 0.05)]
    [InlineData(0.3, 0.15)]
    public void ASteadyRunIsReplayedSteadilyAndCloseBehind(double delay, double jitter)
    {
        // The receiver's clock is far from the sender's.
        const double Offset = 1000;
        var (glide, random) = (new Glide(), new Random(1));
        var underway = new Queue<(double SentAt, double Arrival)>();
        var last = 0f;
        for (var frame = 0; frame < 1800; frame++)
        {
            var now = frame * Frame;
            if (frame % 3 == 0)
                underway.Enqueue((now, now + delay + (jitter * random.NextDouble())));
            while (underway.TryPeek(out var next) && next.Arrival <= now)
                glide.Add(next.SentAt, Vector3.UnitX * (float)(underway.Dequeue().SentAt * Speed), now + Offset);

            var x = glide.Advance(now + Offset)?.X ?? 0;
            if (now > 3)
            {
                Assert.InRange((x - last) / Frame, Speed * 0.85, Speed * 1.15);
                Assert.InRange(now - (x / Speed), 0, delay + jitter + 0.15);
            }

            last = x;
        }
    }

    [Fact]
    public void ARespawnIsAJumpAndAnOlderReportIsIgnored()
    {
        var glide = new Glide();
        glide.Add(1.00, new Vector3(50, 0, 0), 0);
        glide.Add(1.05, new Vector3(30, 0, 0), 0.05);
        glide.Add(0.50, new Vector3(31, 0, 0), 0.06);

        var seen = Enumerable.Range(4, 60).Select(frame => glide.Advance(frame * Frame)!.Value.X).Distinct();
        Assert.Equal([50, 30], seen);
    }
}
