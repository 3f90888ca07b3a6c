using System.Diagnostics;
using System.Text;
using Morvaine.Online;
using Multiplayer;
using SimpleSaveLoad;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>Plays a party through its races as players would, and throws at the first thing that is not as it must be.</summary>
public sealed class RaceTrial(RaceParty party, RaceCreateData settings)
{
    /// <summary>In game seconds. After a chase, the copies of a slow eye can honestly be several seconds apart.</summary>
    private const double StallTime = 10;
    private const double DropTime = 8;
    private const float RunOut = 8;

    /// <summary>In units before the finish: a leader this near wins within the briefest stall.</summary>
    private const float NearLine = 3;
    private const int WinnersShare = 9;

    /// <summary>In real seconds: how soon every other game must have let a silent or departed player go.</summary>
    private const double LetGoLimit = MPConstants.RUN_IN_BACKGROUND_TIMEOUT + 1.5;

    /// <summary>In real seconds: a stalled player must not have been let go any sooner.</summary>
    private const double LetGoSoonest = MPConstants.RUN_IN_BACKGROUND_TIMEOUT - 0.5;

    /// <summary>In real seconds: how soon a game that was let go while it stalled must be back in the lobby.</summary>
    private const double WayBackLimit = 5;

    private readonly Dictionary<Racer, int> expectedPoints = party.Racers.ToDictionary(racer => racer, racer => racer.CubePoints);
    private readonly int price = MPConstants.RACE_PRICES[settings.priceIndex];
    private Cheater? cheater;
    private double? letGoSeconds;
    private bool? leaverBarKept;
    private bool? backInLobby;

    public Dropout Drop { get; init; }

    /// <summary>Whose frames stop for good in the middle of the race, while its connection stays open.</summary>
    public Dropout Stall { get; init; }

    /// <summary>In real seconds: how long the stalled game's frames stop before they go on. Null for good.</summary>
    public double? StallFor { get; init; }

    /// <summary>Whose game is gone in the middle of the race, connection and all.</summary>
    public Dropout Quit { get; init; }

    /// <summary>What the last player's changed game does. Only the others are held to the rules.</summary>
    public Cheat Cheat { get; init; }

    // After a brief stall everyone is still there, and may play again.
    private bool IsOneRace =>
        Drop != Dropout.None || (Stall != Dropout.None && !(StallFor < LetGoSoonest)) || Quit != Dropout.None
        || Cheat != Cheat.None;

    private IEnumerable<Racer> Honest => party.Racers.Where(racer => racer != cheater?.Racer);

    /// <summary>In game seconds. If nobody has finished by then, the leader is carried over the line.</summary>
    public double TimeLimit { get; init; } = 180;

    /// <summary>One race, and the one after it unless a player dropped, stalled, quit or cheated.</summary>
    public List<Outcome> Run()
    {
        cheater = Cheat == Cheat.None ? null : new Cheater(party.Racers[^1], Cheat);
        party.Gather(settings);
        List<Outcome> outcomes = [Race()];
        if (!IsOneRace)
        {
            PlayAgain();
            outcomes.Add(Race());
        }

        // With a cheat still in the room, the others may well play again.
        foreach (var racer in party.Racers.Where(_ => Cheat == Cheat.None))
            Require(!racer.Host.Clickable().Exists(widget => widget.Name == "PLAY AGAIN"), $"{racer.Name} may play again.");
        return outcomes;
    }

