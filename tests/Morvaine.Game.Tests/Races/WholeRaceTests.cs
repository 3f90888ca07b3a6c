/*
 * Plays races between headless games joined through a RaceRig and compares what each game sees. A
 * test gathers the party, waits for the start, acts in one racer's game through Host.Do, then
 * steps the party until the other copies agree. Every game has its own copy of each cube, robot
 * and eye, so a check has to ask each racer's scene and cannot share one object.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Multiplayer;

namespace Morvaine.Game.Tests;

/// <summary>Whole games against a real server.</summary>
public sealed class WholeRaceTests
{
    private static readonly HeadlessOptions WithEyes =
        new() { Settings = new Dictionary<string, string?> { ["World:RaceEyeAreas"] = "1" } };

    /// <summary>
    /// The last value is how many outcomes the trial must return: two when nobody drops out, one
    /// when the master leaves a party of three.
    /// </summary>
    [Theory]
    [InlineData(2, Dropout.None, 2)]
    [InlineData(3, Dropout.Master, 1)]
    public void AShortRaceEndsAlikeForEveryoneAndPaysItsWinner(int players, Dropout drop, int races)
    {
        using var rig = new RaceRig(players, WithEyes);

        // The trial checks tracks, barriers, results and points as it goes.
        var outcomes = new RaceTrial(rig.Party, rig.Party.Hardest()) { Drop = drop, TimeLimit = 12 }.Run();

        Assert.Equal(races, outcomes.Count);
    }

    [Fact]
    public void ALeaverBeforeTheStartCallsTheRaceOffAndNobodyPays()
    {
        using var rig = new RaceRig(2);
        var (party, master, slow) = (rig.Party, rig.Party.Racers[0], rig.Party.Racers[1]);
        party.Gather(party.Hardest());
        party.Release(slow);
        party.StepUntil("the track", () => master.Control.groundCreator.Finish is not null);

        slow.Link!.Cut();

        // Being in the lobby is not enough: the finish must be gone as well, which shows that the
        // track built before the cut was cleared away.
        party.StepUntil("the lobby", () => master.Ask(() => Rooms.IsInLobby) && master.Control.groundCreator.Finish is null);
        Assert.Equal(RaceParty.StartingPoints, master.CubePoints);
    }

    [Fact]
    public void ADeathShowsForTheOthersAndEndsAtTheLastSafePlace()
    {
        using var rig = new RaceRig(2);
        var (party, victim) = (rig.Party, rig.Party.Racers[0]);
        party.Gather(party.Hardest());
        party.AwaitStart();
        var copy = party.Racers[1].Ask(() => CreateData.Instance.ALL_TRELKS[1]);
        victim.Host.Hold(Key.Left);
        party.Pass(2.5);
        // The key has been held for 2.5 seconds, yet the cube must still stand at its start. It
        // runs left only later, as the wait for the copy to pass -3 shows.
        Assert.Equal(0, victim.Cube.Node.Position.X, 0.01f);
        party.StepUntil("the copy to follow", () => copy.Node.Position.X < -3);
        victim.Host.Release(Key.Left);

        // A death called on the copy in another game must not take. Only the call in the owner's
        // game below kills the cube, and the copy hears of it from there.
        party.Racers[1].Host.Do(() => copy.Death(DeathType.STAKE_STATIC, 1));
        Assert.False(copy.IsDeath);
        victim.Host.Do(() => victim.Cube.Death(DeathType.STAKE_STATIC, 1));

        party.StepUntil("the news", () => copy.IsDeath && !copy.canvasName.Active);
        party.StepUntil("the respawn", () => !victim.Cube.IsDeath && !copy.IsDeath);
        // The cube died left of -3 and must come back at 0. It is invisible at first but can
        // already be steered, and the invisibility ends after its set time.
        Assert.Equal(0, victim.Cube.Node.Position.X, 0.01f);
        Assert.True(victim.Cube is { IsInvisible: true, InputControl.IsDisableControl: false });
        party.Pass(MPConstants.CONTINUE_GAME_INVISIBLE_TIME + 0.5);
        Assert.False(victim.Cube.IsInvisible);
    }

    [Fact]
    public void ARobotChargesOnEveryCopyWhenOnePlayerEntersItsArea()
    {
        using var rig = new RaceRig(2);
        var (party, intruder) = (rig.Party, rig.Party.Racers[1]);
        party.Gather(party.Hardest() with { obstacles = [false, false, false, false, false, true] });
        party.AwaitStart();
        var robots = party.Racers.ConvertAll(racer => racer.Ask(Scene.Get<MPRobotThorn>).Node);
        // One game's position serves to judge both, so this also relies on the copies standing at
        // the same place.
        var (home, leftEnd) = (robots[0].Position, robots[1].Parent!.Position);
        intruder.Cube.IsDisableDeath = true;

        intruder.CarryTo(leftEnd + new Vector3(0.6f, 1, 0));

        // The charge ends one unit inside the area's left end, and the extra 0.01 is tolerance.
        // Both robots must be there at the same moment, then both back home.
        party.StepUntil("the charge", () => robots.TrueForAll(robot => robot.Position.X < leftEnd.X + 1.01f));
        party.StepUntil("the return", () => robots.TrueForAll(robot => robot.Position.IsAt(home)));
    }

    [Fact]
    public void AnEyeThatSeesTwoCubesAtOnceSettlesOnOneAndPatrolsOnAfterItsDeathOrItsLeaving()
    {
        using var rig = new RaceRig(2, WithEyes);
        var party = rig.Party;
        party.Gather(party.Hardest());
        party.AwaitStart();
        var eyes = party.Racers.ConvertAll(racer => racer.Ask(Scene.Get<MPThing>));
        party.Racers.ForEach(racer => racer.Cube.IsDisableDeath = true);
        var below = Body(eyes[0]).Position with { Z = 0 };
        party.Racers.ForEach(racer => racer.CarryTo(below));
        party.StepUntil("both cubes there", () => party.Racers.TrueForAll(racer => racer.Ask(
            () => CreateData.Instance.ALL_TRELKS.TrueForAll(cube => Math.Abs(cube.Node.Position.X - below.X) < 1))));

        // Each game claims the target on its own copy of the eye with no time passed between the
        // two claims, so the copies have to settle a clash.
        foreach (var (racer, eye) in party.Racers.Zip(eyes))
            racer.Host.Do(() => eye.SendTargetStatus(TargetStatus.AVAILABLE));
        party.Pass(1);
        Assert.All(eyes, eye => Assert.True(eye.IsChasing));

        // Out of sight, so that the eye has nobody to see once it has given up the chase.
        party.Racers[1].CarryTo(Vector3.UnitY);
        party.StepUntil("the second cube to go", () => party.Racers.TrueForAll(racer => racer.Ask(
            () => CreateData.Instance.ALL_TRELKS.Exists(cube => cube.Node.Position.X < 1))));

        var first = party.Racers[0];
        // Deaths were switched off so that the cubes could wait below the eye unharmed. The first
        // needs them back on before it can die.
        first.Cube.IsDisableDeath = false;
        first.Host.Do(() => first.Cube.Death(DeathType.STAKE_STATIC, 1));

        // Both flags are checked because an eye that has stopped chasing could still be stuck
        // waiting for votes.
        party.StepUntil("the patrol", () => eyes.TrueForAll(eye => eye is { IsChasing: false, IsWaitingForVotes: false }));

        // The first asked for that reset. When the second then leaves while chased, the first is the only one left to ask.
        var second = party.Racers[1];
        // The chase comes before the removal because ChaseAlone finds the racer's eye by its index
        // in the party's list. The list of eyes keeps both entries, so eyes[0] still belongs to
        // the first racer.
        ChaseAlone(party, eyes, second, below);
        party.Racers.Remove(second);
        second.Link!.Cut();
        party.StepUntil("the patrol of the last", () => eyes[0] is { IsChasing: false, IsWaitingForVotes: false });
    }

    /// <summary>
    /// Makes every copy of the eye chase this racer's cube. The status is sent only once each game
    /// sees that cube, matched by its view ID, within one unit of the spot. The eyes must be in the
    /// same order as the party's racers.
    /// </summary>
    private static void ChaseAlone(RaceParty party, List<MPThing> eyes, Racer racer, Vector3 below)
    {
        party.StepUntil("the cube back from the dead", () => racer.Ask(() => !racer.Cube.IsDeath));
        racer.CarryTo(below);
        var id = racer.Cube.ViewID;
        party.StepUntil("the cube below the eye", () => party.Racers.TrueForAll(other => other.Ask(
            () => CreateData.Instance.ALL_TRELKS.Exists(cube => cube.ViewID == id && Math.Abs(cube.Node.Position.X - below.X) < 1))));
        var eye = eyes[party.Racers.IndexOf(racer)];
        racer.Host.Do(() => eye.SendTargetStatus(TargetStatus.AVAILABLE));
        party.StepUntil("the chase", () => eyes.TrueForAll(eye => eye.IsChasing));
    }

    /// <summary>What moves along the eye's rail.</summary>
    internal static Node Body(MPThing eye) => eye.Node.Children.Single(part => part.Name == "Body");
}
