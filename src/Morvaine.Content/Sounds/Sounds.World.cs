/*
 * Holds the sounds of hazards, enemies and scenery, in two kinds. Shot makes sounds that play out
 * once, and Loop makes seamless ones whose end has to meet their start. In a loop, the length is
 * repeated inside the recipe, in Hold and in the spacing of the events, so these numbers have to
 * change together. Hold starts a copy every half strand, so half the strand's length should divide
 * the loop evenly, or the swells will not add up evenly at the seam.
 */
namespace Morvaine.Content;

// Hazards, enemies and the things of the world.
public static partial class Sounds
{
    /// <summary>
    /// The hiss rises while the blades slide out, and the clang and thud both land at 0.06 to mark
    /// the stop.
    /// </summary>
    public static Clip SpikesOut { get; } = Shot(0.3f, -25, s => s
        .Add(new Noise(1400, 0.11f) { To = 4200, Focus = 4, Attack = 0.04f, Decay = 1 })
        .Add(Clang(1250, 0.22f) with { At = 0.06f, Level = 0.5f }, Thud(240, 0.08f) with { At = 0.06f, Level = 0.6f }));

    /// <summary>
    /// The reverse of SpikesOut: the hiss falls, a single thud closes it at 0.14, and the whole is
    /// set quieter, at -29 against -25.
    /// </summary>
    public static Clip SpikesIn { get; } = Shot(0.26f, -29, s => s
        .Add(new Noise(2400, 0.18f) { To = 600, Focus = 4, Attack = 0.02f, Decay = 1 })
        .Add(Thud(190, 0.09f) with { At = 0.14f, Level = 0.7f }));

    public static Clip BoxBurst { get; } = Shot(0.45f, -16, s => s
        .Add(Thud(260, 0.18f), new Noise(1300, 0.22f) { To = 400, Focus = 1.5f })
        .Strew(6, 0.25f, 0.7f, Tick(1100))
        .Room(0.3f, 0.2f));

    public static Clip ColumnSlam { get; } = Shot(0.8f, -20, s => s
        .Add(Thud(125, 0.5f), new Noise(520, 0.4f) { To = 110, Level = 0.7f }, Clang(185, 0.4f) with { Level = 0.3f })
        .Strew(5, 0.35f, 0.15f, Tick(900))
        .Room(0.6f, 0.3f));

    /// <summary>
    /// Two thuds 45 milliseconds apart, close enough to be heard as one heavy, uneven blow.
    /// </summary>
    public static Clip CaveTrapClose { get; } = Shot(0.9f, -20, s => s
        .Add(Thud(170, 0.3f), Thud(135, 0.35f) with { At = 0.045f }, Clang(410, 0.4f) with { Level = 0.45f })
        .Add(new Noise(1100, 0.2f) { To = 300, Level = 0.6f })
        .Room(0.85f, 0.45f));

    public static Clip PlatformBreak { get; } = Shot(0.6f, -18, s => s
        .Add(Thud(150, 0.2f), new Noise(600, 0.45f) { To = 180, Flutter = 26, Level = 0.7f, Decay = 2 })
        .Strew(11, 0.45f, 0.9f, Tick(750)));

    public static Clip MudLoop { get; } = Loop(5, -29, s =>
    {
        const int Bubbles = 19;
        // A 2.5 second strand gives swells at 0, 1.25, 2.5 and 3.75, which meet evenly round the 5
        // second loop.
        s.Hold(5, new Noise(130, 2.5f) { Focus = 2, Level = 0.1f });
        for (var i = 0; i < Bubbles; i++)
        {
            var bubble = Bubble(s.Between(110, 300), s.Between(0.07f, 0.16f));
            // Each bubble has its own slot of 5 / 19, about 0.26 seconds, and starts somewhere in
            // the first nine tenths of it. That sounds random yet leaves no long silence. The last
            // can start at 4.97 and so run over the seam.
            s.Add(bubble with { At = (i + s.Between(0, 0.9f)) * 5 / Bubbles, Level = s.Between(0.35f, 1), Brightness = 0.4f });
        }

        s.Room(0.3f, 0.2f);
    });

    /// <summary>
    /// The strewn grains are tiny bubbles, not ticks, so the tail sounds like drops.
    /// </summary>
    public static Clip Splash { get; } = Shot(0.8f, -22, s => s
        .Add(new Noise(1900, 0.55f) { To = 650, Attack = 0.025f, Decay = 3, Level = 0.7f }, Bubble(150, 0.16f))
        .Strew(10, 0.55f, 0.45f, Bubble(560, 0.06f))
        .Room(0.4f, 0.2f));

