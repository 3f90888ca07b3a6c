using System.Text;

namespace Morvaine.Online;

/// <summary>A GET with a bound on its size and on its time, done on the thread pool. It yields the whole body or fails.</summary>
public static class Download
{
    private const int MaxTextBytes = 64 * 1024;

    public static Task<string> TextAsync(HttpMessageHandler network, Uri address, TimeSpan timeout, CancellationToken stop) =>
        Task.Run(async () =>
        {
            var bytes = await BytesAsync(network, address, MaxTextBytes, timeout, stop);
            return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        });

    /// <exception cref="ServerStatusException">The host answered with an error.</exception>
    public static Task<byte[]> BytesAsync(HttpMessageHandler network, Uri address, int maxBytes, TimeSpan timeout, CancellationToken stop) =>
        Task.Run(async () =>
        {
            using var http = new HttpClient(network, disposeHandler: false) { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
            using var response = await http.GetAsync(address, stop);
            if (response.IsSuccessStatusCode)
                return await response.Content.ReadAsByteArrayAsync(stop);

            throw new ServerStatusException(response.StatusCode, response.ReasonPhrase ?? "")
            {
                RetryAfter = response.Headers.RetryAfter?.Delta,
            };
        });
}
