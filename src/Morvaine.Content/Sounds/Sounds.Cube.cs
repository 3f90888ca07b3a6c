/*
 * Holds the sounds of the cube and its run as clips made from short synth recipes. Most go through
 * Shot, which takes the property's name as the clip's name, so renaming a property renames its
 * clip. All finds each public Clip property by reflection and adds Jumps by hand, so a new single
 * clip is listed by itself but a new list of clips is not. CubeMisc is built anew on each read,
 * and its entries follow a set order.
 */
namespace Morvaine.Content;

// The cube's own bank.
public static partial class Sounds
{
    /// <summary>Close variants, since no sound is heard more often.</summary>
    public static IReadOnlyList<Clip> Jumps { get; } = [Jump(0), Jump(1), Jump(2), Jump(3)];

    /// <summary>
    /// Two bells, D5 and the fifth above it, 0.05 seconds apart. The second stops ringing at 0.35,
    /// which leaves the rest of the clip to the room.
    /// </summary>
    public static Clip EnergyBoxCollect { get; } = Shot(0.5f, -20, s => s.Chime(D5, 0.05f, 0.3f, 0, 7).Room(0.4f, 0.2f));

    public static Clip Checkpoint { get; } = Shot(0.9f, -19, s => s.Chime(D4, 0.11f, 0.55f, 7, 12, 19).Room(0.7f, 0.3f));

    /// <summary>
    /// Everything falls: the thud from 190 to 57 hertz, the tone by two octaves, and the noise from
    /// 1800 to 200. The nine ticks add debris, and Room comes last so that it takes in all of them.
    /// </summary>
    public static Clip Death { get; } = Shot(0.9f, -13, s => s
        .Add(Thud(190, 0.45f), new Noise(1800, 0.35f) { To = 200, Level = 0.8f })
        .Add(new Tone(D4, 0.55f) { To = D2, Brightness = 1.5f, Overtone = 1.5f, Level = 0.35f, Decay = 2 })
        .Strew(9, 0.4f, 0.4f, Tick(1700))
        .Room(0.7f, 0.3f));

    /// <summary>
    /// A tone and a noise swell upwards for half a second. The bells, a fifth apart, enter at 0.42
    /// and 0.46, just before the swell ends, so there is no gap between the rise and its answer.
    /// </summary>
    public static Clip Create { get; } = Shot(1.1f, -20, s => s
        .Add(new Tone(D3, 0.5f) { To = D5, Attack = 0.35f, Decay = 0, Brightness = 0.6f, Level = 0.5f })
        .Add(new Noise(400, 0.5f) { To = 3000, Attack = 0.38f, Decay = 0, Focus = 4, Level = 0.2f })
        .Add(Bell(D5, 0.55f) with { At = 0.42f }, Bell(D5 * 1.5f, 0.5f) with { At = 0.46f, Level = 0.5f })
        .Room(0.6f, 0.3f));

    /// <summary>
    /// The second tone starts at 0.14, just as the first ends. The step from 208 hertz down to D3
    /// is about six semitones, and 208 lies outside D minor, which makes it sound wrong on purpose
    /// among the other clips.
    /// </summary>
    public static Clip CreateError { get; } = Shot(0.4f, -22, s => s
        .Add(new Tone(208, 0.14f) { Brightness = 1.6f, Decay = 1 })
        .Add(new Tone(D3, 0.24f) { At = 0.14f, Brightness = 1.6f, Decay = 1 }));

    /// <summary>
    /// A D minor chord climbing from D4. The fifth bell starts at 4 * 0.12 = 0.48 and rings for one
    /// second, so the clip must stay longer than 1.48.
    /// </summary>
    public static Clip LevelEnd { get; } = Shot(1.8f, -18, s => s.Chime(D4, 0.12f, 1, 0, 7, 12, 15, 19).Room(1.1f, 0.4f));

    public static Clip PowerJump { get; } = Shot(0.45f, -19, s => s
        .Add(new Tone(D3, 0.38f) { To = 880, Brightness = 1, Decay = 2 }, new Noise(500, 0.35f) { To = 2600, Level = 0.3f }));

    public static Clip EnergyBoxConvert { get; } = Shot(0.7f, -21, s => s
        .Add(new Tone(D4, 0.5f) { To = D5, Flutter = 22, Brightness = 1, Overtone = 2, Attack = 0.1f, Decay = 1 })
        .Room(0.4f, 0.25f));

