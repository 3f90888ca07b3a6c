/*
 * Turns failures into short text replies and gives handlers their body, route values and session.
 * The readers throw a Refusal rather than return an error, and the middleware from UseRefusals
 * catches it further out. A handler can therefore read straight on, as long as it runs inside that
 * middleware.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>What every handler needs to read a request, and the one place where a refusal becomes a reply.</summary>
internal static class Requests
{
    public static void UseRefusals(this WebApplication app) => app.Use(async (context, next) =>
    {
        try
        {
            await next(context);
            // A 4xx without a body, such as the 404 of an unmatched route, gets its standard
            // phrase as text. A reply already under way is left alone.
            if (context.Response is { HasStarted: false, StatusCode: >= 400 and < 500 and var status })
                await Refuse(context, status, ReasonPhrases.GetReasonPhrase(status));
        }
        catch (Refusal refusal)
        {
            await Refuse(context, refusal.Status, refusal.Message, refusal.RetryAfter);
        }
        catch (BadHttpRequestException error) when (!context.Response.HasStarted)
        {
            await Refuse(context, error.StatusCode, ReasonPhrases.GetReasonPhrase(error.StatusCode));
        }
    });

    public static async Task<T> ReadBody<T>(this HttpContext context, JsonTypeInfo<T> type)
    {
        // Must be set before the first read, after which the server no longer accepts a change. A
        // longer body fails as a BadHttpRequestException, which UseRefusals answers.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = AccountLimits.MaxBodyBytes;
        try
        {
            // The JSON literal null is valid but yields no object, so it is made to fail like
            // malformed JSON.
            return await JsonSerializer.DeserializeAsync(context.Request.Body, type, context.RequestAborted)
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The body is not the expected JSON");
        }
    }

    public static string RouteText(this HttpContext context, string name) => context.GetRouteValue(name) as string ?? "";

    /// <summary>The caller's session. Whatever a handler changes belongs to this user and to no id in the request.</summary>
    public static Session RequireSession(this HttpContext context, AccountStore accounts)
    {
        const string scheme = "Bearer ";
        // A missing header reads as "" and fails the prefix test, so it gets the same 401 as a
        // token that Verify does not know. The scheme is matched by case: "bearer abc" is refused.
        string header = context.Request.Headers.Authorization.ToString();
        return (header.StartsWith(scheme, StringComparison.Ordinal) ? accounts.Verify(header[scheme.Length..]) : null)
            ?? throw Refusal.Unauthorized("The session is missing, unknown or expired");
    }

    /// <summary>
    /// Call it before the response has started, because status and headers are fixed from then on.
    /// </summary>
    public static Task Refuse(HttpContext context, int status, string reason, TimeSpan? retryAfter = null)
    {
        context.Response.StatusCode = status;
        // Rounded up, so that nobody is told to return too early: 61.5 seconds become 62, and zero
        // becomes 1.
        if (retryAfter is { } wait)
            context.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(reason);
    }
}
