/*
 * Passes reports to the event file under "analytics" while IsCollecting is true, and otherwise
 * drops them. Whether it is available is settled when it is constructed.
 */
namespace Morvaine.Online;

/// <summary>Analytics that never leave the machine.</summary>
public sealed class LocalAnalytics(EventFile file, bool isAvailable) : IAnalytics
{
    public bool IsCollecting { get; set; } = true;

    public Task<bool> CheckAvailabilityAsync() => Task.FromResult(isAvailable);

    public void Report(string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        if (IsCollecting)
            file.Append("analytics", name, parameters);
    }
}
