using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvaine.Content;

/// <summary>
/// Every clip of the game. What has a pitch is in D minor, like the music. A clip's loudness allows for the volume that
/// the game plays it at, so a source can be left at volume 1.
/// </summary>
public static partial class Sounds
{
    private const float D2 = 73.416f;
    private const float D3 = D2 * 2;
    private const float D4 = D2 * 4;
    private const float D5 = D2 * 8;

    /// <summary>For a hazard: heard across the screen and a little beyond, as a warning.</summary>
    public static Falloff Hazard => new(Near: 6, Far: 24);

    /// <summary>For hums, loops and small machines, of which many may be about.</summary>
    public static Falloff Nearby => new(Near: 4, Far: 17);

    /// <summary>All clips, the shortest first. Nothing is looked up until the list is read.</summary>
    public static IEnumerable<Clip> All
    {
        get
        {
            var single = typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(Clip))
                .Select(property => (Clip)property.GetValue(null)!);
            foreach (var clip in single.Concat(Jumps).OrderBy(clip => clip.Duration))
                yield return clip;
        }
    }

    private static Clip Shot(float seconds, float loudness, Action<Synth> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness };

    private static Clip Loop(float seconds, float loudness, Action<Synth> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, IsSeamless = true };

    private static Tone Bell(float hertz, float length) =>
        new(hertz, length) { Brightness = 0.9f, Overtone = 2, Mellowing = 7, Decay = 4 };

    private static Tone Thud(float hertz, float length) =>
        new(hertz, length) { To = hertz * 0.3f, Brightness = 1.2f, Mellowing = 6, Attack = 0.003f };

    private static Tone Clang(float hertz, float length) =>
        new(hertz, length) { Brightness = 1.4f, Overtone = 1.41f, Mellowing = 3, Decay = 6, Attack = 0.002f };

    private static Noise Tick(float hertz) => new(hertz, 0.035f) { Attack = 0.001f, Decay = 6, Focus = 3 };

    private static Tone Bubble(float hertz, float length) => new(hertz, length) { To = hertz * 2.2f, Attack = 0.008f, Decay = 3 };

    /// <summary>Bells one after another, on these semitones above <paramref name="root"/>.</summary>
    private static Synth Chime(this Synth synth, float root, float gap, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
            synth.Add(Bell(Synth.Above(root, notes[i]), ring) with { At = i * gap });
        return synth;
    }

    /// <summary>Strews small sounds of random pitch over <paramref name="seconds"/>, ever fainter, like falling debris.</summary>
    private static Synth Strew(this Synth synth, int count, float seconds, float level, Strand grain)
    {
        for (var i = 0; i < count; i++)
        {
            var (progress, shift) = ((i + synth.Between(0.2f, 1)) / count, synth.Between(0.6f, 1.5f));
            var moved = grain with { Hertz = grain.Hertz * shift, To = grain.To * shift };
            synth.Add(moved with { At = progress * seconds, Level = level * (1 - (0.8f * progress)) });
        }

        return synth;
    }

    /// <summary>Repeats a strand in overlapping swells that add up to an even sound all round a loop.</summary>
    private static Synth Hold(this Synth synth, float loopSeconds, Strand strand)
    {
        for (var at = 0f; at < loopSeconds; at += strand.Length / 2)
            synth.Add(strand with { At = at, Attack = strand.Length / 2, Decay = 0 });
        return synth;
    }
}
