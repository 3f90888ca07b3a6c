using System.Security.Cryptography;
using System.Text;

namespace Morvaine.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdFile = "device-id";
    private const int IdLength = 32;

    private static readonly PerGame<Lazy<string>> KeptId = new(() => new(ReadOrMakeId));

    public static DeviceFacts Facts => Host.Device;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    /// <summary>Made at random once for each data folder. It is the key to the player's account: never log or show it.</summary>
    public static string Id => KeptId.Value.Value;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => Runtime.Current.Host;

    /// <summary>Closes the game after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;

    private static string ReadOrMakeId()
    {
        var path = DataFolder.PathOf(IdFile);
        var made = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: IdLength } kept && kept.All(char.IsAsciiHexDigit))
                return kept;
            SafeFile.Write(path, Encoding.ASCII.GetBytes(made));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Error($"The device id cannot be kept, so this one lasts until the game closes: {error.Message}");
        }

        return made;
    }
}
