using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Multiplayer;

/// <summary>The text form of the race's records: an object of the public fields, by name and in their order.</summary>
public static class RaceJson
{
    /// <summary>In characters. The longest track takes a fraction of it.</summary>
    public const int MaxLength = 60_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        MaxDepth = 8,
        Converters = { new PositionJsonConverter() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Checks size and form only. Any member may still be null or out of range: that is the caller's to check.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        record = default;
        if (text is not { Length: <= MaxLength })
            return false;
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
            return record is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
