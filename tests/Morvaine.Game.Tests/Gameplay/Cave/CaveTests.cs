/*
 * Tests the parts of the cave and the cave as a whole. A CaveSurvey flies far and collects faults;
 * a GeneratedWorld holds single roofs and traps placed by hand; Flight starts a real cave game for
 * the gate, the points and the start. In the placed scenes the position and length are set before
 * SetCreator or SetCaveTrap runs, because those calls work out the heights from them.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

public sealed class CaveTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCaveStaysOpenAndRoofedAsItStreamsAndDoesNotPileUp(int seed)
    {
        using var survey = new CaveSurvey(seed);

        survey.Fly(1000);

        Assert.Empty(survey.Faults);
        Assert.InRange(survey.TrapCount, 5, 60);
        // The upper bound catches pieces that are not removed behind the cube; the lower one
        // catches a cave that hardly streams.
        Assert.InRange(survey.MostPieces, 30, 45);
    }

    [Theory]
    [InlineData(506, 12)]
    [InlineData(506, 30)]
    [InlineData(510, 12)]
    [InlineData(498, 4)]
    [InlineData(511, 12)]
    [InlineData(497, 4)]
    public void ARoofClearsAHighFloorUnderItOrJustBeyondItsEnds(float left, float top)
    {
        using var world = new GeneratedWorld();
        Scene.Add(Grounds.Level("Floor", 490, 30));
        // The step is raised to the height under test, while the floor stays at its own level
        // beneath it.
        Scene.Add(Grounds.Level("Step", left, 2)).Position += Vector3.UnitY * top;

        // Forty roofs are laid one after another, each destroyed before the next, so that a height
        // outside the range has many chances to show.
        for (var i = 0; i < 40; i++)
        {
            var roof = ((Template)CaveTemplates.EmptyRoof).Spawn<Creator>(new Vector3(500, 8, 0));
            roof.Lenght = 10;
            roof.SetCreator();

            Assert.InRange(roof.Node.Position.Y - top, 7, 23);
            roof.Node.DestroyNow();
        }
    }

    [Fact]
    public void ATrapFitsUnderAStepOfTheRoofAndKillsInTheMiddle()
    {
        using var world = new GeneratedWorld();
        var trap = world.Place<CaveTrap>(CaveTrapTemplate.Build);
        (trap.Node.Position, trap.Lenght, trap.CaveTrapIndex) = (new Vector3(500, 2, 0), 2, 5);
        // The roof over the trap is in two heights, 9 and 11, so the trap has to fit beneath the
        // lower one.
        Scene.Add(Grounds.Piece("Low Roof", 499, 9));
        Scene.Add(Grounds.Piece("High Roof", 500, 11));

        world.Host.Do(trap.SetCaveTrap);
        world.Host.Pass(0.1);
        // The victim is put in above the middle, once the trap has been set.
        var victim = world.Put(new Vector3(500, 5.5f, 0));
        world.Host.Pass(0.6);

        // The stakes rest at 7 and 1 and meet halfway, at (7 + 1) / 2 = 4.
        Assert.Equal(4, trap.targetPoint.Y);
        Assert.Equal((7, 1), (trap.stakeGeneratorTop.Node.Position.Y, trap.stakeGeneratorBottom.Node.Position.Y));
        Assert.Equal(2.5f, trap.fillEmptyArea.LocalScale.Y);
        // Still alive 0.7 s after the trap was set; the kill has to come within the next 0.7 s.
        Assert.Null(victim.Fate);
        world.Host.Pass(0.7);
        Assert.Equal((DeathType.CAVE_TRAP, 3), victim.Fate);
    }

    [Fact]
    public void ALockingGateCountsOnceShutsItsTrapForGoodAndStreamsTenAreas()
    {
        using var game = Flight();
        var trap = Scene.All<CaveTrap>().Single(trap => trap.IsLockTrapWhenPass);
        var cube = Scene.Get<Trelk>().Node;
        // Without this the cube would fall away from the places where the test puts it.
        cube.Get<Body>().IsKinematic = true;

        // The cube is put at the gate, 2 beyond it and at the gate again. The second visit must
        // not count, so the total stays 1.
        foreach (var side in (int[])[0, 2, 0])
        {
            cube.Position = trap.caveTrapLock.Node.Position + new Vector3(side, 50, 0);
            game.Host.Pass(1.5);
        }

        Assert.Equal(1, CreateData.Instance.TOTAL_CAVE_TRAP_PASSED);
        // Range takes a start and a count: 18 areas, numbered 7 to 24.
        Assert.Equal(Enumerable.Range(7, 18), Scene.Get<CaveCreator>().createdGrounds.Select(area => area.CREATE_INDEX));
        // Both stakes are at the meeting point, which means that the trap is shut.
        Assert.Equal(trap.targetPoint.Y, trap.stakeGeneratorTop.Node.Position.Y, 0.001f);
        Assert.Equal(trap.targetPoint.Y, trap.stakeGeneratorBottom.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void APointUnderTheRoofPaysOnceAndTheSpikesAboveItKill()
    {
        using var game = Flight();
        var roof = Scene.Get<RoofStakeAreaCreator>().Node;
        var (point, cube) = (roof.GetBelow<CubePoint>(), Scene.Get<Trelk>());
        // Putting the cube on the point collects it without depending on how well it is flown
        // there.
        cube.Node.Position = point.Node.Position;

        game.Host.Pass(0.1);

        Assert.False(point.IsAlive());
        Assert.InRange(point.value, 40, 80);
        Assert.Equal(point.value, PanelDistance.Instance.GetCubePoints());
        // Two flaps, 0.25 s apart, carry the cube up from the point into the spikes.
        game.Host.Press(Key.Space);
        game.Host.Pass(0.25);
        game.Host.Press(Key.Space);
        game.Host.StepUntil(() => cube.IsDeath, seconds: 0.4);
    }

    [Fact]
    public void TheCubeCannotFlyOutOverTheStart()
    {
        using var game = Flight();
        game.Host.Hold(Key.Left);

        for (var flap = 0; flap < 15; flap++)
        {
            game.Host.Press(Key.Space);
            game.Host.Pass(0.2);
        }

        // The lower bound shows that the cube did climb, so that the roof was put to the test.
        Assert.InRange(Scene.Get<Trelk>().Node.Position.Y, 5, CaveCreator.StartRoofHeight);
    }

    private static PlayedGame Flight()
    {
        var game = new PlayedGame();
        game.Play(GameType.TRELK_BIRD);
        game.Host.Pass(1);
        return game;
    }
}
