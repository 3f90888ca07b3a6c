using System.Text.Json;
using System.Text.Json.Serialization;
using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>A position as an object with the keys "x", "y" and "z". One outside the world's bounds does not parse.</summary>
internal sealed class PositionJsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var place = JsonSerializer.Deserialize<Place>(ref reader, JsonSerializerOptions.Web);
        return place.IsInRange() ? new Vector3(place.X, place.Y, place.Z) : throw new JsonException("Outside the world.");
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Place(value.X, value.Y, value.Z), JsonSerializerOptions.Web);
}
