using System.Diagnostics;
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Multiplayer;

namespace Morvaine.Game.Tests;

/// <summary>
/// Which claims to have won the others believe, each rule of the finish on its own, and the same result for a game whose
/// frames stopped for a while.
/// </summary>
public sealed class FinishClaimTests
{
    private static NetworkedObject Finish => NetworkedObject.Find(MPConstants.FINISH_AREA_VIEW_ID_ROOT)!;

    /// <summary>Each breaks one rule of the finish and keeps the others.</summary>
    private static readonly Dictionary<FinishDoubt, Action<RaceParty, Racer>> Forgeries = new()
    {
        // A little under the top speed, so that every copy follows it to the line, but from before the countdown ends.
        [FinishDoubt.TooSoon] = (party, forger) =>
        {
            forger.CarryTo(InTheGate(forger), MPTrelk.TopSpeed * 0.95f);
            party.StepUntil("the forger's own result", () => forger.Result is not null);
        },

        // Long after the fastest run could have ended, with its cube still at the start.
        [FinishDoubt.NotSeenAtTheLine] = (party, forger) =>
        {
            party.Pass(30);
            forger.Host.Do(() =>
            {
                var result = PanelRaceDistance.Instance.GetRaceResult();
                result.SetWinner(forger.Cube.ViewID);
                Finish.Send(RaceCalls.RaceComplete, result);
            });
        },
    };

    public static TheoryData<FinishDoubt> ForgeryNames => [.. Forgeries.Keys];

    [Theory]
    [MemberData(nameof(ForgeryNames))]
    public void AClaimThatBreaksOneRuleIsDoubtedForItAndCountsItsSenderOut(FinishDoubt rule)
    {
        using var rig = new RaceRig(2);
        var (party, honest, forger) = Start(rig);

        Forgeries[rule](party, forger);
        party.Pass(0.5);

        Assert.Null(honest.Result);
        Assert.Contains(honest.Host.LogLines, line => line.Contains($"cannot have reached: {rule}."));
        Assert.Equal(1, honest.Ask(() => CreateData.Instance.TOTAL_TRELKS));
    }

    [Fact]
    public void AnHonestWinnerWhoseCopyTrailsItIsBelieved()
    {
        using var rig = new RaceRig(2);
        var (party, other, winner) = Start(rig);

        // Put down a step short of the line, well after the fastest run could have ended; then it runs in at its own pace.
        var shortOfTheLine = InTheGate(winner) with { X = winner.Control.groundCreator.Finish!.Node.Position.X + 1 };
        party.Pass(3);
        winner.CarryTo(shortOfTheLine);
        party.StepUntil("the winner short of the line", () => winner.Ask(() => winner.Cube.Node.Position.X == shortOfTheLine.X));
        party.Pass(1);
        winner.Host.Hold(Key.Right);
        party.StepUntil("the winner's own result", () => winner.Result is not null);
        var (seen, line) = other.Ask(() => (OthersCopy().Node.Get<PositionSync>().LastReported!.Value.X, LineOf(other)));
        party.AwaitResult();

        Assert.True(seen < line, $"The copy at {seen} is not behind the line at {line}.");
        Assert.Equal(winner.Cube.ViewID, other.Result!.WINNER_VIEW_ID);
    }

    [Fact]
    public void AGameThatStalledAWhileShowsTheWinThatTheOthersBelieve()
    {
        using var rig = new RaceRig(2);
        var (party, winner, stalled) = Start(rig);

        // The winner runs about as fast as anyone can, so that it finishes close to the soonest time. The stalled game's
        // frames stop for three seconds just before the winner reaches the line, so that the claim and the reports of the
        // last stretch all come to it at once, when the stall ends.
        winner.CarryTo(InTheGate(winner));
        var stallFrom = LineOf(winner) - (MPTrelk.TopSpeed * 2);
        party.StepUntil("the winner near the line", () => winner.Ask(() => winner.Cube.Node.Position.X >= stallFrom));
        party.Stall(stalled, 3);
        party.AwaitResult();

        Assert.Equal(winner.Cube.ViewID, stalled.Result!.WINNER_VIEW_ID);
        Assert.Equal(RaceParty.StartingPoints + 800, winner.CubePoints);
    }

    [Fact]
    public void AGameWhoseFramesStopPastTheLimitIsLetGoAndFindsItsWayBackToTheLobbyPaidOnce()
    {
        using var rig = new RaceRig(2);
        var (party, honest, stalled) = Start(rig);
        var seat = party.Racers.IndexOf(stalled);
        party.Release(stalled);
        var watch = Stopwatch.StartNew();

        // Silent for longer than a brief loss of the network, and still in the race.
        party.StepUntil("a pause of the network", () => watch.Elapsed.TotalSeconds > 7, null, double.PositiveInfinity);
        Assert.Equal(2, honest.Ask(() => CreateData.Instance.TOTAL_TRELKS));
        party.StepUntil("the stalled game to go", () => honest.Ask(() => CreateData.Instance.TOTAL_TRELKS == 1));
        // Not before the limit; the far bound only tells the limit from some other, much later end, since a busy machine
        // may be slow to hear of it.
        const float Limit = MPConstants.RUN_IN_BACKGROUND_TIMEOUT;
        Assert.InRange(watch.Elapsed.TotalSeconds, Limit - 0.5, Limit * 2);

        var loads = stalled.Ask(() => Scene.LoadCount);
        party.Rejoin(stalled, seat);
        stalled.Host.Stall(watch.Elapsed.TotalSeconds);
        party.StepUntil(
            "the way back",
            () => stalled.Ask(() => Scene.LoadCount) > loads
                && stalled.Host.ShowingTexts().Contains("The connection was lost."),
            null,
            5);
        Assert.DoesNotContain("No cube points were taken.", stalled.Host.ShowingTexts());
        Assert.Equal(RaceParty.StartingPoints - 1000, stalled.CubePoints);

        party.Release(stalled);
        honest.CarryOverTheLine();
        party.AwaitResult();
        Assert.Equal(RaceParty.StartingPoints + 800, honest.CubePoints);
        Assert.Equal(RaceParty.StartingPoints - 1000, stalled.CubePoints);
    }

    private static (RaceParty Party, Racer First, Racer Second) Start(RaceRig rig)
    {
        var party = rig.Party;
        party.Gather(party.Hardest() with { obstacles = new bool[6] });
        party.AwaitStart();
        return (party, party.Racers[0], party.Racers[1]);
    }

    private static Vector3 InTheGate(Racer racer)
    {
        var finish = racer.Control.groundCreator.Finish!.Node;
        return finish.Position + finish.Get<Volume>().Centre with { Y = 1 };
    }

    private static float LineOf(Racer racer) => racer.Control.groundCreator.Finish!.Node.Get<Volume>().Bounds.Min.X;

    private static MPTrelk OthersCopy() => CreateData.Instance.ALL_TRELKS[1];
}
