namespace Zor.DM;

public sealed class Logger(FiltersData filtersData, Tags defaultTag)
{
    /// <summary>Writes the message only if its tag is listed and switched on.</summary>
    public void Log(string? log, Tags tag = Tags.NONE)
    {
        if (tag == Tags.NONE)
            tag = defaultTag;
        var index = filtersData.filterTags.IndexOf(tag);
        if (index >= 0 && filtersData.filters[index].IS_ENABLE)
            Morvaine.Engine.Log.Info(tag == Tags.NONE ? log ?? "" : $"[ {tag} ] {log}");
    }
}
