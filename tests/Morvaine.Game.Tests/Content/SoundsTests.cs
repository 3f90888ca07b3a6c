/*
 * Checks the samples of each clip, left and right apart, for loudness and for clicks where the
 * clip starts, ends or loops.
 */
using Morvaine.Content;

namespace Morvaine.Game.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(Sounds.All, clip =>
    {
        foreach (var samples in new[] { clip.Left.ToArray(), clip.Right.ToArray() })
        {
            Assert.InRange(samples.Max(Math.Abs), 0.03, 0.91);
            // The bend across the loop's join may be no sharper than the sharpest at samples 3 to
            // 2002, give or take 0.0001.
            if (clip.IsSeamless)
                Assert.InRange(Bend(samples, 0), 0, 1e-4 + Enumerable.Range(3, 2000).Max(i => Bend(samples, i)));
            else
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 1e-4);
        }
    });

    // A click is a sharp bend in the wave.
    private static float Bend(float[] loop, int at) =>
        Math.Abs(loop[(at + loop.Length - 1) % loop.Length] - (2 * loop[at]) + loop[at + 1]);
}
