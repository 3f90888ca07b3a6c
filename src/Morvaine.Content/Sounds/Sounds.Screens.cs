/*
 * Holds the short sounds for clicks, counters, purchases, records and gifts. Each is a recipe
 * handed to Shot, mostly a run of bells from Chime over an effect or two, with Room at the end so
 * that it covers what was added before it.
 */
namespace Morvaine.Content;

// What the screens answer with.
public static partial class Sounds
{
    public static Clip Click { get; } = Shot(0.08f, -28, s => s
        .Add(new Tone(D5, 0.07f) { To = 440, Attack = 0.002f, Decay = 5 }, Tick(2000) with { Level = 0.25f }));

    /// <summary>One step of a number that counts up; soft enough for twenty a second.</summary>
    public static Clip CountTick { get; } = Shot(0.05f, -34, s => s.Add(Bell(D5 * 2, 0.045f) with { Attack = 0.002f }));

    /// <summary>
    /// Bells on A5 and D6, so the count closes on the same D6 that CountTick repeats.
    /// </summary>
    public static Clip CountEnd { get; } = Shot(0.6f, -23, s => s.Chime(D5, 0.06f, 0.4f, 7, 12).Room(0.4f, 0.2f));

    /// <summary>
    /// The tick and the first bell both start at 0, so the purchase answers at once; the other
    /// bells follow at 0.07 and 0.14.
    /// </summary>
    public static Clip Purchase { get; } = Shot(0.7f, -21, s => s
        .Add(Tick(2400))
        .Chime(D5, 0.07f, 0.35f, 0, 7, 14)
        .Room(0.5f, 0.25f));

    /// <summary>
    /// The steps 3, 7, 10 and their octaves spell F major, the relative major of D minor, which
    /// brightens the sound without leaving the key. The held tone beneath is F3, the chord's root.
    /// </summary>
    public static Clip NewRecord { get; } = Shot(1.9f, -19, s => s
        .Chime(D4, 0.1f, 0.9f, 3, 7, 10, 15, 19, 22)
        .Add(new Tone(Synth.Above(D3, 3), 1.4f) { Brightness = 0.8f, Attack = 0.3f, Decay = 1, Level = 0.5f })
        .Room(1.1f, 0.4f));

    /// <summary>
    /// Six soft thuds in 0.34 seconds. Strew scales start and end pitch alike, so each thud keeps
    /// its fall to 30 percent.
    /// </summary>
    public static Clip GiftShake { get; } = Shot(0.45f, -25, s => s.Strew(6, 0.34f, 1, Thud(380, 0.07f)));

    /// <summary>
    /// The run starts two semitones below D5. Its fifth bell enters at 0.28 and rings until 0.98,
    /// well within the clip.
    /// </summary>
    public static Clip GiftOpen { get; } = Shot(1.5f, -19, s => s
        .Add(Bubble(220, 0.1f), new Noise(900, 0.5f) { To = 4500, Focus = 3, Attack = 0.15f, Level = 0.2f })
        .Chime(D5, 0.07f, 0.7f, -2, 3, 7, 10, 15)
        .Room(1, 0.4f));

    /// <summary>The jingle of the audio advertisement.</summary>
    public static Clip AudioLogo { get; } = Shot(3, -22, s => s
        .Chime(D4, 0.24f, 1.2f, 12, 7, 10, 15, 14)
        .Add(new Tone(D3, 2.3f) { Brightness = 0.9f, Attack = 0.6f, Decay = 0, Level = 0.35f })
        .Add(new Tone(220, 1.7f) { At = 0.7f, Attack = 0.4f, Decay = 0, Level = 0.25f })
        .Room(1.4f, 0.45f));
}