    /// <summary>Also the sound of a cube point, so it is brief and bears repeating.</summary>
    public static Clip BonusInvisible { get; } = Shot(0.6f, -21, s => s.Chime(D5, 0.045f, 0.28f, 3, 7, 12).Room(0.5f, 0.3f));

    /// <summary>
    /// Three falling sweeps of different lengths, 0.6, 0.7 and 0.9 seconds, so the sound thins out
    /// from the top instead of stopping at once.
    /// </summary>
    public static Clip Emp { get; } = Shot(1.2f, -14, s => s
        .Add(Thud(140, 0.7f), new Tone(1100, 0.6f) { To = 60, Brightness = 1.2f, Overtone = 0.5f, Level = 0.5f, Decay = 2 })
        .Add(new Noise(2600, 0.9f) { To = 150, Focus = 3, Attack = 0.02f, Decay = 2, Level = 0.5f })
        .Room(0.9f, 0.35f));

    public static Clip Electric { get; } = Shot(0.7f, -16, s => s
        .Add(new Tone(130, 0.6f) { To = 55, Brightness = 5, Overtone = 2.01f, Flutter = 31, Decay = 2 })
        .Strew(16, 0.5f, 0.9f, Tick(2200)));

    /// <summary>
    /// The tone drops exactly three octaves, from 520 to 65 hertz, with the noise sinking alongside
    /// it.
    /// </summary>
    public static Clip SlowMo { get; } = Shot(1.5f, -20, s => s
        .Add(new Tone(520, 1.2f) { To = 65, Brightness = 1.1f, Attack = 0.05f, Decay = 1, Flutter = 7 })
        .Add(new Noise(1600, 1.1f) { To = 140, Focus = 3, Attack = 0.15f, Decay = 1, Level = 0.35f })
        .Room(0.9f, 0.35f));

    public static Clip PlayerIn { get; } = Shot(0.7f, -20, s => s.Chime(D4, 0.12f, 0.4f, 7, 12).Room(0.5f, 0.2f));

    public static Clip Countdown { get; } = Shot(0.4f, -19, s => s
        .Add(new Tone(440, 0.26f) { Brightness = 0.6f, Overtone = 2, Decay = 1 })
        .Room(0.3f, 0.15f));

    /// <summary>
    /// The main tone is an octave above Countdown's 440 and lasts almost three times as long, so
    /// the start stands out from the counts before it.
    /// </summary>
    public static Clip RaceStart { get; } = Shot(1, -17, s => s
        .Add(new Tone(880, 0.75f) { Brightness = 0.5f, Overtone = 2, Mellowing = 2, Decay = 1 })
        .Add(new Tone(D5, 0.75f) { Level = 0.6f, Decay = 1 }, new Tone(D4, 0.75f) { Level = 0.5f, Brightness = 0.8f, Decay = 1 })
        .Room(0.6f, 0.25f));

    /// <summary>The bank after the jump: a clip for every entry of the sound table, played or not.</summary>
    public static IReadOnlyList<Clip> CubeMisc =>
    [
        EnergyBoxCollect, Checkpoint, Death, Create, CreateError, LevelEnd, PowerJump, EnergyBoxConvert,
        BonusInvisible, Emp, Electric, SlowMo, PlayerIn, Countdown, RaceStart,
    ];

    /// <summary>
    /// The name is passed by hand, because the caller's name would be "Jump" for all four variants.
    /// </summary>
    private static Clip Jump(int variant)
    {
        // The variants lie 0.8 of a semitone apart, so variant 3 is 2.4 semitones up, at about 225
        // hertz.
        var hertz = Synth.Above(196, variant * 0.8f);
        return Shot(0.17f, -19, Recipe, $"Jump{variant}");

        // The sweep ends at 2.8 times its start, so each variant keeps the same shape at its own
        // pitch: 196 rises to about 549.
        void Recipe(Synth synth) => synth.Add(
            new Tone(hertz, 0.16f) { To = hertz * 2.8f, Brightness = 0.7f, Mellowing = 3, Decay = 2, Attack = 0.006f },
            new Noise(700, 0.1f) { To = 1600, Level = 0.12f, Attack = 0.01f });
    }
}
