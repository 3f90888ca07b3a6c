/*
 * Serves score writes, the list around one player and the yearly top list. Each handler checks the
 * session, reads the year out of the route's id, and only then turns to the store. Whatever fails
 * a check is thrown as a Refusal, which the middleware outside turns into the reply.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// A leaderboard is "global" and a year; its top list comes from the procedure "rpcgetglobalrecords" and that year.
/// </summary>
internal sealed class LeaderboardEndpoints(LeaderboardStore leaderboards, AccountStore accounts, AccountAllowances allowances)
{
    private const string LeaderboardPrefix = "global";
    private const string TopListPrefix = "rpcgetglobalrecords";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Routes.Leaderboards + "/{id}", Write);
        routes.MapGet(Routes.Leaderboards + "/{id}/around/{owner}", ListAround);
        routes.MapPost(Routes.Procedures + "/{id}", GetTopList);
    }

    private async Task Write(HttpContext context)
    {
        // The address first, which costs nothing to ask: a flood is refused before the database hears of it.
        allowances.TakeAddressScoreWrite(context);
        var session = context.RequireSession(accounts);
        // Taken before the id and the body are checked, so a write that is refused further down
        // has still used up its turn.
        allowances.TakeSessionScoreWrite(context, session);
        int season = ReadSeason(context, LeaderboardPrefix);
        var write = await context.ReadBody(AccountsJson.Default.ScoreWrite);
        if (write.Score is < 0 or > AccountLimits.MaxScore)
            throw Refusal.BadRequest($"A score lies between 0 and {AccountLimits.MaxScore}");
        // A number in JSON can become an enum value that has no name, which deserializing alone
        // does not catch.
        if (!Enum.IsDefined(write.Operator))
            throw Refusal.BadRequest("The operator is unknown");

        // The owner comes from the session, so a caller can write only its own score.
        leaderboards.Write(season, session.UserId, write);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    /// <summary>
    /// Not async, so a refusal is thrown before there is a task. UseRefusals still catches it,
    /// because the call itself lies inside its try.
    /// </summary>
    private Task ListAround(HttpContext context)
    {
        context.RequireSession(accounts);
        int season = ReadSeason(context, LeaderboardPrefix);
        // A missing limit does not parse, so it is refused like one out of range; there is no
        // default.
        if (!int.TryParse(context.Request.Query["limit"], out int limit) || limit is < 1 or > AccountLimits.MaxListLength)
            throw Refusal.BadRequest($"The limit lies between 1 and {AccountLimits.MaxListLength}");

        var records = leaderboards.Around(season, context.RouteText("owner"), limit);
        return context.Response.WriteAsJsonAsync(records, AccountsJson.Default.LeaderboardRecordArray);
    }

    private Task GetTopList(HttpContext context)
    {
        context.RequireSession(accounts);
        int season = ReadSeason(context, TopListPrefix);
        var records = leaderboards.Top(season, AccountLimits.TopListLength);
        // The two arrays run in parallel: the name at index 3 belongs to the record at index 3, so
        // both must come from the same records in the same order.
        var reply = new JsonObject
        {
            ["ownerRecords"] = new JsonArray([.. records.Select(record => Describe(record, season))]),
            ["displayNames"] = new JsonArray([.. records.Select(record => JsonValue.Create(ShownName(record)))]),
        };
        context.Response.ContentType = "application/json";
        return context.Response.WriteAsync(reply.ToJsonString());
    }

    /// <summary>
    /// An empty display name falls back to the username, so every row has the store's best name to
    /// show.
    /// </summary>
    private static string ShownName(LeaderboardRecord record) => record.DisplayName is "" ? record.Username : record.DisplayName;

    /// <summary>
    /// The id is put together the way ReadSeason takes it apart: "global" and 2024 give
    /// "global2024". The year must be passed in, as the records are not asked for it.
    /// </summary>
    private static JsonObject Describe(LeaderboardRecord record, int season) => new()
    {
        ["numScore"] = record.NumScore,
        ["maxNumScore"] = int.MaxValue,
        ["metadata"] = new JsonObject(),
        ["createTime"] = record.CreateTime,
        ["ownerId"] = record.OwnerId,
        ["username"] = record.Username,
        ["score"] = record.Score,
        ["subscore"] = 0,
        ["updateTime"] = record.UpdateTime,
        ["expiryTime"] = null,
        ["leaderboardId"] = LeaderboardPrefix + season,
        ["rank"] = record.Rank,
    };

    /// <summary>
    /// The id must be the prefix and exactly four digits, from 2000 to 2099. "global2024" gives
    /// 2024; "global02024" is too long, "global1999" is out of range, and NumberStyles.None turns
    /// away signs and spaces. As the prefix is checked too, a leaderboard's id does not pass as a
    /// procedure's. All failures are the same 404.
    /// </summary>
    private static int ReadSeason(HttpContext context, string prefix)
    {
        string id = context.RouteText("id");
        return id.StartsWith(prefix, StringComparison.Ordinal)
            && id.Length == prefix.Length + 4
            && int.TryParse(id.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int year)
            && year is >= 2000 and < 2100
                ? year
                : throw Refusal.NotFound("There is no such leaderboard or procedure");
    }
}
