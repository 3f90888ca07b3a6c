/*
 * Checks spikes, crushing columns, thrown boxes and moving platforms in a generated world.
 * world.Place sets an obstacle at x = 500, and world.Put adds a victim whose Fate stays null until
 * something kills it, then holds the cause and a number. Timed obstacles are checked shortly
 * before and after the moment they should strike; the platform test instead uses the real cube, to
 * see it carried.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class ObstacleTests : IDisposable
{
    private static readonly Vector3 OnTheSpot = new(500, 0.5f, 0);

    private readonly GeneratedWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// These rows fit the largest odd number not above twice the length: 3.4 gives 6.8 and so 5,
    /// while 3.5 gives exactly 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3.4f, 5)]
    [InlineData(3.5f, 7)]
    public void AStripHasAnOddNumberOfSpikesAndKillsOnlyWhereItShows(float lenght, int spikes)
    {
        world.Place<StakeGenerator>(SpikeTemplates.Strip).SetStake(StakeType.STATIC, DeathType.STAKE_STATIC, lenght, 1, 1, true);
        // Half the strip, at 0.5 per spike, plus half a cube. Three spikes give 0.75 + 0.5 = 1.25:
        // the cube there just touches and lives, the one 0.15 closer dies.
        var touchingItsEdge = (spikes * 0.25f) + 0.5f;
        var beside = world.Put(OnTheSpot + (Vector3.UnitX * touchingItsEdge));
        var against = world.Put(OnTheSpot - (Vector3.UnitX * (touchingItsEdge - 0.15f)));

        world.Host.Pass(0.1);

        Assert.Null(beside.Fate);
        Assert.Equal((DeathType.STAKE_STATIC, spikes), against.Fate);
    }

    [Fact]
    public void HidingSpikesAreHarmlessForOneSecondInTwo()
    {
        world.Place<StakeGenerator>(SpikeTemplates.Strip).SetStake(StakeType.AUTO_HIDE, DeathType.STAKE_AUTO_HIDE, 5, 1, 1, true);
        // The cube is put in just after the spikes have hidden. It is unharmed at 1.97 seconds and
        // dead at 2.07, once they are out again.
        world.Host.Pass(1.02);
        var cube = world.Put(OnTheSpot);

        world.Host.Pass(0.95);
        Assert.Null(cube.Fate);
        world.Host.Pass(0.1);
        Assert.Equal((DeathType.STAKE_AUTO_HIDE, 9), cube.Fate);
    }

    [Fact]
    public void AColumnCrushesAfterItsWaitAndGoesBackUp()
    {
        var column = world.Place<DeathCoulumn>(DeathCoulumnTemplate.Build);
        column.SetDeathCoulumn(3, 5, 1, 170, 100, true);
        // The column has five spikes, so it reaches a cube up to 1.25 + 0.5 = 1.75 from its
        // middle; 1.8 is just clear.
        var (under, beside) = (world.Put(OnTheSpot), world.Put(OnTheSpot + new Vector3(1.8f, 0, 0)));

        world.Host.Pass(0.95);
        Assert.Null(under.Fate);
        world.Host.Pass(0.5);

        Assert.Equal((DeathType.DEATH_COULUMN, 5), under.Fate);
        Assert.Null(beside.Fate);
        // By 1.45 seconds the column has struck and is back at its height of 5.
        Assert.Equal(5, column.stakeGenerator.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void AThrownBoxHangsWhileItGrowsThenFallsAndBursts()
    {
        var thrower = world.Place<BoxThrow>(BoxThrowTemplate.Build);
        thrower.Node.Position += new Vector3(0, 5, 0);
        thrower.SetBoxThrow(10, 100, true);
        var (box, cube) = (thrower.Node.GetBelow<BoxYellow>(), world.Put(OnTheSpot));

        world.Host.Pass(0.45);
        // Still at the thrower's height after 0.45 seconds, so the box has not begun to fall.
        Assert.Equal(5, box.Node.Position.Y, 0.001f);
        world.Host.Pass(0.5);

        Assert.Equal((DeathType.BOX_THROW, 0), cube.Fate);
        Assert.False(box.IsAlive());
    }

    /// <summary>
    /// The far row guards against rounding: near 40,000 neighbouring floats are about 0.004 apart,
    /// so small movements lose precision.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(40_000)]
    public void AMovingPlatformTurnsWithItsEdgesAtTheBanksAndCarriesTheCube(float x)
    {
        var platform = PlatformTemplates.Moving().Get<MovingPlatform>();
        Scene.Add(new Node("Area", platform.Node) { Position = new Vector3(x, 100, 0) });
        var cube = Scene.Get<Trelk>().Node;
        cube.Position = new Vector3(x, 100.6f, 0);
        world.Host.Pass(0.3);
        platform.SetPlatform(6.5f, 8, true);

        var stops = new List<float>();
        for (var i = 0; i < 150; i++)
        {
            world.Host.Step();
            stops.Add(platform.Node.Position.X - x);
            // Checked on every frame, so a cube that lags and catches up later would fail as well.
            Assert.Equal(platform.Node.Position.X, cube.Position.X, 0.02f);
        }

        Assert.Equal((-2, 2), (MathF.Round(stops.Min(), 2), MathF.Round(stops.Max(), 2)));
    }
}
