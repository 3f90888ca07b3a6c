/*
 * Translates a fixed list of English texts once, at construction, and keeps the results by
 * position. LanguageControl builds a new instance when a language is set, and reads it with a
 * DynamicTextKeys value cast to an index.
 */
using System.Collections.Immutable;

namespace Zor.TextLocalization;

/// <summary>The dynamic texts of one language, in the order of <see cref="DynamicTextKeys"/>.</summary>
public sealed class DynamicTexts(Func<string, string> translate)
{
    /// <summary>
    /// Keep the order in step with the enumeration, or keys pick the wrong text. An entry is also
    /// its own look-up key, and {0} is left for the caller to fill.
    /// </summary>
    public static readonly ImmutableArray<string> KeyTexts =
    [
        "SAFE GROUND",
        "MATRIX",
        "INVISIBLE",
        "KILL EYES",
        "CHANGE NAME",
        "SET ROOM PASSWORD",
        "SET PASSWORD",
        "CHANGE",
        "SET",
        "OK",
        "Enter Nick Name",
        "Not Enough Cube Points",
        "TRELK BIRD! UNLOCKED!",
        "YOU CAN COLLECT MORE CUBE POINTS!",
        "10X CHALLENGE! UNLOCKED!",
        "EARN 10X CUBE POINTS!",
        "FULL",
        "CUBE POINTS",
        "YOU WIN!",
        "YOU LOSE",
        "WAIT",
        "CONNECTING..",
        "RACE CREATING..",
        "JOIN",
        "GET MORE CUBE POINTS!",
        "PLEASE WAIT..",
        "PLAY {0} DAYS IN A ROW AND WIN THE GIFT",
        "TAP TO OPEN",
        "GIFT PLAY {0}",
        "{0} CUBE POINTS",
        "Race Starting..",
        "WAITING FOR PLAYERS {0}",
    ];

    public readonly IReadOnlyList<string> texts = [.. KeyTexts.Select(translate)];
}
