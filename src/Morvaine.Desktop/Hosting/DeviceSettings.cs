namespace Morvaine.Desktop;

/// <summary>Presents the machine to the game as something else, to reach what only phones or other regions see.</summary>
public sealed class DeviceSettings
{
    public bool IsAndroid { get; set; }

    public int ApiLevel { get; set; } = new DeviceFacts().ApiLevel;

    /// <summary>A tag such as "de" or "zh-Hant". Empty means the system's.</summary>
    public string Language { get; set; } = "";

    /// <summary>Two letters. Empty means the system's.</summary>
    public string Country { get; set; } = "";

    /// <summary>What the embedded server answers beside the country, such as "California".</summary>
    public string Region { get; set; } = "";

    public DeviceFacts Present(DeviceFacts real) => real with
    {
        IsAndroid = IsAndroid,
        ApiLevel = ApiLevel,
        Language = Language.Length > 0 ? Language : real.Language,
        Country = Country.Length > 0 ? Country.ToUpperInvariant() : real.Country,
    };
}
