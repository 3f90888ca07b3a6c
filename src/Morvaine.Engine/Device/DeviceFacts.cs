namespace Morvaine.Engine;

/// <summary>What the game may know of the machine.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = Environment.OSVersion.ToString();

    /// <summary>A language tag such as "en", "pt-BR" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Two capital letters.</summary>
    public string Country { get; init; } = "US";

    public bool IsAndroid { get; init; }

    /// <summary>Means something only on Android.</summary>
    public int ApiLevel { get; init; } = 34;

    public float DotsPerInch { get; init; } = 96;
}
