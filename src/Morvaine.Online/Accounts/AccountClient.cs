/*
 * Exchanges JSON with the game server over HTTP. The public calls build a path and body and hand
 * them to Send, which repeats passing failures, and SendOnce makes a single exchange within limits
 * of time and size. AuthenticateDeviceAsync comes first: it alone identifies itself with the
 * server key, and it yields the Session whose token the other calls carry. All requests and retry
 * waits share one cancellation source, so Dispose ends them together.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// Login, the account and the leaderboards. Every call does all its work on the thread pool and returns at once, and whoever
/// awaits it resumes on their own thread. A call that the server refuses fails with <see cref="ServerStatusException"/>.
/// </summary>
/// <param name="address">The server's root, ending in a slash.</param>
public sealed class AccountClient(HttpMessageInvoker http, Uri address, string serverKey, RetryPolicy retries) : IDisposable
{
    private const int MaxReplyBytes = 256 * 1024;
    private const int MaxReasonLength = 200;
    /// <summary>
    /// Covers one attempt, reading the body included, not the whole call. Running out surfaces as a
    /// cancellation, which IsPassing does not accept, so a timed-out attempt is not repeated.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Once cancelled it stays so, and calls made after Dispose fail as well.
    /// </summary>
    private readonly CancellationTokenSource closing = new();

    /// <summary>
    /// The socket shares the invoker but has a cancellation source of its own. Disposing this
    /// client does not end it, so whoever asked for it must dispose it.
    /// </summary>
    public KeepAliveSocket CreateSocket() => new(http, new Uri(address, Routes.Socket));

    public Task<Session> AuthenticateDeviceAsync(string deviceId, bool create, Dictionary<string, string>? variables = null) =>
        Task.Run(async () =>
        {
            var login = new LoginRequest(deviceId, create, variables);
            string body = JsonSerializer.Serialize(login, AccountsJson.Default.LoginRequest);
            var reply = Parse(await Send(HttpMethod.Post, Routes.Login, null, body), AccountsJson.Default.LoginReply);
            // Parsing happens after Send has returned, so an unusable reply fails the call at once
            // instead of being asked for again.
            return Session.Restore(reply.Token) ?? throw new JsonException("The reply holds no session token.");
        });

    public Task<Account> GetAccountAsync(Session session) =>
        Task.Run(async () => Parse(await Send(HttpMethod.Get, Routes.Account, session), AccountsJson.Default.Account));

    /// <summary>
    /// The task completes when the server has accepted the name. The text of its reply is dropped.
    /// </summary>
    public Task SetDisplayNameAsync(Session session, string displayName) => Task.Run(() =>
    {
        string body = JsonSerializer.Serialize(new AccountUpdate(displayName), AccountsJson.Default.AccountUpdate);
        return Send(HttpMethod.Put, Routes.Account, session, body);
    });

    public Task WriteScoreAsync(Session session, string leaderboardId, long score, ScoreOperator scoreOperator) => Task.Run(() =>
    {
        string body = JsonSerializer.Serialize(new ScoreWrite(score, scoreOperator), AccountsJson.Default.ScoreWrite);
        return Send(HttpMethod.Post, $"{Routes.Leaderboards}/{Uri.EscapeDataString(leaderboardId)}", session, body);
    });

    public Task<LeaderboardRecord[]> ListAroundOwnerAsync(Session session, string leaderboardId, string ownerId, int limit) =>
        Task.Run(async () =>
        {
            // Escaping keeps an id inside its own path segment: "a/b" becomes "a%2Fb" and cannot
            // lead to another route.
            string path = $"{Routes.Leaderboards}/{Uri.EscapeDataString(leaderboardId)}/around/{Uri.EscapeDataString(ownerId)}";
            string reply = await Send(HttpMethod.Get, $"{path}?limit={limit}", session);
            return Parse(reply, AccountsJson.Default.LeaderboardRecordArray);
        });

    /// <summary>
    /// Posts without a body and gives back the reply as plain text, for the caller to interpret.
    /// </summary>
    public Task<string> CallProcedureAsync(Session session, string id) =>
        Task.Run(() => Send(HttpMethod.Post, $"{Routes.Procedures}/{Uri.EscapeDataString(id)}", session));

    /// <summary>Cancels the calls that are under way.</summary>
    public void Dispose() => closing.Cancel();

    private async Task<string> Send(HttpMethod method, string path, Session? session, string? body = null)
    {
        // Counts the retries already made. With MaxRetries 2 and a BaseDelay of 1 s, the attempts
        // are 1 s and then 2 s apart; the third failure no longer meets the filter and reaches the
        // caller unchanged.
        for (int retry = 0; ; retry++)
        {
            try
            {
                return await SendOnce(method, path, session, body);
            }
            catch (Exception error) when (retry < retries.MaxRetries && IsPassing(error))
            {
                await Task.Delay(retries.DelayBefore(retry), closing.Token);
            }
        }
    }

    private async Task<string> SendOnce(HttpMethod method, string path, Session? session, string? body)
    {
        // Built anew for each attempt, since the request and its content are disposed with it.
        using var request = new HttpRequestMessage(method, new Uri(address, path));
        if (session is null)
            request.Headers.Add(Routes.ServerKeyHeader, serverKey);
        else
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session.Token);
        if (body is not null)
            request.Content = new StringContent(body, new MediaTypeHeaderValue("application/json"));

        // An HttpMessageInvoker has no timeout or buffer limit of its own, so both are set here.
        // The link lets either Dispose or the timeout end the exchange.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(Timeout);
        using var response = await http.SendAsync(request, limit.Token);
        await response.Content.LoadIntoBufferAsync(MaxReplyBytes, limit.Token);
        string text = await response.Content.ReadAsStringAsync(limit.Token);
        // The error quotes at most 200 characters of the body. Delta is set only when the server
        // gives its wait in seconds; with a date or no header RetryAfter is null.
        return response.IsSuccessStatusCode
            ? text
            : throw new ServerStatusException(
                response.StatusCode, text[..Math.Min(text.Length, MaxReasonLength)], response.Headers.RetryAfter?.Delta);
    }

    // Repeating is safe: no call does more the second time than it did the first.
    private static bool IsPassing(Exception error) =>
        error is HttpRequestException or IOException or ServerStatusException { Status: >= HttpStatusCode.InternalServerError };

    /// <summary>
    /// Deserialize gives null for the JSON literal null. Empty or malformed text already throws a
    /// JsonException by itself.
    /// </summary>
    private static T Parse<T>(string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, type) ?? throw new JsonException("The reply is empty.");
}
