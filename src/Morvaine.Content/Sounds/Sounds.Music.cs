/*
 * Composes the background loop from a table of twelve chords, each with a bass note, a pad and a
 * sparse tune. ComposeMusic walks the table twice: first for pad, ripple, bells and wind, which
 * then go through the room together, and again for the bass, which is added afterwards and stays
 * dry. Notes are placed in seconds from the start of the loop, and some reach past its ends, so
 * the music depends on the clip being seamless.
 */
namespace Morvaine.Content;

// The music: slow chords over a heartbeat, and a few far bells. Twelve chords, so that it is long in coming round.
public static partial class Sounds
{
    /// <summary>
    /// Seconds per beat. A chord therefore lasts 8 seconds and the whole loop 12 * 8 = 96.
    /// ChordCount must match the number of rows in the table, since the clip's length comes from
    /// the one and the loops from the other.
    /// </summary>
    private const float Beat = 1;
    private const int BeatsPerChord = 8;
    private const int ChordCount = 12;
    private const float ChordSeconds = Beat * BeatsPerChord;

    // Nothing in it is bright, so half the usual rate loses nothing and halves the work and the memory.
    public static Clip Music { get; } = new(nameof(Music), ChordCount * ChordSeconds, ComposeMusic)
    {
        Loudness = -25,
        IsSeamless = true,
        IsStereo = true,
        SampleRate = Mixer.SampleRate / 2,
    };

    private static void ComposeMusic(Synth synth)
    {
        // The bass in semitones above D2, the pad above D3, and the tune above D4 on the chord's beats.
        (int Bass, int[] Pad, (float Beat, int Note)[] Tune)[] chords =
        [
            (0, [0, 7, 15], []),
            (-4, [0, 8, 15], [(4, 7), (6, 3)]),
            (5, [0, 8, 12], [(0, 5)]),
            (-5, [2, 7, 10], [(3, 2), (4, 3), (6, 2)]),
            (0, [3, 7, 14], [(0, 7), (3, 12), (4, 14), (6, 15)]),
            (-4, [3, 8, 12], [(0, 12), (5, 7)]),
            (3, [3, 10, 14], [(0, 10), (3, 7), (4, 10), (6, 14)]),
            (-2, [2, 10, 17], [(0, 12), (2, 10), (4, 5)]),
            (5, [5, 8, 15], [(1, 12), (2, 15), (4, 19), (7, 17)]),
            (-4, [3, 8, 12], [(0, 15), (4, 12)]),
            (-5, [0, 7, 14], [(0, 14), (3, 12), (4, 7)]),
            (-5, [2, 7, 10], [(2, 2)]),
        ];
        for (var i = 0; i < chords.Length; i++)
        {
            var at = i * ChordSeconds;
            AddPad(synth, at, chords[i].Pad);
            // The ripple plays from the third chord to the tenth, 16 to 80 seconds in, so the loop
            // is calm on both sides of its seam.
            if (i is >= 2 and < 10)
                AddRipple(synth, at, chords[i].Pad);
            // Tune beats count from the start of the chord: (4, 7) in the second chord sounds at 8
            // + 4 = 12 seconds, seven semitones above D4.
            foreach (var (beat, note) in chords[i].Tune)
                AddFarBell(synth, at + (beat * Beat), Synth.Above(D4, note));
            // A gust every third chord, 24 seconds apart. Each lasts 16, which leaves 8 seconds
            // without wind.
            if (i % 3 == 0)
                AddWind(synth, at);
        }

        // The bass stays out of the room, which would make it boom.
        synth.Room(3.5f, 0.7f);
        for (var i = 0; i < chords.Length; i++)
            AddBass(synth, i * ChordSeconds, Synth.Above(D2, chords[i].Bass));
    }

    /// <summary>
    /// Each swell starts 1.5 seconds before its chord and lasts 12, so it overlaps the next chord's
    /// by 4 seconds and the harmony melts over. The first starts at -1.5 and the last ends at 98.5,
    /// across the seam of the loop.
    /// </summary>
    private static void AddPad(Synth synth, float at, int[] notes)
    {
        const float Detuning = 1.002f;
        foreach (var note in notes)
        {
            var hertz = Synth.Above(D3, note);
            var swell = new Tone(hertz, ChordSeconds + 4) { At = at - 1.5f, Attack = 3.5f, Decay = 0, Level = 0.13f };
            // The same note on the left and, 0.2 percent sharper, on the right; the slight
            // mismatch makes the pad drift slowly.
            synth.Add(swell with { Brightness = 0.8f, Pan = -0.7f }, swell with { Hertz = hertz * Detuning, Pan = 0.7f });
        }
    }

    /// <summary>
    /// Sixteen half-beat plucks, one octave above the pad. The pattern uses indices 0 to 2, so a
    /// pad needs at least three notes, and a fourth would not be heard here.
    /// </summary>
    private static void AddRipple(Synth synth, float at, int[] notes)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 1];
        for (var step = 0; step < BeatsPerChord * 2; step++)
        {
            var pluck = Bell(Synth.Above(D4, notes[pattern[step % pattern.Length]]), 0.7f) with { Attack = 0.015f, Overtone = 1 };
            // The accent comes every third step while the pattern repeats every fourth, so it
            // lands on changing notes: steps 0, 3 and 6 stress notes 0, 1 and 2.
            var level = (step % 3 == 0 ? 0.13f : 0.07f) * synth.Between(0.8f, 1);
            synth.Add(pluck with { At = at + (step * Beat / 2), Level = level, Pan = step % 2 == 0 ? -0.4f : 0.4f });
        }
    }

    /// <summary>
    /// One bell and two echoes, 0.75 and 1.5 beats later. The echoes are duller and fainter, first
    /// on the left and then on the right, which sets the bell at a distance.
    /// </summary>
    private static void AddFarBell(Synth synth, float at, float hertz)
    {
        var bell = Bell(hertz, 3) with { Attack = 0.012f, Decay = 3 };
        synth.Add(
            bell with { At = at, Level = 0.27f },
            bell with { At = at + (0.75f * Beat), Level = 0.08f, Brightness = 0, Pan = -0.8f },
            bell with { At = at + (1.5f * Beat), Level = 0.04f, Brightness = 0, Pan = 0.8f });
    }

    private static void AddWind(Synth synth, float at) => synth.Add(new Noise(synth.Between(300, 450), 16)
    {
        At = at,
        To = synth.Between(500, 900),
        Focus = 3,
        Attack = 8,
        Decay = 0,
        Level = 0.03f,
        Pan = synth.Between(-0.6f, 0.6f),
    });

    private static void AddBass(Synth synth, float at, float hertz)
    {
        // A drone starts half a second early and ends one second into the next chord. That overlap
        // of 1.5 seconds equals the attack, so one fades in exactly while the other finishes.
        var drone = new Tone(hertz, ChordSeconds + 1.5f) { Attack = 1.5f, Decay = 0, Brightness = 0.7f, Level = 0.24f };
        synth.Add(drone with { At = at - 0.5f });
        for (var beat = 0; beat < BeatsPerChord; beat += 2)
        {
            // The heartbeat: a double thump every two beats, the second softer and 0.375 beats
            // later. Its pitch is fixed and does not follow the chord.
            var pulse = new Tone(85, 0.35f) { To = 45, At = at + (beat * Beat), Attack = 0.015f, Level = 0.3f };
            synth.Add(pulse, pulse with { At = pulse.At + (0.375f * Beat), Level = 0.17f });
        }
    }
}
