using Microsoft.Extensions.Time.Testing;

namespace Morvaine.Server.Tests;

/// <summary>
/// A room service whose clock stands still but when a test moves it, so that the lobby's sends come when asked. Each send may
/// carry less than any listing, so it carries the first change that waits and no more.
/// </summary>
public abstract class ListTest : RoomTest
{
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(250);
    private readonly FakeTimeProvider clock = new();

    protected override RoomLimits Limits => new() { ListBytesPerSecond = 1 };

    protected override TimeProvider Clock => clock;

    /// <summary>Lets the time of one send pass, in which the lobbies tell their watchers what has changed.</summary>
    protected void Send() => clock.Advance(Tick);
}
