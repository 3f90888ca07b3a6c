/*
 * Checks that an address shut out by one wrong password gets in again with the right one after the
 * window of two seconds.
 */
using System.Diagnostics;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomPasswordWaitTests : RoomTest
{
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(2);

    protected override RoomLimits Limits => new() { PasswordTries = 1, PasswordWindow = Window };

    [Fact]
    public async Task TheRightPasswordWorksOnceTheWaitIsOver()
    {
        var host = await ConnectAsync();
        host.Send(new RoomRequest.Create("Host", Options(password: "Lantern")));
        await host.NextAsync<RoomNotice.Joined>();

        var guest = await ConnectAsync(household: 2);
        // Started before the wrong try, so the measured time covers the whole wait and can only be
        // too long.
        var clock = Stopwatch.StartNew();
        Assert.Equal(RoomError.WrongPassword, await guest.FailToJoinAsync(RoomName, "lantern"));
        // A try every 0.2 seconds, for 20 seconds at most. Tries made during the wait must not
        // extend it, or the guest would never get in.
        for (var attempt = 0; attempt < 100; attempt++)
        {
            guest.Send(new RoomRequest.Join("Guest", RoomName, "Lantern"));
            var answer = await guest.NextAnyAsync();
            if (answer is RoomNotice.Joined) break;
            Assert.Equal(RoomError.WrongPassword, Assert.IsType<RoomNotice.JoinFailed>(answer).Error);
            await Task.Delay(Window / 10);
        }

        // Only a lower bound, which a busy machine cannot break. The window slides in sixths.
        Assert.True(clock.Elapsed > Window * 5 / 6, $"joined after {clock.Elapsed}");
        await host.NextAsync<RoomNotice.PlayerEntered>();
    }
}
