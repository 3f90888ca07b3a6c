/*
 * Photographs moments that are hard to reach by play: it starts a game in the wanted mode, carries
 * the cube to the spot and lets the game run on from there. Start, Carry and Leap are the shared
 * steps, and each Show method begins a game of its own, so none relies on what another left
 * behind. Where the moment depends on something that moves, the host is stepped until a position,
 * a scale or the drag shows that it has come.
 */
namespace Morvaine.Playtest;

/// <summary>The cave, the ten-times run, and the two grounds that only a developer switch places.</summary>
public sealed class ModesTour : ITour
{
    public void Walk(Tourist tourist)
    {
        ShowCave(tourist);
        ShowTenTimes(tourist);
        ShowWater(tourist);
        ShowWallGun(tourist);
    }

    /// <summary>
    /// Looked up at each use, because every Start brings another game and with it another cube.
    /// </summary>
    private static Node Cube => Scene.Get<Trelk>().Node;

    private static HeadlessHost Start(Tourist tourist, GameType mode, GroundType? ground = null)
    {
        var game = tourist.Start(options =>
        {
            var settings = new Dictionary<string, string?>(options.Host.Settings);
            // Choosing a ground also turns the eye off; with no ground the settings are a plain
            // copy.
            if (ground is not null)
                (settings["World:Ground"], settings["World:DisableEye"]) = ($"{ground}", "true");
            return options with { Host = options.Host with { Settings = settings } };
        });
        game.Play(mode);
        game.Host.Pass(3);
        return game.Host;
    }

    /// <summary>Holds the cube at a place until the camera has caught up.</summary>
    private static void Carry(HeadlessHost host, Vector3 place)
    {
        // A kinematic body does not answer to gravity or forces, so the cube stays put for the 3
        // s. It is free again on return, and a caller that wants it held must set the flag once
        // more before the next step.
        Cube.Get<Body>().IsKinematic = true;
        Cube.Position = place;
        host.Pass(3);
        Cube.Get<Body>().IsKinematic = false;
    }

    private static void Leap(HeadlessHost host, double seconds)
    {
        // Right is still held on return, so that leaps can follow one another; a caller that wants
        // the cube to stop has to release it.
        host.Hold(Key.Right);
        host.Press(Key.Space);
        host.Pass(seconds);
    }

    private static void ShowCave(Tourist tourist)
    {
        var host = Start(tourist, GameType.TRELK_BIRD);
        Leap(host, 0.35);
        Leap(host, 0.3);
        tourist.Shot("cave-start");
        host.Release(Key.Right);

        Carry(host, Scene.All<CubePoint>()[2].Node.Position - (Vector3.UnitX * 1.5f));
        Leap(host, 0);
        // Wiping the leap's speed lets the cube start the last 0.2 s from rest, close to the
        // point.
        Cube.Get<Body>().Velocity = Vector3.Zero;
        host.Pass(0.2);
        tourist.Shot("cave-point");
        host.Release(Key.Right);

        // The lowest trap, so that both jaws are in the picture.
        var trap = Scene.All<CaveTrap>().MinBy(trap => trap.targetPoint.Y - trap.Node.Position.Y)!;
        Carry(host, trap.targetPoint + new Vector3(-5, -2, 0));
        Cube.Get<Body>().IsKinematic = true;
        // This waits for the bottom jaw to be about one unit below the trap, with 0.01 to spare
        // for a jaw that does not land exactly on it. The later wait is for the same jaw to reach
        // the target, when the trap is shut.
        host.StepUntil(() => trap.stakeGeneratorBottom.Node.Position.Y < trap.Node.Position.Y - 0.99f);
        tourist.Shot("cave-trap");
        host.StepUntil(() => trap.stakeGeneratorBottom.Node.HasReached(trap.targetPoint));
        host.Pass(0.08);
        tourist.Shot("cave-trap-shut");
    }

    private static void ShowTenTimes(Tourist tourist)
    {
        var host = Start(tourist, GameType.TEN_X_CHALLENGE);
        host.Hold(Key.Right);
        host.Pass(1);
        Leap(host, 0.4);
        tourist.Shot("ten-times");
    }

    private static void ShowWater(Tourist tourist)
    {
        var host = Start(tourist, GameType.RUN, GroundType.WATER);
        var pool = Scene.Get<Water>().boxColliderWater.Bounds;
        Carry(host, new Vector3(pool.Min.X - 1, pool.Max.Y + 0.9f, 0));
        host.Pass(0.1);
        Leap(host, 0.5);
        // Drag above zero is taken as the sign that the cube is in the water, however long the
        // leap takes to get there.
        host.StepUntil(() => Cube.Get<Body>().Drag > 0);
        host.Pass(0.2);
        tourist.Shot("water-splash");
        host.Release(Key.Right);
        host.Pass(8);
        tourist.Shot("water-afloat");
    }

    private static void ShowWallGun(Tourist tourist)
    {
        var host = Start(tourist, GameType.RUN, GroundType.WALL_GUN);
        // One gun for each bullet direction is enough, and since the direction goes into the
        // picture's name, no two pictures share one.
        foreach (var gun in Scene.All<WallGun>().DistinctBy(gun => gun.bulletDirection))
        {
            // The cube goes midway between gun and board and one unit up: with the gun at x = 4
            // and the board at x = 10 it hangs at x = 7.
            Carry(host, ((gun.gun.Position + gun.targetBoard.Position) / 2) + Vector3.UnitY);
            Cube.Get<Body>().IsKinematic = true;
            // A bullet under half scale gives a fixed point in the firing, so that the picture
            // comes 0.7 s after it for every gun.
            host.StepUntil(() => gun.Node.AllBelow<Bullet>().Any(bullet => bullet.Node.LocalScale.X < 0.5f));
            host.Pass(0.7);
            tourist.Shot($"wall-gun-{gun.bulletDirection}".ToLowerInvariant());
        }
    }
}
