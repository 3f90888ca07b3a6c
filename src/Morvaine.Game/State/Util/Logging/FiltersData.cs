namespace Zor.DM;

/// <summary>Two lists side by side: a tag's filter stands at the index of the tag.</summary>
public sealed class FiltersData(params IReadOnlyList<Tags> tags)
{
    public readonly List<Filter> filters = [.. tags.Select(tag => new Filter { TAG = tag })];
    public readonly List<Tags> filterTags = [.. tags];
}
