/*
 * Checks how sounds are timed, mixed, faded, placed and synthesised by listening to the samples
 * themselves. Place puts a source into the scene of a headless host, and Listen steps that host
 * frame by frame while it renders the matching stretch of sound. Peak, LargestStep and Channel
 * then reduce the samples to figures that can be compared. Nothing is rendered unless Listen is
 * called, so a test that only passes time shows what happens with no device.
 */
namespace Morvaine.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The samples of one sixtieth of a second for all channels together, as they lie interleaved.
    /// </summary>
    private const int SamplesPerFrame = Mixer.SampleRate / 60 * Mixer.Channels;

    private readonly HeadlessHost host = new();
    private readonly Clip beep = new("Beep", 0.5f, synth => synth.Add(new Tone(440, 0.5f) { Decay = 0 }));

    // Two swells, half a loop apart, add up to a steady tone.
    private readonly Clip hum = new("Hum", 1, synth => synth.Add(Swell(0), Swell(0.5f))) { IsSeamless = true, Loudness = -10 };

    /// <summary>
    /// Makes rendering wait for synthesis, so that what is heard does not depend on how fast a clip
    /// gets ready. The test of a slow clip turns this off again.
    /// </summary>
    public SoundTests() => host.Runtime.Mixer.WaitsForClips = true;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    public void PlayingLastsTheClipsLengthInRealTimeWithNoDevice(float pitch, double seconds)
    {
        var source = Place(new SoundSource { Clip = beep, Pitch = pitch, PlaysOnEnable = true });
        // Stops game time. The source must still end on time, which shows that its length is
        // counted in real time: 0.5 seconds at pitch 2 last 0.25.
        host.Do(() => Clock.Scale = 0);

        host.Pass(seconds - 0.05);
        Assert.True(source.IsPlaying);
        host.Pass(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void UnheardSoundsAreNeitherSynthesisedNorKept()
    {
        var source = Place(new SoundSource());
        var played = 0;
        host.Runtime.Mixer.Played += _ => played++;
        host.Do(() => Sound.Preload([hum]));
        for (var i = 0; i < 300; i++)
        {
            host.Do(() => source.PlayOnce(beep));
            host.Step();
        }

        // Outlasts the last beep of 0.5 seconds, so that no voice may be left over.
        host.Pass(1);
        Assert.Equal((300, 0), (played, host.Runtime.Mixer.VoiceCount));
        Assert.False(beep.IsReady || hum.IsReady);
        // Listening comes last, because rendering is what would call for the clips.
        Assert.Equal(0, Peak(Listen(0.1)));
    }

    [Fact]
    public void PitchChangesTheFrequency()
    {
        host.Do(() => Sound.Play(beep, pitch: 1.5f));
        var left = Channel(Listen(0.2), 0);

        // Counts upward crossings of zero, one for each wave. 440 × 1.5 is 660 a second, or about
        // 132 in 0.2 seconds. One crossing more or less shifts the result by 5, hence the range.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / 0.2, 640, 670);
    }

    [Fact]
    public void ACrowdOfLoudSoundsIsTurnedDownWithoutClipping()
    {
        for (var i = 0; i < 100; i++)
            Place(new SoundSource { Clip = hum, Loops = true, PlaysOnEnable = true });
        // Thrown away: it gives the mixer time to turn the crowd down, so that the next stretch
        // shows only how it takes one more loud sound.
        Listen(0.5);
        host.Do(() => Sound.Play(beep, volume: 4));
        var left = Channel(Listen(0.5), 0);

        Assert.InRange(Peak(left), 0.8, 0.94);
        Assert.InRange(LargestStep(left), 0, 0.1);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("mute")]
    public void ALoopComesRoundAndEndsWithoutAClick(string ending)
    {
        var source = Place(new SoundSource { Clip = hum, Loops = true, PlaysOnEnable = true });
        // Two seconds take the clip of one second past its end twice, and the little extra puts
        // the last frame just behind a seam.
        var playing = Listen(2.02);
        host.Do(ending switch
        {
            "stop" => source.Stop,
            "deactivate" => () => source.Node.Active = false,
            "destroy" => source.Node.DestroyNow,
            _ => () => Sound.IsMuted = true,
        });
        var ended = Listen(0.1);

        Assert.InRange(Peak(playing[^SamplesPerFrame..]), 0.3, 0.7);
        // Joins both stretches, so the limit covers the seams of the loop as well as the moment of
        // the ending. One channel is taken, since neighbours in the interleaved samples belong to
        // different sides.
        Assert.InRange(LargestStep(Channel([.. playing, .. ended], 0)), 0, 0.03);
        Assert.InRange(Peak(Listen(0.1)), 0, 1e-3);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(12, 0.125, 0.25)]
    [InlineData(-12, 0.25, 0.125)]
    [InlineData(21, 0, 0)]
    public void TheCameraHearsBySideAndDistanceButNotDepth(float x, double left, double right)
    {
        // The camera is 30 units in front of the sources, beyond the falloff's 20. If depth
        // counted, nothing would be heard in any case. At 12, halfway between 4 and 20, the near
        // side gets 0.25 and the far side half of that; at 21 both are silent.
        host.Do(() => Scene.Add(new Node("Camera", new Camera()) { LocalPosition = new Vector3(100, 0, -30) }));
        Place(new SoundSource { Clip = beep, PlaysOnEnable = true, Falloff = new Falloff(4, 20) }, 100 + x);
        var heard = Listen(0.3);

        // Read after listening, when the clip is sure to have been synthesised.
        var full = Peak(beep.Left.ToArray());
        Assert.Equal(left, Peak(Channel(heard, 0)) / full, 0.01);
        Assert.Equal(right, Peak(Channel(heard, 1)) / full, 0.01);
    }

    [Fact]
    public void ADeviceDoesNotWaitForAClipAndJoinsItWhenItIsReady()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new Clip("Slow", 1, synth =>
        {
            // Holds the synthesis back until the test opens the gate. The time limit lets the
            // worker go if the test fails before that.
            gate.Wait(TimeSpan.FromMinutes(1));
            synth.Add(Swell(0));
        });
        host.Runtime.Mixer.WaitsForClips = false;
        Place(new SoundSource { Clip = slow, Loops = true, PlaysOnEnable = true });

        Assert.Equal(0, Peak(Listen(0.5)));
        gate.Set();
        host.StepUntilAnswered(() => slow.IsReady);
        // A swell starts from silence, so more than one full round of the clip is heard to be sure
        // of its loud part.
        Assert.InRange(Peak(Listen(1.5)), 0.05, 1);
    }

    /// <summary>
    /// Rises for half of its one second. Two of them half a second apart are in phase, as 220 waves
    /// a second make 110 whole ones in that time.
    /// </summary>
    private static Tone Swell(float at) => new(220, 1) { At = at, Attack = 0.5f, Decay = 0 };

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private static float[] Channel(float[] samples, int side) => [.. samples.Where((_, i) => i % Mixer.Channels == side)];

    private SoundSource Place(SoundSource source, float x = 0)
    {
        host.Do(() => Scene.Add(new Node("Source", source) { LocalPosition = new Vector3(x, 0, 0) }));
        return source;
    }

    private float[] Listen(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * 60) * SamplesPerFrame];
        for (var at = 0; at < samples.Length; at += SamplesPerFrame)
        {
            host.Step();
            host.Runtime.Mixer.Render(samples.AsSpan(at, SamplesPerFrame));
        }

        return samples;
    }
}
