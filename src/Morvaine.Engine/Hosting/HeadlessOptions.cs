namespace Morvaine.Engine;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public double FramesPerSecond { get; init; } = 60;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public DateTimeOffset Now { get; init; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Left alone afterwards. Without one, a temporary folder is made and removed.</summary>
    public string? DataFolder { get; init; }

    public DeviceFacts Device { get; init; } = new();

    /// <summary>Keys as on the command line: "Section:Name".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Without one, every request fails, so that no test writes to a server that happens to be running.</summary>
    public HttpMessageHandler? Network { get; init; }

    public int FirstScene { get; init; }
}
