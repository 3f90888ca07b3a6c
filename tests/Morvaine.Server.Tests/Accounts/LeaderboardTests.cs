/*
 * Checks how scores are stored and ranked: what a second write does, who wins a tie, and what the
 * top list holds. Players come from Player, which makes an account with a name and a first score;
 * further writes go through Client. Ranks are read either around one owner or from the JSON reply
 * of the TopList procedure.
 */
using System.Text.Json.Nodes;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class LeaderboardTests : ServerRig
{
    // Two dozen players from one address are more than a household, which the limits allow for.
    public LeaderboardTests() => Options.Limits = new ServerLimits { LoginsPerMinute = 100, NewAccountsPerHour = 100 };

    /// <summary>
    /// Ann starts with 500. BEST keeps the higher score, so 900 replaces it and 100 does not, while
    /// NO_OVERRIDE keeps the first score even against 900.
    /// </summary>
    [Theory]
    [InlineData(ScoreOperator.BEST, 900, 900)]
    [InlineData(ScoreOperator.BEST, 100, 500)]
    [InlineData(ScoreOperator.NO_OVERRIDE, 900, 500)]
    public async Task TheOperatorDecidesWhatASecondWriteDoes(ScoreOperator scoreOperator, long written, long kept)
    {
        var ann = await Player("Ann", 500);
        await Client.WriteScoreAsync(ann, Board, written, scoreOperator);

        Assert.Equal(kept, Assert.Single(await Client.ListAroundOwnerAsync(ann, Board, ann.UserId, 1)).Score);
        Assert.Empty(await Client.ListAroundOwnerAsync(ann, "global2025", ann.UserId, 1));
    }

    [Fact]
    public async Task OfEqualScoresTheOneReachedFirstRanksHigher()
    {
        // Late has the older account and the older first score but reaches 700 second, so a tie
        // settled by either of those would come out wrong.
        var late = await Player("Late", 10);
        var early = await Player("Early", 700);
        await Player("Best", 900);
        await Player("Last", 5);
        await Client.WriteScoreAsync(late, Board, 700, ScoreOperator.BEST);
        // Writing an equal score again must not renew the time at which Early reached it, or Early
        // would fall behind Late.
        await Client.WriteScoreAsync(early, Board, 700, ScoreOperator.BEST);

        // Three records around rank 3 are ranks 2 to 4, with the owner in the middle.
        var around = await Client.ListAroundOwnerAsync(late, Board, late.UserId, 3);
        Assert.Equal([("Early", 2), ("Late", 3), ("Last", 4)], around.Select(record => (record.DisplayName, record.Rank)));
        Assert.Equal(around[1], Assert.Single(await Client.ListAroundOwnerAsync(late, Board, late.UserId, 1)));
    }

    [Fact]
    public async Task TheTopListStartsEmptyAndHoldsTheBestTwentyWithTheirNames()
    {
        var nameless = await Client.AuthenticateDeviceAsync(DeviceOf("nameless"), create: true);
        Assert.Equal("""{"ownerRecords":[],"displayNames":[]}""", await Client.CallProcedureAsync(nameless, TopList));

        await Client.WriteScoreAsync(nameless, Board, 9999, ScoreOperator.BEST);
        await Task.WhenAll(Enumerable.Range(1, 24).Select(i => Player($"P{i}", i * 10)));
        var reply = JsonNode.Parse(await Client.CallProcedureAsync(nameless, TopList))!;

        // The nameless player takes one of the twenty places, leaving 19 for P24 down to P6; P1 to
        // P5 drop out.
        int[] order = [.. Enumerable.Range(6, 19).Reverse()];
        // An account without a display name is listed under its username.
        string username = (await Client.GetAccountAsync(nameless)).Username;
        Assert.Equal([username, .. order.Select(i => $"P{i}")], reply["displayNames"]!.AsArray().GetValues<string>());
        Assert.Equal([9999, .. order.Select(i => i * 10)], reply["ownerRecords"]!.AsArray().Select(row => (int)row!["score"]!));
    }

    [Fact]
    public async Task OfTwoEqualScoresAtTheEndOfTheTopListTheOneReachedFirstKeepsThePlace()
    {
        // Nineteen scores above 1000 leave just the twentieth place to fight over.
        await Task.WhenAll(Enumerable.Range(1, 19).Select(i => Player($"P{i}", 1000 + i)));
        var late = await Player("Late", 10);
        // The clock is set by hand so that Early reaches 500 a clear minute before Late.
        Clock.Frozen = DateTimeOffset.UtcNow.AddMinutes(1);
        await Player("Early", 500);
        Clock.Frozen += TimeSpan.FromMinutes(1);
        await Client.WriteScoreAsync(late, Board, 500, ScoreOperator.BEST);

        var reply = JsonNode.Parse(await Client.CallProcedureAsync(late, TopList))!;
        var last = reply["ownerRecords"]!.AsArray()[^1]!;
        Assert.Equal(("Early", 20), (reply["displayNames"]!.AsArray()[^1]!.GetValue<string>(), (int)last["rank"]!));
        Assert.DoesNotContain("Late", reply["displayNames"]!.AsArray().GetValues<string>());
    }
}
