namespace Zor.DM;

/// <summary>The developers' tagged log.</summary>
public sealed class DebugManager(FiltersData filtersData, Tags defaultTag) : Component
{
    private static readonly PerGame<Logger?> _logger = new();

    public static void Log(string? log, Tags tag = Tags.NONE) => _logger.Value?.Log(log, tag);

    protected override void OnCreated()
    {
        // The logger that is there stays, with the filters it was made with.
        _logger.Value ??= new Logger(filtersData, defaultTag);
        Node.KeepAcrossScenes();
    }
}
