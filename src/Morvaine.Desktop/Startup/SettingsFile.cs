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
    /// <param name="damage">
    /// Why the file could not be used and where it was kept instead, if so: the game then starts on the defaults.
    /// </param>
    /// <exception cref="StartupException">The command line will not do, or the file can be neither read nor moved.</exception>
    public static IConfiguration Read(CommandLine commandLine, out string? damage)
    {
        var fromCommandLine = new ConfigurationBuilder().AddInMemoryCollection(commandLine.Settings).Build();
        SettingsCatalogue.Check(fromCommandLine);

        var builder = new ConfigurationBuilder();
        if (ReadFile(Path.Combine(commandLine.DataFolder, Name), out damage) is { } file)
            builder.AddJsonStream(new MemoryStream(file));
        return builder.AddInMemoryCollection(commandLine.Settings).Build();
    }

    private static byte[]? ReadFile(string path, out string? damage)
    {
        damage = null;
        byte[] content;
        try
        {
            if (!File.Exists(path))
                return null;
            content = File.ReadAllBytes(path);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartupException($"Cannot read {path}: {error.Message}");
        }

        if (Fault(content)?.TrimEnd('.') is not { } fault)
            return content;

        // A file that a crash cut short, or a slip of the pen, should not keep the player out of the game.
        try
        {
            damage = $"{Name} is damaged ({fault}), so the game starts on the defaults; it was kept as {SafeFile.SetAside(path)}.";
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartupException($"Mend or remove {path}: {fault}");
        }

        return null;
    }

    /// <summary>What is wrong with the file's content, if anything.</summary>
    private static string? Fault(byte[] content)
    {
        try
        {
            SettingsCatalogue.Check(new ConfigurationBuilder().AddJsonStream(new MemoryStream(content)).Build());
            return null;
        }
        catch (JsonException error) when (error.LineNumber is { } line)
        {
            return $"line {line + 1} is not valid JSON";
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
        {
            return error.Message;
        }
        catch (StartupException error)
        {
            return error.Message;
        }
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
