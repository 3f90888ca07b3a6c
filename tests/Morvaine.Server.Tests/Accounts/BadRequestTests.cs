/*
 * Sends raw HTTP requests to the server and checks the status of each, on both sides of the
 * limits. One test runs requests that must be refused and compares the whole database with its
 * state beforehand; the other runs requests at the edge of what is allowed and looks at what they
 * stored. Both keep their requests in a table of status, request line, header and body, which Send
 * turns into a real request. The cases of a table run one after another on the same database, so
 * what one case stores is there for the next.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class BadRequestTests : ServerRig
{
    [Fact]
    public async Task EveryBadRequestGetsAShortReasonAndChangesNothing()
    {
        // Both players exist so that the forged token below names a real account and the database
        // has something to lose.
        var ann = await Player("Ann", 500);
        var bob = await Player("Bob", 600);
        var key = (Routes.ServerKeyHeader, ServerDefaults.ServerKey);
        var asAnn = ("Authorization", $"Bearer {ann.Token}");
        // Bob's id replaces Ann's in her token while the rest stays hers. This needs the id to be
        // readable in the token: otherwise nothing is replaced and the token stays valid.
        var forged = ("Authorization", $"Bearer {ann.Token.Replace(ann.UserId, bob.UserId)}");
        // A case has to carry one header, so this harmless one stands for sending neither key nor
        // session.
        var nobody = ("Accept", "*/*");
        // This body is valid by itself, so where the key is wrong or absent, only the key can be
        // the reason. Padded with spaces it remains valid JSON and is refused for its size alone.
        const string login = """{"deviceId":"a-new-device","create":true}""";
        // The score is above Ann's 500, so a write taken by mistake would change the database.
        const string score = """{"score":900,"operator":"BEST"}""";
        const string board = $"api/leaderboards/{Board}";

        (int Status, string Request, (string Name, string Value) Header, string? Body)[] cases =
        [
            (401, "POST api/login", nobody, login),
            (401, "POST api/login", (Routes.ServerKeyHeader, "wrong"), login),
            (400, "POST api/login", key, "{"),
            (400, "POST api/login", key, "null"),
            (400, "POST api/login", key, """{"deviceId":null,"create":true}"""),
            (400, "POST api/login", key, """{"deviceId":"short","create":true}"""),
            (400, "POST api/login", key, """{"deviceId":"a-new-device","create":true,"variables":{"display_name":" "}}"""),
            (404, "POST api/login", key, """{"deviceId":"a-new-device","create":false}"""),
            (413, "POST api/login", key, login + new string(' ', AccountLimits.MaxBodyBytes)),
            (401, "GET api/account", key, null),
            (401, "PUT api/account", forged, """{"displayName":"Mallory"}"""),
            (400, "PUT api/account", asAnn, "{}"),
            (400, "PUT api/account", asAnn, """{"displayName":"two\nlines"}"""),
            (400, "PUT api/account", asAnn, """{"displayName":"half \ud800"}"""),
            (400, "PUT api/account", asAnn, """{"displayName":"\u202Eevil"}"""),
            (400, "PUT api/account", asAnn, """{"displayName":"\u3164\u200B"}"""),
            (400, "POST api/login", key, """{"deviceId":"a-new-device","create":true,"variables":{"display_name":"\u2066"}}"""),
            (400, "PUT api/account", asAnn, $$"""{"displayName":"{{new string('x', AccountLimits.MaxNameLength + 1)}}"}"""),
            (405, "DELETE api/account", asAnn, null),
            (401, $"POST {board}", nobody, score),
            (401, $"POST {board}", forged, score),
            (400, $"POST {board}", asAnn, """{"score":-1,"operator":"BEST"}"""),
            (400, $"POST {board}", asAnn, """{"score":10000001,"operator":"BEST"}"""),
            (400, $"POST {board}", asAnn, """{"score":1e40,"operator":"BEST"}"""),
            (400, $"POST {board}", asAnn, """{"score":900,"operator":"SET"}"""),
            (400, $"POST {board}", asAnn, """{"score":900,"operator":7}"""),
            (404, "POST api/leaderboards/global9999", asAnn, score),
            (404, "POST api/leaderboards/global2024' OR 1=1", asAnn, score),
            (401, $"GET {board}/around/{ann.UserId}?limit=1", nobody, null),
            (400, $"GET {board}/around/{ann.UserId}?limit=100000", asAnn, null),
            (401, $"POST api/procedures/{TopList}", nobody, null),
            (404, "POST api/procedures/drop", asAnn, null),
            (401, "GET api/socket", nobody, null),
            (400, "GET api/socket", asAnn, null),
            (400, "GET cross/video/..%2F..%2F..%2Fserver.db", nobody, null),
            (400, "GET cross/android/..%5C..%5Csecret.txt", nobody, null),
            (400, "GET pages/%2Fetc%2Fpasswd", nobody, null),
            (404, "GET server.db", nobody, null),
        ];

        // Taken once both players are stored and before the first case, as the state that must
        // survive them all.
        string before = DumpDatabase();
        foreach (var (status, line, header, body) in cases)
        {
            using var response = await Send(line, header, body);
            // The request line and body are in both tuples only so that a failure shows which case
            // it was.
            Assert.Equal((line, body, status), (line, body, (int)response.StatusCode));
            // The reason must not be empty, and 80 characters leave no room for a stack trace.
            Assert.InRange((await response.Content.ReadAsStringAsync()).Length, 1, 80);
            // Comparing after each case ties a change to the request that made it. It also keeps
            // the cases independent: the 404 for "a-new-device" holds only while no earlier login
            // has created that account.
            Assert.Equal(before, DumpDatabase());
        }
    }

    [Fact]
    public async Task WhatLiesJustInsideEachLimitIsTaken()
    {
        var ann = await Player("Ann", 500);
        var key = (Routes.ServerKeyHeader, ServerDefaults.ServerKey);
        var asAnn = ("Authorization", $"Bearer {ann.Token}");
        // Exactly the longest name allowed; the other test sends one character more and is
        // refused.
        string longest = new('x', AccountLimits.MaxNameLength);
        const string board = $"api/leaderboards/{Board}";

        (int Status, string Request, (string Name, string Value) Header, string? Body)[] cases =
        [
            (200, "POST api/login", key, $$"""{"deviceId":"{{new string('s', AccountLimits.MinDeviceIdLength)}}","create":true}"""),
            (200, "POST api/login", key, $$"""{"deviceId":"{{new string('l', AccountLimits.MaxDeviceIdLength)}}","create":true}"""),
            (200, "POST api/login", key, $$$"""{"deviceId":"a-new-device","create":true,"variables":{"display_name":"{{{longest}}}"}}"""),
            (204, "PUT api/account", asAnn, $$"""{"displayName":"{{longest}}"}"""),
            (204, $"POST {board}", asAnn, """{"score":0,"operator":"NO_OVERRIDE"}"""),
            (204, $"POST {board}", asAnn, $$"""{"score":{{AccountLimits.MaxScore}},"operator":"BEST"}"""),
            (204, "POST api/leaderboards/global2000", asAnn, """{"score":1,"operator":"BEST"}"""),
            (204, "POST api/leaderboards/global2099", asAnn, """{"score":1,"operator":"BEST"}"""),
            (200, $"GET {board}/around/{ann.UserId}?limit={AccountLimits.MaxListLength}", asAnn, null),
            (200, "POST api/procedures/rpcgetglobalrecords2099", asAnn, null),
        ];

        // The order matters for Ann's score: zero with NO_OVERRIDE leaves her 500, and the highest
        // score with BEST then replaces it.
        foreach (var (status, line, header, body) in cases)
        {
            using var response = await Send(line, header, body);
            Assert.Equal((line, body, status), (line, body, (int)response.StatusCode));
        }

        // A success status alone would not show that the values were stored, so the name and the
        // score are read back in full.
        Assert.Equal((longest, AccountLimits.MaxScore), ((await Client.GetAccountAsync(ann)).DisplayName,
            Assert.Single(await Client.ListAroundOwnerAsync(ann, Board, ann.UserId, 1)).Score));
    }

    /// <param name="line">The method and the path, as in "GET api/account".</param>
    private async Task<HttpResponseMessage> Send(string line, (string Name, string Value) header, string? body)
    {
        // Splitting into two parts at most keeps the later spaces in the path, as in the case with
        // "OR 1=1".
        string[] words = line.Split(' ', 2);
        using var request = new HttpRequestMessage(new HttpMethod(words[0]), new Uri(Server.Address, words[1]));
        request.Headers.Add(header.Name, header.Value);
        request.Content = body is null ? null : new StringContent(body);
        // The await is needed here: returning the task directly would dispose the request while it
        // is still being sent.
        return await Http.SendAsync(request);
    }
}