    private static void Require(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>What was really built, not only the records that it was built from.</summary>
    private static string TrackOf(Racer racer)
    {
        var builder = racer.Control.groundCreator;
        var text = new StringBuilder(RaceJson.Write(builder.MPGD)).Append(builder.Finish!.Node.Position);
        foreach (var area in builder.createdGrounds.Select(ground => ground.CREATOR.Node))
        {
            text.Append(area.Name).Append(area.Position);
            text.AppendJoin(',', area.AllBelow<NetworkedObject>().Select(part => $"{part.Id} {part.Node.Name}"));
            text.AppendJoin(',', area.AllBelow<Solid>().Where(solid => solid.Node.Name == "Ground").Select(Placement));
        }

        return text.ToString();

        static string Placement(Solid solid) => $"{solid.Node.Position} {solid.Node.LocalScale}";
    }

    private Outcome Race()
    {
        party.AwaitStart();
        var pot = price * party.Racers.Count * WinnersShare / 10;
        party.Racers.ForEach(racer => expectedPoints[racer] -= price);
        CheckPoints();
        Require(party.Racers.Select(TrackOf).Distinct().Count() == 1, "The tracks differ.");

        var barriers = new BarrierWatch(Honest);
        var (seconds, carriedFrom) = Drive(barriers);
        party.StepUntil("the result", () => Honest.All(racer => racer.Result is not null));
        party.Pass(1);

        var winner = CheckResult();
        expectedPoints[winner] += pot;
        CheckPoints();
        Require(barriers.Idle is null, $"{barriers.Idle}, and never passed a barrier.");
        var deaths = party.Racers.Sum(racer => racer.Ask(() => PlayerDataControl.Instance.TotalRaceDeath));
        var longestWait = $"{barriers.LongestWait:0.00} s, {barriers.LongestWaiter}";
        return new Outcome(
            winner.Name, Math.Round(seconds, 1), carriedFrom, deaths, barriers.Passed, longestWait, letGoSeconds, leaverBarKept,
            backInLobby);
    }

    private (double Seconds, string? CarriedFrom) Drive(BarrierWatch barriers)
    {
        var beyondTheLine = party.Racers[0].Control.groundCreator.Finish!.Node.Position.X + RunOut;
        var pilots = party.Racers.ToDictionary(racer => racer, racer => new Pilot(racer.Host) { Destination = beyondTheLine });
        var seconds = 0.0;
        var stallTime = StallTime;
        DriveUntil(Math.Min(DropTime, TimeLimit));
        if (Drop != Dropout.None)
            DropOut(Pick(Drop), barriers);

        // Until the others let it go, their obstacles wait for its votes, as long in game time as the limit allows.
        if (Stall != Dropout.None || Quit != Dropout.None)
            stallTime += StallFor is { } pause ? Math.Min(pause, LetGoLimit) : LetGoLimit * party.Speed;
        if (Stall != Dropout.None && StallFor is { } stall)
        {
            // A brief stall comes just before someone else wins, so that the stalled game judges the claim on its return.
            if (stall < LetGoSoonest)
                NearTheLine(Pick(Stall));
            StallAndGoOn(Pick(Stall), stall, barriers, Frame);
        }
        else if (Stall != Dropout.None)
            LetGo(Pick(Stall), barriers, Frame, _ => { });
        if (Quit != Dropout.None)
            LetGo(Pick(Quit), barriers, Frame, racer => racer.Link!.Cut());
        DriveUntil(TimeLimit);
        party.Racers.ForEach(racer => pilots[racer].LetGo());

        return (seconds, IsDecided() ? null : CarryTheLeader());

        bool IsDecided() => Honest.Any(racer => racer.Result is not null);

        void NearTheLine(Racer stalled)
        {
            var line = party.Racers[0].Control.groundCreator.Finish!.Node.Position.X - NearLine;
            party.StepUntil("a leader near the line", () => seconds >= TimeLimit || IsDecided() || Honest.Any(racer =>
                racer != stalled && racer.Cube.Node.Position.X >= line), Frame, double.PositiveInfinity);
        }

        void DriveUntil(double time) =>
            party.StepUntil("the finish", () => seconds >= time || IsDecided(), Frame, double.PositiveInfinity);

        void Frame()
        {
            seconds += party.Racers[0].Host.FrameLength;
            // The cheat does not race, so that no win of its own can hide a cheat that worked.
            foreach (var racer in Honest)
                pilots[racer].Steer(racer.Cube);
            cheater?.Frame();
            barriers.Look();
            Require(barriers.LongestWait < stallTime, $"{barriers.LongestWaiter} has stalled at its barrier.");
        }
    }

    private Racer Pick(Dropout seat) => party.Racers[seat == Dropout.Master ? 0 : ^1];

    private string CarryTheLeader()
    {
        var leader = Honest.MaxBy(racer => racer.Cube.Node.Position.X)!;
        var x = leader.Cube.Node.Position.X;
        var areas = leader.Control.groundCreator.createdGrounds.ConvertAll(ground => ground.CREATOR.Node);
        leader.CarryOverTheLine();
        return $"x = {x:0.0}, before {areas.Find(area => area.Position.X > x)?.Name ?? "the finish"}";
    }

    /// <summary>Its game finds itself out of the race, and takes its player back to the lobby.</summary>
    private void DropOut(Racer racer, BarrierWatch barriers)
    {
        var loads = racer.Ask(() => Scene.LoadCount);
        racer.Link!.Cut();
        party.Release(racer);
        barriers.Forget(racer);
        racer.Host.StepUntilAnswered(() => Scene.LoadCount > loads && IsToldOfTheLoss(racer));
    }

    private static bool IsToldOfTheLoss(Racer racer) => racer.Host.ShowingTexts().Contains("The connection was lost.");

    /// <summary>
    /// Stops stepping the racer's game for <paramref name="seconds"/> of real time, while the others play on at real speed,
    /// and then plays the long frame that a stalled game plays. A stall past the limit must have been let go, and find its
    /// way back to the lobby.
    /// </summary>
    private void StallAndGoOn(Racer racer, double seconds, BarrierWatch barriers, Action frame)
    {
        var (cube, seat, speed) = (racer.Cube.ViewID, party.Racers.IndexOf(racer), party.Speed);
        var loads = racer.Ask(() => Scene.LoadCount);
        party.Release(racer);
        barriers.Pause(racer, true);
        party.Speed = 1;
        var watch = Stopwatch.StartNew();
        party.StepUntil($"{racer.Name}'s stall to end", () => watch.Elapsed.TotalSeconds >= seconds, () =>
        {
            frame();
            if (letGoSeconds is null && party.Racers.TrueForAll(other => IsLetGoBy(other, cube)))
                letGoSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
        }, double.PositiveInfinity);
        party.Speed = speed;
        party.Rejoin(racer, seat);
        racer.Host.Stall(watch.Elapsed.TotalSeconds);
        if (letGoSeconds is not { } letGo)
        {
            Require(seconds < LetGoLimit, $"{racer.Name} was never let go.");
            barriers.Pause(racer, false);
            return;
        }

        barriers.Forget(racer);

        Require(letGo is >= LetGoSoonest and <= LetGoLimit, $"{racer.Name} was let go after {letGo} s.");
        var others = party.Racers.Where(other => other != racer).ToList();
        var lastValues = others.ConvertAll(other => LeaversBar(other, racer));
        party.StepUntil($"{racer.Name} to be back in the lobby", () => racer.Ask(() => Scene.LoadCount) > loads
            && IsToldOfTheLoss(racer), seconds: WayBackLimit);
        backInLobby = true;
        party.Release(racer);
        CheckLeaversBar(others, racer, lastValues);
    }

    /// <summary>Stops stepping the racer's game, and times how long the others take to see it gone.</summary>
    private void LetGo(Racer racer, BarrierWatch barriers, Action frame, Action<Racer> leave)
    {
        var cube = racer.Cube.ViewID;
        party.Release(racer);
        barriers.Forget(racer);
        leave(racer);
        var watch = Stopwatch.StartNew();
        party.StepUntil($"the others to let {racer.Name} go", () => party.Racers.TrueForAll(HasLetGo), frame);
        letGoSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
        Require(letGoSeconds <= LetGoLimit, $"{racer.Name} was let go after {letGoSeconds} s.");

        // A stall that never ends is held to the limit from below as well; a quit is seen at once.
        Require(Quit != Dropout.None || letGoSeconds >= LetGoSoonest, $"{racer.Name} was let go after {letGoSeconds} s.");

        var lastValues = party.Racers.ConvertAll(other => LeaversBar(other, racer));
        party.Pass(1, frame);
        CheckLeaversBar(party.Racers, racer, lastValues);

        bool HasLetGo(Racer other) => IsLetGoBy(other, cube);
    }

    private static bool IsLetGoBy(Racer other, int cube) => other.Ask(() =>
        NetworkedObject.Find(cube) is null && CreateData.Instance.ALL_TRELKS.TrueForAll(trelk => trelk.ViewID != cube));

    /// <summary>Every other game still shows the leaver's bar, at the value it had when the leaver was let go.</summary>
    private void CheckLeaversBar(List<Racer> others, Racer leaver, List<float?> lastValues)
    {
        leaverBarKept = others.Select(other => LeaversBar(other, leaver)).SequenceEqual(lastValues)
            && lastValues.TrueForAll(value => value > 0);
        Require(leaverBarKept == true, $"{leaver.Name}'s bar was not kept: {string.Join(", ", lastValues)}.");
    }

    /// <summary>The value of the leaver's bar in the other's game; null when it has none.</summary>
    private static float? LeaversBar(Racer other, Racer leaver) => other.Ask(() =>
        Scene.All<RaceBar>().Find(bar => leaver.Name.StartsWith(bar.Name.Text.TrimEnd('.'), StringComparison.Ordinal))?.Value);

    private Racer CheckResult()
    {
        var honest = Honest.ToList();
        Require(honest.Select(racer => RaceJson.Write(racer.Result)).Distinct().Count() == 1, "The results differ.");
        var result = honest[0].Result!;
        Require(result.VIEW_IDs[0] == result.WINNER_VIEW_ID, "The winner is not ranked first.");
        Require(cheater is null || result.WINNER_VIEW_ID != cheater.Racer.Cube.ViewID, "The cheat won.");
        foreach (var racer in honest)
        {
            var shown = racer.Host.ShowingTexts();
            var names = result.RANK_NAMES.Where(name => name != "");
            Require(names.All(shown.Contains), $"{racer.Name} is shown {string.Join(" | ", shown)}.");
        }

        return honest.Single(racer => racer.Cube.ViewID == result.WINNER_VIEW_ID);
    }

    // A changed game can give itself what it likes; the honest ones, and those that left, are held to the rules.
    private void CheckPoints()
    {
        foreach (var (racer, expected) in expectedPoints.Where(entry => entry.Key != cheater?.Racer))
            Require(racer.CubePoints == expected, $"{racer.Name} has {racer.CubePoints} points, not {expected}.");
    }

    private void PlayAgain()
    {
        // One player's impatience must not start a paid race for the others.
        var eager = party.Racers[0];
        foreach (var _ in party.Racers)
            eager.Host.Do(() => PanelRaceComplete.Instance.PlayAgain());
        party.Pass(1);
        Require(party.Racers.TrueForAll(racer => racer.Result is not null), "One player's votes started a race.");

        foreach (var racer in party.Racers.Skip(1))
            racer.Host.Click("PLAY AGAIN");
    }

    /// <param name="CarriedFrom">Where the leader was when the time ran out; null for a race that was run to its end.</param>
    /// <param name="LetGoSeconds">In real time, from a stall or a quit until every other game had let the player go.</param>
    /// <param name="LeaverBarKept">Every other game still showed the bar of the player let go, at its last value.</param>
    /// <param name="BackInLobby">After a stall past the limit: the stalled game told its player and reached the lobby.</param>
    public sealed record Outcome(
        string Winner, double Seconds, string? CarriedFrom, int Deaths, int BarriersPassed, string LongestWait,
        double? LetGoSeconds, bool? LeaverBarKept, bool? BackInLobby);
}
