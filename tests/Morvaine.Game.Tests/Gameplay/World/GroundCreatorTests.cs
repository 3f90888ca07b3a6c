/*
 * Runs the track generator in headless games and checks how areas join, which ones are dropped,
 * where the kill plane lies, which obstacles come at which depth, and how safe areas, continues
 * and the ground-safe switch act on the built track. A test makes a GeneratedWorld, usually calls
 * Build to generate the first areas, and may call Stream to report a new last safe position and
 * give the generator 45 frames to move on. The singletons read here, such as CreateData.Instance,
 * hold the running game's state, so the world has to be made first.
 */
using System.Numerics;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class GroundCreatorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AreasJoinWithoutGapsAndOnlyTheAreasOfNoReturnLieTooLowToLeave(int seed)
    {
        using var world = new GeneratedWorld(seed).Build();
        // Streaming first puts the join between the built areas and the streamed ones under test
        // as well.
        world.Stream();

        foreach (var (before, area) in world.Areas.Zip(world.Areas.Skip(1)))
        {
            var (from, to) = (before.CREATOR.Node.Position, area.CREATOR.Node.Position);
            // The later area's position is the join. The ground 5 cm before it must have the old
            // height and 5 cm after it the new one; a gap gives null and fails the comparison.
            Assert.Equal(from.Y, GroundAt(to.X - 0.05f, from.Y));
            Assert.Equal(to.Y, GroundAt(to.X + 0.05f, to.Y));
            // Index 40 must lie exactly 4 below index 39, while index 41 may step up or down by 1
            // to 3 but never stay level.
            Assert.Contains(to.Y - from.Y, area.CREATE_INDEX % 20 == 0 ? [-4] : new float[] { -3, -2, -1, 1, 2, 3 });
            Assert.Equal(area.CREATE_INDEX % 2 == 0, area.GROUND_TYPE == GroundType.EMPTY);
        }
    }

    [Fact]
    public void StreamingKeepsThreeAreasBehindAndForgetsTheRest()
    {
        using var world = new GeneratedWorld(hasEyes: true).Build();
        Assert.Equal(Enumerable.Range(0, 30), world.Areas.Select(area => area.CREATE_INDEX));

        // Each call streams from the last area of no return, so indexes 20, 40 and 60 in turn, and
        // adds twenty areas to the thirty. That ends at 89, and three behind 60 leaves 57 as the
        // first.
        for (var i = 0; i < 3; i++)
            world.Stream();

        Assert.Equal(Enumerable.Range(57, 33), world.Areas.Select(area => area.CREATE_INDEX));
        var data = CreateData.Instance;
        Component[] remembered =
            [.. data.THINGS, .. data.DARK_MUD_CREATORS, .. data.STAKE_AREA_CREATORS, .. data.STAKES, .. data.MOVING_PLATFORMS];
        // Without this, empty lists would pass the check below.
        Assert.NotEmpty(remembered);
        Assert.All(remembered, component => Assert.True(component.IsAlive()));
    }

    [Fact]
    public void TheKillPlaneLiesUnderTheLowestLiveAreaAsTheWorldStreams()
    {
        using var world = new GeneratedWorld(seed: 2).Build();
        var before = Places();
        var plane = world.Generator.deathPlane;
        Assert.Equal(new Vector3((before[0].X + before[^1].X) / 2, before.Min(place => place.Y) - 200, 0), plane.Position);

        // The plane moves the frame after the last pair is placed, while the oldest areas still wait to be destroyed: it
        // lies under them as well.
        for (var i = 0; i < 3; i++)
        {
            world.Stream();
            var after = Places();
            // The expected middle runs from the first area of the old list to the last of the new
            // one. Both lists hold copied positions, so they can be read after their areas are
            // gone.
            Assert.Equal(
                new Vector3((before[0].X + after[^1].X) / 2, before.Concat(after).Min(place => place.Y) - 200, 0),
                plane.Position);
            before = after;
        }

        List<Vector3> Places() => world.Areas.ConvertAll(area => area.CREATOR.Node.Position);
    }

    [Fact]
    public void TheFirstObstaclesAreTheGentleOnes()
    {
        using var world = new GeneratedWorld(seed: 3).Build();

        // These are the areas with indexes 1, 3, 5, 7 and 9.
        var first = world.Areas.Where(area => area.GROUND_TYPE != GroundType.EMPTY).Take(5).ToList();
        Assert.All(first, area => Assert.Contains(area.GROUND_TYPE, new[] { GroundType.DARK_MUD, GroundType.STAKE }));
        Assert.All(
            first.Where(area => area.GROUND_TYPE == GroundType.STAKE).Take(2),
            area => Assert.InRange(area.CREATOR.Node.AllBelow<DeathTouch>().Count, 1, 5));
    }

    [Fact]
    public void EachObstacleAreaIsOfAKindThatItsCountAllowsAndAllFiveComeDeepIntoARun()
    {
        using var world = new GeneratedWorld(seed: 4).Build();
        // Keyed by how many obstacle areas came before. It is filled after each Stream, since the
        // world forgets old areas.
        var kinds = new SortedDictionary<int, GroundType>();
        Record();
        for (var i = 0; i < 5; i++)
        {
            world.Stream();
            Record();
        }

        // Five streams take the last index from 29 to 129, which holds 65 odd indexes, so counts 0
        // to 64 with none missed.
        Assert.Equal(Enumerable.Range(0, 65), kinds.Keys);
        Assert.All(kinds, kind => Assert.Contains(kind.Value, Allowed(kind.Key)));
        Assert.Equal(Allowed(20).Order(), kinds.Where(kind => kind.Key >= 20).Select(kind => kind.Value).Distinct().Order());

        // Obstacle areas have the odd indexes, so this is how many came before.
        void Record()
        {
            // Index 1 gives 0 and index 41 gives 20. An area that is still there at the next call
            // just overwrites its own entry.
            foreach (var area in world.Areas.Where(area => area.GROUND_TYPE != GroundType.EMPTY))
                kinds[(area.CREATE_INDEX - 1) / 2] = area.GROUND_TYPE;
        }

        // By how many obstacle areas came before.
        static GroundType[] Allowed(int count) => count switch
        {
            < 5 => [GroundType.DARK_MUD, GroundType.STAKE],
            5 => [GroundType.DARK_MUD, GroundType.ROBOT_THORN],
            < 8 => [GroundType.STAKE, GroundType.ROBOT_THORN],
            < 10 => [GroundType.DARK_MUD, GroundType.STAKE, GroundType.ROBOT_THORN],
            10 => [GroundType.STAKE, GroundType.BOX_THROW],
            11 => [GroundType.DARK_MUD, GroundType.BOX_THROW],
            12 => [GroundType.BOX_THROW, GroundType.ROBOT_THORN],
            < 16 => [GroundType.DARK_MUD, GroundType.STAKE, GroundType.BOX_THROW, GroundType.ROBOT_THORN],
            16 => [GroundType.STAKE, GroundType.DEATH_COULUMN],
            17 => [GroundType.DARK_MUD, GroundType.DEATH_COULUMN],
            18 => [GroundType.DEATH_COULUMN, GroundType.ROBOT_THORN],
            19 => [GroundType.BOX_THROW, GroundType.DEATH_COULUMN],
            _ => [GroundType.DARK_MUD, GroundType.STAKE, GroundType.BOX_THROW, GroundType.DEATH_COULUMN, GroundType.ROBOT_THORN],
        };
    }

    [Theory]
    [InlineData(GroundType.BOX_THROW)]
    [InlineData(GroundType.DEATH_COULUMN)]
    public void TheHardestValuesBeginPastFiveThousandMetres(GroundType ground)
    {
        Assert.Equal(1, HazardsInTheFirstArea(5000));
        Assert.Equal(3, HazardsInTheFirstArea(5001));

        int HazardsInTheFirstArea(float distance)
        {
            using var world = new GeneratedWorld(ground: ground);
            // Set between the constructor, which brings the singleton up, and Build, because the
            // first areas must be made at this distance.
            PanelDistance.Instance.CurrentDistance = distance;
            return world.Build().Areas[1].CREATOR.Node.AllBelow<ObstacleBase>().Count(hazard => hazard is not StakeGenerator);
        }
    }

    [Fact]
    public void ASafeAreaReportsOnceAndOnlyOneOfNoReturnStreams()
    {
        using var world = new GeneratedWorld().Build();
        // Positions are copied now, since streaming shifts the list and destroys old areas.
        var (ordinary, noBack) = (world.Areas[18].CREATOR.Node.Position, world.Areas[20].CREATOR.Node.Position);
        var (standing, lifted) = (new Vector3(1, 0.5f, 0), new Vector3(1, 1.5f, 0));

        Visit(ordinary);
        // The safe position is a metre above the body that stood there, and the last index is
        // still 29: nothing streamed.
        Assert.Equal((ordinary + lifted, 29), (Scene.Get<GameControl>().LastSafePosition, world.Areas[^1].CREATE_INDEX));

        Visit(noBack);
        Visit(noBack);
        Visit(ordinary);
        // Two visits to the area of no return add twenty areas once, and the return to the
        // ordinary area does not move the safe position back.
        Assert.Equal((noBack + lifted, 49), (Scene.Get<GameControl>().LastSafePosition, world.Areas[^1].CREATE_INDEX));

        void Visit(Vector3 area)
        {
            world.Put(area + standing);
            world.Host.Pass(1);
        }
    }

    [Theory]
    [InlineData(GroundType.DARK_MUD)]
    [InlineData(GroundType.WATER)]
    public void AContinuePutsTheOneTouchPlatformsBackAndRebuildsNothing(GroundType ground)
    {
        using var world = new GeneratedWorld(ground: ground).Build();
        var platform = Scene.Get<OneTouchPlatform>();
        var (area, place) = (platform.Node.GetAbove<PlatformPitCreator>(), platform.Node.Position);
        var areas = Placed();

        var visitor = world.Put(place + Vector3.UnitY, isFalling: true);
        world.Host.Pass(0.5);
        Assert.True(platform.IsAlive());
        // Takes the visitor far from the track, so that it cannot touch the platform that is put
        // back.
        visitor.Node.Position = new Vector3(0, 50, -100);
        world.Host.Pass(0.7);
        Assert.False(platform.IsAlive());

        world.Host.Do(Scene.Get<GameControl>().ContinueGame);
        world.Host.Step();
        // Single also fails if the continue leaves a second platform in the area.
        Assert.Equal(place, Assert.Single(area.Node.AllBelow<OneTouchPlatform>()).Node.Position);
        Assert.Equal(areas, Placed());

        List<(Creator, Vector3)> Placed() => world.Areas.ConvertAll(each => (each.CREATOR, each.CREATOR.Node.Position));
    }

    [Theory]
    [InlineData(GroundType.DARK_MUD, DeathType.DARK_MUD_EMPTY)]
    [InlineData(GroundType.STAKE, DeathType.STAKE_STATIC)]
    public void GroundSafeCarriesTheCubeOverWhatWouldKillIt(GroundType ground, DeathType cause)
    {
        using var world = new GeneratedWorld(ground: ground).Build();
        var area = world.Areas[1].CREATOR.Node;
        var over = new Vector3(area.GetBelow<DeathTouch>().Node.Position.X, area.Position.Y + 2, 0);

        SetGroundSafe(world, true);
        var cube = world.Put(over, isFalling: true);
        world.Host.Pass(1);
        Assert.Null(cube.Fate);
        // Half a metre up is where a cube rests on ground level with the area.
        Assert.Equal(area.Position.Y + 0.5f, cube.Node.Position.Y, 0.02f);

        SetGroundSafe(world, false);
        world.Host.Pass(1);
        Assert.Equal(cause, cube.Fate?.Cause);
    }

    [Fact]
    public void ANewSceneStartsWithGroundSafeOff()
    {
        using var world = new GeneratedWorld();
        CreateData.Instance.IS_GROUND_SAFE_AREA_ENABLE = true;

        // The flag was set in the old scene; the instance is fetched anew below, once the load has
        // had two frames.
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
        world.Host.Step(2);

        Assert.False(CreateData.Instance.IS_GROUND_SAFE_AREA_ENABLE);
    }

    /// <summary>
    /// The ray starts half a metre above the expected height and is 2 long: for -3 it searches from
    /// -2.5 down to -4.5. It returns the height it hits, rounded to hide float error, or null if
    /// there is no ground in that span.
    /// </summary>
    private static float? GroundAt(float x, float expected) =>
        Physics.Ray(new Vector3(x, expected + 0.5f, 0), -Vector3.UnitY, 2, LayerSet.Of(Layers.Ground)) is { } hit
            ? MathF.Round(hit.Point.Y, 2)
            : null;

    /// <summary>
    /// SetGroundSafeArea takes no argument, so the flag is set before the areas already built are
    /// told to follow it.
    /// </summary>
    private static void SetGroundSafe(GeneratedWorld world, bool isOn) => world.Host.Do(() =>
    {
        var data = CreateData.Instance;
        data.IS_GROUND_SAFE_AREA_ENABLE = isOn;
        data.DARK_MUD_CREATORS.ForEach(area => area.SetGroundSafeArea());
        data.STAKE_AREA_CREATORS.ForEach(area => area.SetGroundSafeArea());
    });
}
