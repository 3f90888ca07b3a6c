using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Configuration;

namespace Morvaine.Desktop;

/// <summary>The one settings file, in the data folder. It is JSON with comments.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>The file's settings, if there is one, with the command line's laid over them.</summary>
    public static IConfiguration Read(CommandLine commandLine)
    {
        var path = Path.Combine(commandLine.DataFolder, Name);
        var builder = new ConfigurationBuilder();
        IConfiguration settings;
        try
        {
            if (File.Exists(path))
                builder.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));
            settings = builder.AddInMemoryCollection(commandLine.Settings).Build();
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            var reason = error is JsonException { LineNumber: { } line } ? $"line {line + 1} is not valid JSON" : error.Message;
            throw new StartupException($"Mend or remove {path}: {reason}");
        }

        SettingsCatalogue.Check(settings);
        return settings;
    }

    /// <summary>Lists every setting with its default, commented out so that a later version's defaults still apply.</summary>
    public static void WriteIfMissing(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (File.Exists(path))
            return;
        try
        {
            SafeFile.Write(path, Encoding.UTF8.GetBytes(Listing()));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Warning($"{Name} was not written: {error.Message}");
        }
    }

    private static string Listing()
    {
        var json = new JsonSerializerOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new JsonStringEnumConverter() },
        };
        var text = new StringBuilder("// To change a setting, remove the two slashes before it.\n{\n");
        foreach (var (name, type) in SettingsCatalogue.Sections)
        {
            var defaults = Activator.CreateInstance(type);
            text.Append($"  \"{name}\": {{\n");
            foreach (var setting in SettingsCatalogue.SettingsOf(type))
                text.Append($"    // \"{setting.Name}\": {JsonSerializer.Serialize(setting.GetValue(defaults), json)},\n");
            text.Append("  },\n");
        }

        return text.Append("}\n").ToString();
    }
}
