using System.Collections.Immutable;

namespace Zor.TextLocalization;

/// <summary>Every language's table. The first is the key language: texts are looked up by it, and fall back to it.</summary>
public sealed class TextData
{
    private readonly Dictionary<string, int> indexByKey = [];

    public TextData(ImmutableArray<Language> languages)
    {
        LANGUAGES = languages;
        foreach (var (index, key) in languages[0].TEXTS.Index())
            indexByKey.TryAdd(key, index);
    }

    public ImmutableArray<Language> LANGUAGES { get; }

    /// <summary>Where the text first stands in the key language, or -1.</summary>
    public int IndexOf(string key) => indexByKey.GetValueOrDefault(key, -1);
}
