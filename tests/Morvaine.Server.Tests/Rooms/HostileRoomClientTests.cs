using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>Players 1 and 2 are honest; the hostile one is player 3.</summary>
public sealed class HostileRoomClientTests : RoomTest
{
    private const string Origin = "'at':{'x':0,'y':0,'z':0}";

    private static readonly Dictionary<string, string> Requests = new()
    {
        ["spawn with a fixed id"] = Relay($"'$type':'spawn','objectId':800,'template':'Cube',{Origin}"),
        ["spawn with another's id"] = Relay($"'$type':'spawn','objectId':10001,'template':'Cube',{Origin}"),
        ["spawn for the master only"] = Relay($"'$type':'spawn','objectId':30001,'template':'Cube',{Origin}", to: 3),
        ["spawn at infinity"] = Relay("'$type':'spawn','objectId':30001,'template':'Cube','at':{'x':1e39,'y':0,'z':0}"),
        ["move of another's object"] = Relay($"'$type':'move','objectId':10001,'time':1,{Origin}"),
        ["move of nothing"] = Relay($"'$type':'move','objectId':30001,'time':1,{Origin}"),
        ["call without a name"] = Relay("'$type':'call','objectId':800,'arguments':''"),
        ["call without arguments"] = Relay("'$type':'call','objectId':800,'name':'x'"),
        ["call to nobody known"] = Relay("'$type':'call','objectId':800,'name':'x','arguments':''", to: 9),
        ["call from a past round"] = Relay("'$type':'call','objectId':800,'name':'x','arguments':'','round':-1"),
        ["oversized call"] = Relay($"'$type':'call','objectId':800,'name':'x','arguments':'{new string('A', 8000)}'"),
        ["oversized event"] = Relay($"'$type':'event','code':1,'arguments':'{new string('A', 90_000)}'"),
        ["oversized frame"] = Relay($"'$type':'event','code':1,'arguments':'{new string('A', 500_000)}'"),
        ["relay of nothing"] = "{'$type':'relay','to':0}",
        ["forged notice"] = "{'$type':'playerLeft','number':1,'master':3}",
        ["second hello"] = "{'$type':'hello','gameVersion':'3','keepAliveSeconds':5}",
        ["create without options"] = "{'$type':'create'}",
        ["join without a name"] = "{'$type':'join'}",
        ["no type"] = "{}",
        ["null"] = "null",
        ["broken text"] = "{'$type':",
        ["deep nesting"] = new string('[', 5000) + new string(']', 5000),
    };

    public static TheoryData<string> Cases => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task NothingOfABadRequestReachesTheRoom(string request)
    {
        var room = await SeatAsync(2);
        using var hostile = await RawRoomSocket.JoinAsync(Server.Address, RoomName);
        foreach (var peer in room) await peer.NextAsync<RoomNotice.PlayerEntered>();

        await hostile.RequestAsync(Requests[request]);
        await hostile.RequestAsync("{'$type':'leave'}");

        foreach (var peer in room) Assert.Equal(new RoomNotice.PlayerLeft(3, 1), await peer.NextAsync<RoomNotice.PlayerLeft>());
        room[1].Say("unharmed");
        foreach (var peer in room) Assert.Equal("2:unharmed", await peer.HearAsync());
    }

    [Fact]
    public async Task ASenderCannotBeForgedAndSpawnsAreCounted()
    {
        var host = (await SeatAsync(2))[0];
        using var hostile = await RawRoomSocket.JoinAsync(Server.Address, RoomName);
        await host.NextAsync<RoomNotice.PlayerEntered>();

        await hostile.RequestAsync(Relay("'$type':'call','sender':1,'objectId':1,'name':'x','arguments':''"));
        Assert.Equal("3:x", await host.HearAsync());

        for (var i = 0; i <= RoomProtocol.MaxObjectsPerPlayer; i++)
            await hostile.RequestAsync(Relay($"'$type':'spawn','objectId':{30001 + i},'template':'C',{Origin}"));
        for (var i = 0; i < RoomProtocol.MaxObjectsPerPlayer; i++) await host.NextAsync<RoomNotice.Relayed>();
        await host.NextAsync<RoomNotice.PlayerLeft>();
    }

    private static string Relay(string message, int to = 2) => $"{{'$type':'relay','to':{to},'message':{{{message}}}}}";
}
