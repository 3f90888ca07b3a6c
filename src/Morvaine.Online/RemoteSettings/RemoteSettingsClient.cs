using System.Globalization;
using System.Net;
using System.Text.Json;
using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>The settings that the server's operator can change. Fetched values count once they are activated. Main thread only.</summary>
public sealed class RemoteSettingsClient(IHost host, Uri server, CancellationToken stop)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchReport LastFetch { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        defaults = values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    /// <param name="cacheExpiration">A successful fetch younger than this is not repeated.</param>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        var age = host.Now - LastFetch.Time;
        if (LastFetch.Status == FetchStatus.Success && age >= TimeSpan.Zero && age < cacheExpiration)
            return;

        LastFetch = new FetchReport { Status = FetchStatus.Pending, Time = host.Now };
        try
        {
            fetched = await Task.Run(Request);
            LastFetch = LastFetch with { Status = FetchStatus.Success };
        }
        catch (ServerStatusException error) when (error.Status == HttpStatusCode.TooManyRequests)
        {
            var end = host.Now + (error.RetryAfter ?? TimeSpan.Zero);
            LastFetch = LastFetch with { Status = FetchStatus.Failure, Failure = FetchFailure.Throttled, ThrottleEnd = end };
            throw;
        }
        catch
        {
            LastFetch = LastFetch with { Status = FetchStatus.Failure, Failure = FetchFailure.Error };
            throw;
        }
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <returns>Null when neither the server nor the defaults hold a whole number under this key.</returns>
    public long? GetInteger(string key) => AsInteger(active.GetValueOrDefault(key)) ?? AsInteger(defaults.GetValueOrDefault(key));

    private static long? AsInteger(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : bool.TryParse(text, out var isOn) ? Convert.ToInt64(isOn)
        : null;

    private async Task<Dictionary<string, string>> Request()
    {
        using var reply = JsonDocument.Parse(await Download.TextAsync(host.Network, new Uri(server, Routes.RemoteSettings), Timeout, stop));
        Dictionary<string, string> values = [];
        foreach (var setting in reply.RootElement.EnumerateObject())
            values[setting.Name] = setting.Value.ToString();
        return values;
    }
}
