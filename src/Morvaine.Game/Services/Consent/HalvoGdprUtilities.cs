/*
 * Decides whether the player is in a region with a do-not-sell screen and remembers the answer
 * twice: in memory for the running game and in the preferences for later starts. The property
 * tries memory, then the preferences, and asks the geolocation address last, because that request
 * blocks. A failed look-up counts as false, in memory alone.
 */
using System.Text.Json;

namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>Finds out whether the player is where the do-not-sell screen applies.</summary>
public static class HalvoGdprUtilities
{
    public const string IsCustomGdprRegionKey = "com.halvo.isCustomGdprRegion";

    /// <summary>Short, since the window stands still meanwhile.</summary>
    private const float LookUpSeconds = 1.5f;

    /// <summary>
    /// Null means not yet decided in this game, while false is a settled answer that stops further
    /// look-ups.
    /// </summary>
    private static readonly PerGame<bool?> _isCustomGdprRegion = new();

    public static bool IsCustomGdprRegion
    {
        get
        {
            if (_isCustomGdprRegion.Value is { } known)
                return known;
            // The fallback of -1 marks a missing key, since SetCustomGdprRegion writes just 1 or
            // 0.
            if (Preferences.GetInt(IsCustomGdprRegionKey, -1) is var stored and not -1)
                _isCustomGdprRegion.Value = stored == 1;
            else
                SetCustomGdprRegion();
            return _isCustomGdprRegion.Value == true;
        }
    }

    /// <summary>Blocks until the service answers. A failure is not stored, so the next start asks again.</summary>
    public static void SetCustomGdprRegion()
    {
        try
        {
            // The match is exact, so "US" with "Texas" gives false, which is stored as 0 and not
            // asked again by the getter.
            var isCustom = LookUp() is { country: "US", region: "California" or "Virginia" };
            _isCustomGdprRegion.Value = isCustom;
            Preferences.SetInt(IsCustomGdprRegionKey, isCustom ? 1 : 0);
        }
        catch (Exception exception) when (exception is IOException or JsonException or UriFormatException)
        {
            Log.Error("Exception : " + exception.Message);
            // Without this the getter would block again on its next read.
            _isCustomGdprRegion.Value = false;
        }
    }

    private static IPInfo LookUp()
    {
        var answer = Web.Get(Settings.Get<LinkSettings>().Geolocation, LookUpSeconds);
        if (!answer.IsSuccess)
            throw new IOException(answer.Error);
        // A JSON null or a missing field ends in the catch above, so an incomplete answer is not
        // stored as "no".
        return JsonSerializer.Deserialize<IPInfo>(answer.Text) is { country: not null, region: not null } place
            ? place
            : throw new JsonException("The answer names no country and region.");
    }

    /// <summary>
    /// The lower-case names must equal the JSON keys, as the serializer heeds case by default.
    /// </summary>
    private sealed record IPInfo(string? country, string? region);
}
