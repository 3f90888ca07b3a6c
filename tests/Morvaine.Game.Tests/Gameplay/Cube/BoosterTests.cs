/*
 * Tests the boosters of a run, by key, by button and by direct call. Using one takes a use from
 * PlayerDataControl and starts its effect, which shows in the clock's scale, the cube's
 * invisibility, the safe ground or the eyes removed; the timed ones share one countdown, so
 * starting one ends another. Most tests read both the effect and the uses left. The eyes are
 * replaced by StandInEye, which only notes its removal.
 */
using Morvaine.Engine;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class BoosterTests
{
    [Fact]
    public void ARunGetsThreeUsesAtMostAndEachIsSaved()
    {
        using var run = new CubeRun();
        // Four rounds against a limit of three: slow motion goes from 5 to 2, and the fourth click
        // takes nothing.
        for (var i = 0; i < 4; i++)
        {
            run.Host.Click("Use SLOW_MO");
            run.Host.Press(Key.Digit4);
        }

        var player = PlayerDataControl.Instance;
        // Loading first makes the check read the saved counts instead of those in memory.
        player.LoadData();
        Assert.Equal((2, 0), (player.SlowMo, player.KillThings));
        Assert.Equal(0.5f, Clock.Scale);
    }

    [Fact]
    public void TheBarShowsTheUsesLeftOfEachBoosterUpToThree()
    {
        using var run = new CubeRun();
        var player = PlayerDataControl.Instance;
        run.Host.Do(() =>
        {
            (player.GroundSafe, player.SlowMo, player.Invisible, player.KillThings) = (0, 7, 3, 2);
            PanelBoosterGame.Instance.SetBoosters();
        });
        run.Host.Press(Key.Digit4);

        var buttons = Scene.All<ButtonBoosterGame>().OrderBy(button => button.boosterType).ToList();
        // The icon's place in the list is the number it shows: 0, 7 cut to 3, 3, and 2 less the
        // one just used.
        Assert.Equal([0, 3, 3, 1], buttons.Select(button => button.spBoosterUseCount.ToList().IndexOf(button.imageAvailableCount.Icon!)));
        // Only the booster with no uses left is dimmed.
        Assert.Equal([0.3f, 1, 1, 1], buttons.Select(button => button.Node.Box.Opacity));
    }

    [Fact]
    public void ATimedBoosterEndsTheOneBeforeAndWaitsOutAPause()
    {
        using var run = new CubeRun();
        run.Host.Press(Key.Digit2);
        run.Host.Pass(2.5);
        // Of 6 s, 3.5 are left, and the countdown rounds up. Slow motion halves game time, yet 2.5
        // real seconds have gone.
        Assert.Equal("4", run.Countdown);
        run.Host.Press(Key.Digit3);
        // The new booster restores the normal speed and starts again from a full 6.
        Assert.Equal((1, "6", true), (Clock.Scale, run.Countdown, run.Cube.IsInvisible));

        var counter = run.Cube.Node.GetBelow<TrelkCounter>();
        counter.IsPause = true;
        // A booster asked for during the pause is refused and costs nothing: GroundSafe is still 1
        // below.
        run.Host.Press(Key.Digit1);
        run.Host.Pass(3.5);
        Assert.Equal(("6", 1), (run.Countdown, PlayerDataControl.Instance.GroundSafe));
        counter.IsPause = false;
        run.Host.Pass(6);
        Assert.False(run.Cube.IsInvisible);
    }

    [Theory]
    [InlineData(BoosterTypes.GROUND_SAFE)]
    [InlineData(BoosterTypes.SLOW_MO)]
    [InlineData(BoosterTypes.INVISIBLE)]
    public void EachUpgradeLevelOfABoosterAddsTwoSecondsToItsOwnEffect(BoosterTypes booster)
    {
        // At 20 frames a second one frame is 0.05 s, so the tolerance of 0.1 used below is two
        // frames.
        using var run = new CubeRun(framesPerSecond: 20);
        var player = PlayerDataControl.Instance;
        BoosterTypes[] timed = [BoosterTypes.GROUND_SAFE, BoosterTypes.SLOW_MO, BoosterTypes.INVISIBLE];
        for (var level = 0; level <= 5; level++)
        {
            // The other boosters stand at other levels, so that one booster timed by another's level shows.
            foreach (var other in timed)
                player.UpgradeLevel(other) = (level + 1 + Array.IndexOf(timed, other)) % 6;
            // Comes after the loop, which gave this booster a wrong level too. At level 0 the
            // three get 1, 2 and 3, then this one goes back to 0. The shift is 1 to 3 modulo 6, so
            // the other two differ from the level under test.
            player.UpgradeLevel(booster) = level;
            player.BoosterCount(booster) = 1;

            // Real time is measured because slow motion would halve a span of game time. Level 0
            // lasts 6 s and level 5 lasts 16.
            var start = Clock.RealTime;
            run.Host.Do(() => PanelBoosterGame.Instance.UseBooster(booster));
            Assert.Equal((true, $"{6 + (2 * level)}"), (IsOn(), run.Countdown));
            run.Host.StepUntil(() => !IsOn());
            Assert.Equal(6 + (2 * level), Clock.RealTime - start, 0.1);
            Assert.Equal("", run.Countdown);
        }

        bool IsOn() => booster switch
        {
            BoosterTypes.GROUND_SAFE => CreateData.Instance.IS_GROUND_SAFE_AREA_ENABLE,
            BoosterTypes.SLOW_MO => Clock.Scale == 0.5f,
            _ => run.Cube.IsInvisible,
        };
    }

    [Fact]
    public void SlowMotionWaitsForTheGroundAndNeverComesOnceReplaced()
    {
        using var run = new CubeRun();
        // The jump comes first, so that slow motion is asked for in the air and has to wait.
        run.Host.Press(Key.Space);
        run.Host.Pass(0.1);
        run.Host.Press(Key.Digit2);
        Assert.Equal(1, Clock.Scale);
        run.Host.Press(Key.Digit3);
        // Long enough to land, which is when the waiting slow motion would have started.
        run.Host.Pass(1);

        Assert.Equal(1, Clock.Scale);
        // A leap of normal length shows that the jump was left unchanged as well.
        Assert.InRange(run.Leap().Length, 5.3, 5.9);
    }

    [Fact]
    public void GroundSafeCatchesACubeThatIsFallingIntoMudAndHandsItBackToTheBank()
    {
        using var world = new GeneratedWorld(ground: GroundType.DARK_MUD).Build();
        var (cube, bank) = (Scene.Get<Trelk>(), world.Areas[1].CREATOR.Node.Position);
        cube.Node.Position = Scene.Get<DarkMud>().Node.Position with { Y = bank.Y + 0.6f };
        // A cube standing on the bank has its centre 0.5 above it, so below 0.3 it is already
        // sinking into the mud.
        world.Host.StepUntil(() => cube.Node.Position.Y < bank.Y + 0.3f);

        world.Host.Do(() => PanelBoosterGame.Instance.GroundSafeAreasEnable(true));
        world.Host.Pass(0.5);
        AssertStanding();

        // The cube has to be over the bank before the 6 s run out, or it would drop into the mud
        // when the safe ground goes.
        cube.Node.Position = cube.Node.Position with { X = bank.X + 1 };
        world.Host.Pass(6);
        Assert.False(CreateData.Instance.IS_GROUND_SAFE_AREA_ENABLE);
        AssertStanding();

        void AssertStanding()
        {
            Assert.True(cube.Node.Get<Movement>().IsGrounded);
            // Half the cube's height above the bank: it was lifted back to the surface, not merely
            // stopped where it was.
            Assert.Equal(bank.Y + 0.5f, cube.Node.Position.Y, 0.02f);
        }
    }

    [Fact]
    public void KillThingsTakesOnlyTheEyesInView()
    {
        using var run = new CubeRun();
        // The hidden eye stands between two visible ones, so removing only the first, or the whole
        // list, would show.
        var eyes = new[] { true, false, true }.Select(isVisible => new StandInEye { IsVisible = isVisible }).ToList();
        eyes.ForEach(CreateData.Instance.AddThing);
        run.Host.Do(() => PanelBoosterGame.Instance.UseBooster(BoosterTypes.KILL_THINGS));
        run.Host.Pass(0.3);

        Assert.Equal([true, false, true], eyes.Select(eye => eye.IsRemoved));
        Assert.Equal([eyes[1]], CreateData.Instance.THINGS);
    }

    [Theory]
    [InlineData(Key.Digit3)]
    [InlineData(Key.Digit1)]
    [InlineData(Key.Other)]
    public void ADeathInTheAirLeavesNoBoosterBehind(Key lastBooster)
    {
        using var run = new CubeRun();
        // Slow motion starts on the ground here, so it is in force when the jump and the second
        // booster follow.
        run.Host.Press(Key.Digit2);
        run.Host.Press(Key.Space);
        run.Host.Pass(0.1);
        run.Host.Press(lastBooster);
        run.Kill();
        // Both values are checked, since slow motion must leave neither the speed nor the step
        // length changed.
        Assert.Equal((1, 0.02f), (Clock.Scale, Clock.StepLength));
        Assert.False(CreateData.Instance.IS_GROUND_SAFE_AREA_ENABLE);

        run.Host.Press(Key.Digit2);
        // Five uses less the one before the death: the press after it spends nothing.
        Assert.Equal(4, PlayerDataControl.Instance.SlowMo);
    }

    /// <summary>
    /// Stands in the list of things without a scene node of its own; the members it has no use for
    /// are left empty.
    /// </summary>
    private sealed class StandInEye : ThingBase
    {
        public bool IsRemoved { get; private set; }

        public override void RemoveThing() => IsRemoved = true;

        public override void SetThing(float a, float b, float c, float d, float e, float f, float g, float h, Directions i)
        {
        }

        public override void StartMove()
        {
        }
    }
}
