using System.Text.Json;

namespace Zor.DailyControls;

/// <summary>A moment as a file time: tenths of a microsecond since the start of 1601, in universal time.</summary>
public readonly record struct JsonDateTime(long value)
{
    public static JsonDateTime FromLocal(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new JsonDateTime(new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).ToFileTime());
    }

    public static JsonDateTime FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        return new JsonDateTime(document.RootElement.GetProperty(nameof(value)).GetInt64());
    }

    public DateTime ToLocal() => TimeZoneInfo.ConvertTimeFromUtc(DateTime.FromFileTimeUtc(value), Clock.Zone);

    public string ToJson() => $$"""{"value":{{value}}}""";
}
