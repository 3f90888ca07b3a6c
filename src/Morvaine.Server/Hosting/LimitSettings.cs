using System.Globalization;

namespace Morvaine.Server;

/// <summary>
/// Reads the command line's <c>--limit NAME=N</c> onto <see cref="ServerLimits"/> and <see cref="RoomLimits"/> through the
/// configuration binder: a limit is named by its property, so a new limit is a property and nothing else.
/// </summary>
public static class LimitSettings
{
    private static readonly (string Section, Type Limits)[] Sections =
    [
        (nameof(ServerOptions.Limits), typeof(ServerLimits)),
        (nameof(ServerOptions.Rooms), typeof(RoomLimits)),
    ];

    /// <summary>Sets each <c>NAME=N</c> on the options' limits. N is a positive whole number; waits are in seconds.</summary>
    /// <returns>False, changing nothing, when a name is no limit's or a value is not a positive whole number.</returns>
    public static bool TryApply(ServerOptions options, IEnumerable<string> settings)
    {
        var values = new Dictionary<string, string?>();
        foreach (string setting in settings)
        {
            if (setting.Split('=') is not [var name, var text] || !int.TryParse(text, out int number) || number < 1
                || Find(name) is not { } limit)
                return false;
            values[ConfigurationPath.Combine(limit.Section, name)] = limit.Type == typeof(TimeSpan)
                ? TimeSpan.FromSeconds(number).ToString("c", CultureInfo.InvariantCulture)
                : number.ToString(CultureInfo.InvariantCulture);
        }

        new ConfigurationBuilder().AddInMemoryCollection(values).Build()
            .Bind(options, binder => binder.ErrorOnUnknownConfiguration = true);
        return true;
    }

    private static (string Section, Type Type)? Find(string name)
    {
        foreach (var (section, limits) in Sections)
        {
            if (limits.GetProperty(name) is { CanWrite: true } property
                && (property.PropertyType == typeof(int) || property.PropertyType == typeof(TimeSpan)))
                return (section, property.PropertyType);
        }

        return null;
    }
}
