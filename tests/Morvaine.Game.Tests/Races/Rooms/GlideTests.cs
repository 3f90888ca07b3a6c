/*
 * Feeds Glide with timed positions and checks the position it gives back or accepts. Add takes the
 * sender's time, the position and the receiver's time; Advance takes the receiver's time alone.
 * One test replays a steady run over a simulated network, another checks jumps and stale reports,
 * and two set TopSpeed to see which reports are refused.
 */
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
        // The fixed seed gives the same delays in each run.
        var (glide, random) = (new Glide(), new Random(1));
        var underway = new Queue<(double SentAt, double Arrival)>();
        var last = 0f;
        for (var frame = 0; frame < 1800; frame++)
        {
            var now = frame * Frame;
            // Every third frame makes 20 reports a second.
            if (frame % 3 == 0)
                underway.Enqueue((now, now + delay + (jitter * random.NextDouble())));
            // Only the head of the queue is looked at, so a late report holds back those behind
            // it. With a delay of 0.3, one sent at 0 may arrive at 0.45 and the next, due at 0.36,
            // waits for it.
            while (underway.TryPeek(out var next) && next.Arrival <= now)
                glide.Add(next.SentAt, Vector3.UnitX * (float)(underway.Dequeue().SentAt * Speed), now + Offset);

            var x = glide.Advance(now + Offset)?.X ?? 0;
            // The first three seconds are left out, while the replay gets under way.
            if (now > 3)
            {
                Assert.InRange((x - last) / Frame, Speed * 0.85, Speed * 1.15);
                // x / Speed is the moment at which the sender was at x, so the difference is the
                // lag. In the last case it may reach 0.3 + 0.15 + 0.15 = 0.6 seconds.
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

        // The frames begin at 4/60, about 0.067 seconds, after the last report came in. Neither a
        // value between 50 and 30 nor the stale 31 may be seen.
        var seen = Enumerable.Range(4, 60).Select(frame => glide.Advance(frame * Frame)!.Value.X).Distinct();
        Assert.Equal([50, 30], seen);
    }

    [Fact]
    public void AnHonestRunIsFollowedThroughBunchesAndRespawnsButNoJumpAhead()
    {
        var glide = new Glide { TopSpeed = Speed * 1.5f };
        var (sentAt, x) = (0.0, 0f);
        // Time and position move on even when the report is refused, so the next one starts from
        // the refused place.
        bool Report(double now, float step, double seconds = 0.05)
        {
            (sentAt, x) = (sentAt + seconds, x + step);
            return glide.Add(sentAt, Vector3.UnitX * x, now);
        }

        // A second of steady running, then a second's reports at once, after this end has hung.
        Assert.All(Enumerable.Range(0, 20), i => Assert.True(Report(i * 0.05, Speed * 0.05f)));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(Report(2, Speed * 0.05f)));
        Assert.True(Report(2.05, -40), "A respawn goes back.");

        var reached = glide.Latest;
        Assert.False(Report(2.1, 30), "A jump ahead.");
        // Still 30 units ahead of the last accepted place. By the sender's clock that took 10
        // seconds, only 3 units a second, but here just 0.05 seconds have passed.
        Assert.False(Report(2.15, 0, seconds: 10), "A clock that runs ahead of this one.");
        Assert.Equal(reached, glide.Latest);
        Assert.Equal(2, glide.TooFar);
    }

    [Fact]
    public void AFloodOfSmallStepsGetsNoFurtherThanTheTopSpeedAllows()
    {
        var glide = new Glide { TopSpeed = Speed * 1.5f };
        glide.Add(0, Vector3.Zero, 0);

        // A changed game sends a report a millisecond apart, each a unit on: the service lets a thousand through a second.
        for (var i = 1; i <= 1000; i++)
            glide.Add(i * 0.001, Vector3.UnitX * i, i * 0.001);

        // One second at 10.5 units a second, and 4 units of leeway: at most 14.5 of the 1000 asked
        // for.
        Assert.InRange(glide.Latest!.Value.X, 0, (Speed * 1.5f) + 4);
    }
}
