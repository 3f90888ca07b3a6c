namespace Morvaine.Online;

public sealed class EventFileSettings
{
    public long MaxBytes { get; set; } = 512 * 1024;

    /// <summary>A developer switch: the analytics service reports that it cannot run.</summary>
    public bool FailsToStart { get; set; }
}
