using System.Diagnostics;

namespace Morvaine.Server.Tests;

public sealed class RoomFloodTests : RoomTest
{
    protected override RoomLimits Limits => new() { WeightPerSecond = 2000, WeightInBurst = 200 };

    [Fact]
    public async Task AFloodIsPacedAndLosesNothing()
    {
        const int Count = 1200;
        var room = await SeatAsync(2);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Count; i++) room[1].Say($"{i}");

        for (var i = 0; i < Count; i++) Assert.Equal($"2:{i}", await room[0].HearAsync());

        // Only a lower bound, which a busy machine cannot break.
        Assert.True(clock.Elapsed.TotalSeconds > 0.45);
    }
}
