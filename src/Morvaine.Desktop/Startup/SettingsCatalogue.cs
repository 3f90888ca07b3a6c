/*
 * Finds the settings classes by reflection and checks a configuration against them. Check matches
 * each top-level key to a section, then walks down through the properties, ignoring case, until it
 * reaches values that the configuration binder can convert. The first mismatch throws a
 * StartupException that names the setting's path.
 */
using System.Collections;
using System.Reflection;
using Microsoft.Extensions.Configuration;
using Morvaine.Content;
using Morvaine.Game;
using Morvaine.Online;

namespace Morvaine.Desktop;

/// <summary>Every setting there is: the settable properties of the public classes named "…Settings".</summary>
public static class SettingsCatalogue
{
    private const string Suffix = "Settings";

    /// <summary>
    /// Each type stands only for its assembly, whose exported types are searched. A section from an
    /// assembly without an entry here would be refused as unknown.
    /// </summary>
    private static readonly Type[] OneOfEachLayer =
        [typeof(Runtime), typeof(AccountClient), typeof(ServerSettings), typeof(MorvaineGame), typeof(SettingsCatalogue)];

    public static IEnumerable<(string Name, Type Type)> Sections => OneOfEachLayer
        .SelectMany(layer => layer.Assembly.GetExportedTypes())
        .Where(IsSection)
        .Select(type => (Name: type.Name[..^Suffix.Length], type))
        .OrderBy(section => section.Name, StringComparer.Ordinal);

    public static IEnumerable<PropertyInfo> SettingsOf(Type section) =>
        section.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.SetMethod is { IsPublic: true });

    /// <summary>Refuses a misspelt name or an ill-typed value now, rather than ignore it or fail in the middle of play.</summary>
    public static void Check(IConfiguration settings)
    {
        // An unknown section matches nothing, so the default tuple passes on a null type, which
        // the other Check refuses.
        foreach (var section in settings.GetChildren())
            Check(section, Sections.FirstOrDefault(known => IsNamed(section, known.Name)).Type);
    }

    private static void Check(IConfigurationSection setting, Type? type)
    {
        if (type is null)
            throw new StartupException($"There is no setting {setting.Path}; {SettingsFile.Name} in the data folder lists them.");

        // A group has properties to walk into. A string or a list is enumerable and so counts as a
        // value.
        var isGroup = type.IsClass && !type.IsAssignableTo(typeof(IEnumerable))
            && type.GetConstructor(Type.EmptyTypes) is not null;
        if (!isGroup || !string.IsNullOrEmpty(setting.Value))
        {
            if (isGroup || !CanRead(setting, type))
                throw new StartupException($"The setting {setting.Path} must be {Describe(type)}.");
            return;
        }

        foreach (var child in setting.GetChildren())
            Check(child, SettingsOf(type).FirstOrDefault(property => IsNamed(child, property.Name))?.PropertyType);
    }

    private static bool CanRead(IConfigurationSection setting, Type type)
    {
        try
        {
            // A null result suits only a nullable type without children. The binder also takes
            // numbers for enums, so an undefined one is refused. A setting with no value of its
            // own passes only as a reference type other than string, such as a list.
            return setting.Get(type) switch
            {
                null => Nullable.GetUnderlyingType(type) is not null && !setting.GetChildren().Any(),
                Enum choice => Enum.IsDefined(choice.GetType(), choice),
                _ => setting.Value is not null || (type != typeof(string) && !type.IsValueType),
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Nullables and enums come first, because an enum's type code is that of its underlying
    /// number: GroundType? is unwrapped, then lists its names.
    /// </summary>
    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } plain => Describe(plain),
        _ when type.IsEnum => $"one of {string.Join(", ", Enum.GetNames(type))}",
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
        TypeCode.Object or TypeCode.DateTime => $"a {type.Name}",
        _ => "a whole number",
    };

    private static bool IsSection(Type type) =>
        type.Name.EndsWith(Suffix, StringComparison.Ordinal)
        && !type.IsAssignableTo(typeof(Entity))
        && type.GetConstructor(Type.EmptyTypes) is not null
        && SettingsOf(type).Any();

    private static bool IsNamed(IConfigurationSection setting, string name) =>
        name.Equals(setting.Key, StringComparison.OrdinalIgnoreCase);
}