    public static Clip GunShot { get; } = Shot(0.3f, -23, s => s
        .Add(new Tone(760, 0.2f) { To = 110, Brightness = 1.2f, Mellowing = 4 })
        .Add(new Noise(1500, 0.09f) { To = 500, Level = 0.5f })
        .Room(0.25f, 0.2f));

    public static Clip BulletImpact { get; } = Shot(0.25f, -24, s => s
        .Add(Thud(330, 0.1f), new Noise(1900, 0.13f) { To = 700, Level = 0.7f, Attack = 0.002f })
        .Strew(3, 0.12f, 0.4f, Tick(2100)));

    public static Clip PowerBallImpact { get; } = Shot(0.7f, -20, s => s
        .Add(Thud(160, 0.4f), new Noise(1200, 0.45f) { To = 160, Level = 0.7f })
        .Add(new Tone(440, 0.35f) { To = 110, Brightness = 2, Flutter = 28, Level = 0.3f })
        .Room(0.5f, 0.25f));

    /// <summary>
    /// 882 is 2 hertz above the fourth multiple of 220, which gives a slow shimmer that fits a
    /// whole number of times into the 2 second loop.
    /// </summary>
    public static Clip LaserLoop { get; } = Loop(2, -33, s => s
        .Hold(2, new Tone(220, 2) { Brightness = 1.3f, Overtone = 2, Flutter = 12 })
        .Hold(2, new Tone(882, 2) { Level = 0.15f }));

    public static Clip ThornRobotLoop { get; } = Loop(2, -32, s =>
    {
        s.Hold(2, new Tone(87, 2) { Brightness = 2.4f, Flutter = 16, Level = 0.5f });
        // Sixteen ticks an eighth of a second apart fill the loop exactly: the last is at 1.875
        // and the next falls on the restart. An even count keeps the high and low ticks
        // alternating across the seam.
        for (var i = 0; i < 16; i++)
            s.Add(Tick(i % 2 == 0 ? 1300 : 950) with { At = i / 8f, Level = 0.9f });
    });

    /// <summary>
    /// The pitches make whole numbers of cycles in the 2 seconds between swells: 73.5 gives 147 and
    /// 148.5 gives 297. D2 itself, at 73.416, would not, so keep that in mind when tuning.
    /// </summary>
    public static Clip EyeHum { get; } = Loop(4, -30, s => s
        .Hold(4, new Tone(73.5f, 4) { Brightness = 1.7f })
        .Hold(4, new Tone(148.5f, 4) { Brightness = 0.8f, Level = 0.45f })
        .Hold(4, new Tone(440, 4) { Flutter = 5, Level = 0.07f }));

    /// <summary>
    /// The second tone, about six semitones above D5, enters at 0.1, while the first still has 0.02
    /// to go, so the two are joined.
    /// </summary>
    public static Clip EyeAlert { get; } = Shot(0.45f, -22, s => s
        .Add(new Tone(D5, 0.12f) { Brightness = 1, Decay = 1 }, new Tone(831, 0.22f) { At = 0.1f, Brightness = 1, Decay = 2 })
        .Room(0.3f, 0.2f));

    public static Clip EyeBulletFlight { get; } = Shot(0.6f, -21, s => s
        .Add(new Tone(1300, 0.5f) { To = 260, Brightness = 1.2f, Overtone = 0.5f, Flutter = 34, Decay = 2 })
        .Add(new Noise(2400, 0.4f) { To = 700, Focus = 3, Level = 0.35f }));

    public static Clip EyeBulletImpact { get; } = Shot(0.55f, -21, s => s
        .Add(Thud(220, 0.28f), new Noise(2200, 0.3f) { To = 350, Level = 0.7f }, Clang(620, 0.2f) with { Level = 0.3f })
        .Room(0.4f, 0.25f));

    /// <summary>
    /// Six steps a third of a second apart, the last at 1.67, so the next one falls on the restart.
    /// The count is even, which keeps the two foot pitches alternating over the seam.
    /// </summary>
    public static Clip PatrolLoop { get; } = Loop(2, -34, s =>
    {
        for (var i = 0; i < 6; i++)
            s.Add(Thud(i % 2 == 0 ? 230 : 195, 0.1f) with { At = i / 3f }, Tick(800) with { At = i / 3f, Level = 0.3f });
    });

    /// <summary>
    /// Press and release are a pair: this bell is at 440 hertz, and the release answers lower, on
    /// D4, with a duller tick.
    /// </summary>
    public static Clip SwitchPress { get; } = Shot(0.22f, -23, s => s
        .Add(Tick(1400), Thud(260, 0.08f), Bell(440, 0.16f) with { At = 0.04f, Level = 0.6f }));

    public static Clip SwitchRelease { get; } = Shot(0.22f, -25, s => s
        .Add(Tick(1000), Bell(D4, 0.16f) with { At = 0.03f, Level = 0.7f }));
}
