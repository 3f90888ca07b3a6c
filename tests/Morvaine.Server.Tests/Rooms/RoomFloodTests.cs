using System.Diagnostics;

namespace Morvaine.Server.Tests;

public sealed class RoomFloodTests : RoomTest
{
    // A call without arguments counts 128 bytes: 2000 of them a second, 200 at once.
    protected override RoomLimits Limits => new() { BytesPerSecond = 256_000, BytesInBurst = 25_600 };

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
