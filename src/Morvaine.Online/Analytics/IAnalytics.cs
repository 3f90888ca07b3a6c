namespace Morvaine.Online;

/// <summary>Takes the named events that tell what players do.</summary>
public interface IAnalytics
{
    bool IsCollecting { get; set; }

    /// <summary>Finishes with whether the service has all that it needs.</summary>
    Task<bool> CheckAvailabilityAsync();

    void Report(string name, params ReadOnlySpan<(string Key, object Value)> parameters);
}
