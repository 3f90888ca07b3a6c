using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;

namespace Morvaine.Engine;

/// <summary>Addresses, keys and developer switches, from the settings file and the command line.</summary>
public static class Settings
{
    private const string Suffix = "Settings";

    private static readonly PerGame<ConcurrentDictionary<Type, object>> Sections = new(() => new());

    /// <summary>The section named after the class (<c>AdsSettings</c> reads "Ads"), laid over the class's defaults.</summary>
    public static T Get<T>()
        where T : class, new() =>
        (T)Sections.Value.GetOrAdd(typeof(T), static _ => Read<T>(Runtime.Current.Host.Settings));

    public static T Read<T>(IConfiguration configuration)
        where T : class, new()
    {
        var name = typeof(T).Name;
        var section = new T();
        configuration.GetSection(name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name).Bind(section);
        return section;
    }
}
