/*
 * Fetches settings as JSON and looks them up as whole numbers. FetchAsync replaces the fetched
 * values, ActivateAsync makes them active, and GetInteger reads the active ones before the
 * defaults. A failed fetch leaves all three dictionaries as they were.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// The settings that the server's operator can change. Fetched values count once they are activated. Main thread only.
/// </summary>
public sealed class RemoteSettingsClient(Uri server)
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchReport LastFetch { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        // Invariant text can be read back by AsInteger whatever the machine's culture.
        defaults = values.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"));
        return Task.CompletedTask;
    }

    /// <param name="cacheExpiration">A successful fetch younger than this is not repeated.</param>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        var age = Clock.Now - LastFetch.Time;
        // With an expiration of an hour, a success 59 minutes old is kept and one 60 minutes old
        // is fetched again. A negative age, as after the clock was set back, also fetches again.
        if (LastFetch.Status == FetchStatus.Success && age >= TimeSpan.Zero && age < cacheExpiration)
            return;

        // Time is taken before the request and kept by the later copies, so the age counts from
        // the start of the fetch.
        LastFetch = new FetchReport { Status = FetchStatus.Pending, Time = Clock.Now };
        var reply = await Web.GetAsync(new Uri(server, Routes.RemoteSettings).AbsoluteUri);
        try
        {
            // Throwing here sends a refused reply down the same path as unreadable JSON.
            fetched = Parse(reply.IsSuccess ? reply.Text : throw new HttpRequestException(reply.Error));
            LastFetch = LastFetch with { Status = FetchStatus.Success };
        }
        catch
        {
            // Records the failure before rethrowing, so that the caller gets the exception and
            // LastFetch the reason. Without a RetryAfter, ThrottleEnd is the present moment.
            LastFetch = LastFetch with
            {
                Status = FetchStatus.Failure,
                Failure = reply.Status == HttpStatusCode.TooManyRequests ? FetchFailure.Throttled : FetchFailure.Error,
                ThrottleEnd = Clock.Now + reply.RetryAfter.GetValueOrDefault(),
            };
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

    /// <summary>
    /// "42" gives 42, "True" gives 1 and "False" gives 0. "1.5" and null give null, which makes
    /// GetInteger go on to the default.
    /// </summary>
    private static long? AsInteger(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : bool.TryParse(text, out var isOn) ? Convert.ToInt64(isOn)
        : null;

    /// <summary>
    /// If a name occurs twice, the last value wins. A root that is not an object throws, which
    /// FetchAsync records as a failure.
    /// </summary>
    private static Dictionary<string, string> Parse(string json)
    {
        using var reply = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        foreach (var setting in reply.RootElement.EnumerateObject())
            values[setting.Name] = setting.Value.ToString();
        return values;
    }
}
