using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvaine.Engine;

/// <summary>Small values kept by key between runs. Every change is saved; a missing key reads as the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly PerGame<JsonObject> Values = new(() => DataFolder.Load(FileName, Decode) ?? []);

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        if (Values.Value.Remove(key))
            Save();
    }

    private static T Get<T>(string key, T fallback) =>
        Values.Value[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        Values.Value[key] = value;
        Save();
    }

    private static void Save() => DataFolder.Save(FileName, Encoding.UTF8.GetBytes(Values.Value.ToJsonString()));

    private static JsonObject Decode(byte[] content)
    {
        try
        {
            var values = JsonNode.Parse(content) as JsonObject ?? throw new JsonException("It holds no object.");

            // Keys and texts are decoded on first use, and damage in them should show now.
            _ = values.Count;
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
