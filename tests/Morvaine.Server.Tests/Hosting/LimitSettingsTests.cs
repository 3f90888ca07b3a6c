namespace Morvaine.Server.Tests;

public sealed class LimitSettingsTests
{
    [Fact]
    public void EachLimitIsSetByItsNameWithWaitsInSeconds()
    {
        var options = new ServerOptions();

        Assert.True(LimitSettings.TryApply(options,
            ["ConnectionsPerAddress=128", "IdleWait=45", "MaxClientsPerAddress=4", "PasswordWindow=90"]));

        Assert.Equal(
            (128, TimeSpan.FromSeconds(45), 4, TimeSpan.FromSeconds(90)),
            (options.Limits.ConnectionsPerAddress, options.Limits.IdleWait, options.Rooms.MaxClientsPerAddress,
                options.Rooms.PasswordWindow));
        Assert.Equal(new ServerLimits().Connections, options.Limits.Connections);
    }

    [Theory]
    [InlineData("NoSuchLimit=3")]
    [InlineData("connectionsperaddress=3")]
    [InlineData("ConnectionsPerAddress=0")]
    [InlineData("ConnectionsPerAddress=-1")]
    [InlineData("ConnectionsPerAddress=1.5")]
    [InlineData("ConnectionsPerAddress")]
    [InlineData("ConnectionsPerAddress=3=4")]
    public void AnUnknownNameOrAValueThatIsNoPositiveWholeNumberChangesNothing(string setting)
    {
        var options = new ServerOptions();

        Assert.False(LimitSettings.TryApply(options, ["MaxRooms=5", setting]));

        Assert.Equal(new RoomLimits(), options.Rooms);
        Assert.Equal(new ServerLimits(), options.Limits);
    }

    [Fact]
    public void EveryNameThatTheCommandLineTookBeforeStillWorks()
    {
        string[] names =
        [
            "Connections", "ConnectionsPerAddress", "UpgradedConnections", "FirstRequestWait", "RequestHeadersWait", "IdleWait",
            "LoginsPerMinute", "NewAccountsPerHour", "SocketsPerSession", "MaxClients", "MaxClientsPerAddress", "MaxRooms",
            "PasswordTries", "PasswordWindow", "BytesPerSecond", "BytesInBurst", "QueuedWeight", "MaxLag",
        ];

        foreach (string name in names)
        {
            var options = new ServerOptions();
            Assert.True(LimitSettings.TryApply(options, [$"{name}=7"]), name);
            Assert.False(new ServerLimits() == options.Limits && new RoomLimits() == options.Rooms, name);
        }
    }
}
