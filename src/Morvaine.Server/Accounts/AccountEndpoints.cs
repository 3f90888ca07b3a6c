/*
 * Answers the requests that log a device in, read its account and rename it. Map ties each path to
 * its handler. A login is let in by the server key and returns a session token; the other two
 * handlers need a session. What a handler turns down it throws as a Refusal, before the store
 * changes anything.
 */
using System.Security.Cryptography;
using System.Text;
using Morvaine.Protocol;

namespace Morvaine.Server;

internal sealed class AccountEndpoints(AccountStore accounts, AccountAllowances allowances, ServerOptions options)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Routes.Login, LogIn).RequireRateLimiting(AccountAllowances.LoginPolicy);
        routes.MapGet(Routes.Account, GetAccount);
        routes.MapPut(Routes.Account, UpdateAccount);
    }

    private async Task LogIn(HttpContext context)
    {
        RequireServerKey(context.Request.Headers[Routes.ServerKeyHeader].ToString());
        var request = await context.ReadBody(AccountsJson.Default.LoginRequest);
        if (request.DeviceId.Length is < AccountLimits.MinDeviceIdLength or > AccountLimits.MaxDeviceIdLength)
            throw Refusal.BadRequest("The device id is too short or too long");

        // No name at all becomes an empty one without a check, but a name that is given must pass,
        // even if the device already has an account and the name goes unused.
        string name = request.Variables?.GetValueOrDefault(LoginRequest.DisplayNameVariable) is { } given ? CheckName(given) : "";
        // Only a login about to make an account draws on the address's allowance, so known devices
        // cost it nothing.
        if (request.Create && accounts.FindByDevice(request.DeviceId) is null)
            allowances.TakeNewAccount(context);

        var session = accounts.LogIn(request.DeviceId, request.Create, name)
            ?? throw Refusal.NotFound("The device has no account");
        await context.Response.WriteAsJsonAsync(new LoginReply(session.Token), AccountsJson.Default.LoginReply);
    }

    private Task GetAccount(HttpContext context)
    {
        var account = accounts.Find(context.RequireSession(accounts).UserId) ?? throw Refusal.NotFound("The account is gone");
        return context.Response.WriteAsJsonAsync(account, AccountsJson.Default.Account);
    }

    private async Task UpdateAccount(HttpContext context)
    {
        var session = context.RequireSession(accounts);
        var update = await context.ReadBody(AccountsJson.Default.AccountUpdate);
        accounts.Rename(session.UserId, CheckName(update.DisplayName));
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private void RequireServerKey(string given)
    {
        // For keys of equal length, the time taken does not tell how many bytes matched.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(options.ServerKey)))
            throw Refusal.Unauthorized("The server key is wrong");
    }

    private static string CheckName(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Length > AccountLimits.MaxNameLength)
            throw Refusal.BadRequest($"A name has 1 to {AccountLimits.MaxNameLength} characters");
        if (!ShownText.HidesNothing(name))
            throw Refusal.BadRequest("A name is one line of text that reads as it is written");
        // A name of U+3164 alone gets this far: it is neither white space nor hidden, yet it draws
        // as nothing.
        if (!ShownText.ShowsSomething(name))
            throw Refusal.BadRequest("A name shows at least one letter, digit or sign");
        return name;
    }
}
