namespace Morvaine.Online;

/// <summary>What all formats of the mediation have in common. Every event names its unit first.</summary>
public interface IMediatedFormat
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, string>? LoadFailed;

    event Action<string, AdInfo>? Paid;

    void Load(string unit);

    void Show(string unit);

    /// <summary>Attaches something, such as a bid, to the unit's later loads.</summary>
    void SetExtra(string unit, string key, object value);
}
