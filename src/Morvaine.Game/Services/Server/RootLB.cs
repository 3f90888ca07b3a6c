using System.Text.Json;

namespace Morvaine.Game;

/// <summary>The reply of the top-list procedure. The two lists run side by side, best first.</summary>
public sealed class RootLB
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public required List<OwnerRecord> ownerRecords;
    public required List<string> displayNames;

    /// <exception cref="JsonException">The text is not such a reply.</exception>
    public static RootLB Parse(string json) =>
        JsonSerializer.Deserialize<RootLB>(json, Format) is { } root
        && root.ownerRecords.Count >= root.displayNames.Count
        && root.ownerRecords.TrueForAll(record => record is not null)
        && root.displayNames.TrueForAll(name => name is not null)
            ? root
            : throw new JsonException("The top list's names and records do not match.");
}
