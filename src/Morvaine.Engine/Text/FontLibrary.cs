using SkiaSharp;
using Topten.RichTextKit;

namespace Morvaine.Engine;

/// <summary>
/// The installed fonts: Inter or else the system's sans, and for other scripts whatever has the character. Asking the system
/// is slow, so every answer is kept. Used only under the lock of <see cref="Typesetter"/>.
/// </summary>
internal sealed class FontLibrary : FontMapper, ICharacterMatcher
{
    private readonly Dictionary<(string Family, int Weight), SKTypeface?> faces = [];
    private readonly Dictionary<(int Character, int Weight, string Language), SKTypeface?> fallbacks = [];

    /// <summary>Decides between the Japanese, Korean and Chinese forms of the characters that they share.</summary>
    public string Language { get; set; } = "";

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Installed("Inter", style.FontWeight) ?? Installed("", style.FontWeight) ?? SKTypeface.Default;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant,
        string[] bcp47, int character)
    {
        // Fonts of other scripts mostly come in two weights, and their heavier ones clog at small sizes.
        weight = weight >= 600 ? 700 : 400;
        var key = (character, weight, Language);
        if (fallbacks.TryGetValue(key, out var face))
            return face;
        face = PreferredFamily(character) is { } family ? Installed(family, weight) : null;
        if (face is null || !face.ContainsGlyph(character))
            face = SKFontManager.Default.MatchCharacter(null, weight, width, slant, Language == "" ? [] : [Language], character);
        return fallbacks[key] = face;
    }

    private string? PreferredFamily(int character) => character switch
    {
        >= 0x0600 and <= 0x06FF => "Noto Sans Arabic",
        >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
        >= 0x1000 and <= 0x109F => "Noto Sans Myanmar",
        >= 0x2E80 and <= 0xFFEF =>
            Language switch { "zh" => "Noto Sans CJK SC", "ko" => "Noto Sans CJK KR", _ => "Noto Sans CJK JP" },
        _ => null,
    };

    /// <param name="family">Empty for the system's own.</param>
    private SKTypeface? Installed(string family, int weight)
    {
        if (faces.TryGetValue((family, weight), out var face))
            return face;
        face = SKTypeface.FromFamilyName(family == "" ? null : family, weight,
            (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var isStandIn = family != "" && face?.FamilyName != family;
        return faces[(family, weight)] = isStandIn ? null : face;
    }
}
