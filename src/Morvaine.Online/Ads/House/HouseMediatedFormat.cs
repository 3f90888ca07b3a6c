/*
 * Answers load requests without a real network and holds one loaded state, whatever the unit. Load
 * defers its answer through House.Soon, then raises Loaded or LoadFailed. Show is left to derived
 * classes, which can use IsLoaded, InfoOf and Pay.
 */
namespace Morvaine.Online;

/// <summary>Holds one unit at a time, which is all that the game has of a format.</summary>
internal abstract class HouseMediatedFormat(string format) : IMediatedFormat
{
    private string network = House.Network;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, string>? LoadFailed;

    public event Action<string, AdInfo>? Paid;

    protected static AdFaults Faults => House.Switches.MediationFaults;

    protected bool IsLoaded { get; set; }

    public void Load(string unit) => House.Soon(() =>
    {
        IsLoaded = unit.Length > 0 && !Faults.HasFlag(AdFaults.Load);
        if (IsLoaded)
            Loaded?.Invoke(unit, InfoOf(unit));
        else
            LoadFailed?.Invoke(unit, House.NoFill);
    });

    public abstract void Show(string unit);

    /// <summary>
    /// Any value but a HouseBid puts the house's name back, and InfoOf uses whichever name is set
    /// when it runs.
    /// </summary>
    public void SetExtra(string unit, string key, object value) => network = value is HouseBid bid ? bid.Bidder : House.Network;

    protected AdInfo InfoOf(string unit) => new(network, unit, format, Revenue: 0);

    protected void Pay(string unit) => Paid?.Invoke(unit, InfoOf(unit));
}
