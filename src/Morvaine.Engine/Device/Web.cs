namespace Morvaine.Engine;

/// <summary>GET requests through the host's network, bounded in time and size. They never throw: a failure is a result.</summary>
public static class Web
{
    private const int DefaultMaxBytes = 64 * 1024;

    /// <summary>Await it, or let a routine wait until the task has completed.</summary>
    public static Task<WebResult> GetAsync(string address, float timeoutSeconds = 10, int maxBytes = DefaultMaxBytes)
    {
        var runtime = Runtime.Current;

        // On the pool, so that no step of the request needs the main thread, which may be waiting in Get.
        return Task.Run(() => Fetch(runtime, address, TimeSpan.FromSeconds(timeoutSeconds), maxBytes));
    }

    /// <summary>Holds up the caller, and with it the frame, until there is a result.</summary>
    public static WebResult Get(string address, float timeoutSeconds = 2, int maxBytes = DefaultMaxBytes) =>
        GetAsync(address, timeoutSeconds, maxBytes).GetAwaiter().GetResult();

    private static async Task<WebResult> Fetch(Runtime runtime, string address, TimeSpan timeout, int maxBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new WebResult { Error = "That is not a web address." }; // It may hold a key, so it stays out of the log.

        using var http = new HttpClient(runtime.Host.Network, disposeHandler: false);
        http.Timeout = timeout;
        http.MaxResponseContentBufferSize = maxBytes;
        try
        {
            using var response = await http.GetAsync(uri, runtime.Stopping);
            var result = new WebResult { Status = response.StatusCode, RetryAfter = response.Headers.RetryAfter?.Delta };
            return response.IsSuccessStatusCode
                ? result with { Bytes = await response.Content.ReadAsByteArrayAsync() }
                : result with { Error = $"{(int)response.StatusCode} {response.ReasonPhrase}" };
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return new WebResult { Error = error.Message };
        }
    }
}
