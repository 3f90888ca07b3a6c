namespace Zor.DM;

/// <summary>The developers' tagged log.</summary>
public sealed class DebugManager(FiltersData filtersData, Tags defaultTag) : Component
{
    private static readonly PerGame<Logger?> _logger = new();

    public static void Log(string? log, Tags tag = Tags.NONE) => _logger.Value?.Log(log, tag);

    protected override void OnCreated()
    {
        // The logger that is there stays, so a second manager has nothing to do.
        if (_logger.Value is not null)
            return;
        _logger.Value = new Logger(filtersData, defaultTag);
        Node.KeepAcrossScenes();
    }
}
