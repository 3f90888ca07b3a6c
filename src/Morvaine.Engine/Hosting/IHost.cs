using Microsoft.Extensions.Configuration;

namespace Morvaine.Engine;

/// <summary>Everything a game takes from the machine it runs on.</summary>
public interface IHost
{
    string DataFolder { get; }

    IConfiguration Settings { get; }

    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }

    TimeZoneInfo Zone => TimeZoneInfo.Local;

    Random Random { get; }

    DeviceFacts Device { get; }

    bool IsNetworkReachable { get; }

    HttpMessageHandler Network { get; }

    string Clipboard { get; set; }

    /// <summary>May be called from any thread.</summary>
    void Write(LogEntry entry);

    /// <summary>Hands a web or mail address, or a folder, to the system.</summary>
    /// <returns>Whether something on the machine took it; it may finish on another thread.</returns>
    Task<bool> Open(Uri address);

    /// <summary>Starts text entry, with the field's place in pixels for the input method; null ends it.</summary>
    void SetTextEntry(Rect? field);

    void KeepScreenAwake(bool isAwake);
}
