/*
 * Checks pools, wall guns and bullets. Tests that need the real cube in water start a PlayedGame
 * with the ground fixed to WATER, those that need victims with a recorded fate use a
 * GeneratedWorld, and the last bullet test uses a CubeRun. Drag above 0 on the cube's body serves
 * throughout as the sign that it is in the water. Swim carries out one timed crossing, so that
 * normal and slow motion can be compared.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class WaterAndGunTests
{
    [Fact]
    public void TheCubeSplashesInFloatsUpSwimsSlowlyAndJumpsOut()
    {
        var settings = new Dictionary<string, string?> { ["World:Ground"] = "WATER", ["World:DisableEye"] = "true" };
        using var game = new PlayedGame(new PlayOptions { Host = new() { Settings = settings } });
        game.Play(GameType.RUN);
        var (host, pool, cube) = (game.Host, Scene.Get<Water>().boxColliderWater.Bounds, Scene.Get<Trelk>().Node);
        var body = cube.Get<Body>();
        // Dropped from well above the surface and near the right bank, so that it plunges deep and
        // later has a short way out.
        cube.Position = new Vector3(pool.Max.X - 2.4f, pool.Max.Y + 4.5f, 0);

        host.StepUntil(() => body.Drag > 0);
        Assert.NotNull(Scene.FindNamed("Splash"));
        host.Pass(1);
        Assert.True(cube.Position.Y < pool.Max.Y - 1);
        host.Pass(9);
        // At rest the cube's centre floats about half a unit above the surface.
        Assert.Equal(pool.Max.Y + 0.5f, cube.Position.Y, 0.25f);

        host.Hold(Key.Right);
        host.Pass(0.1);
        // The target is the water speed of 5 divided by 1.1, about 4.55, and anything within 0.5
        // of it will do.
        host.StepUntil(() => Math.Abs(body.Velocity.X - (5 / 1.1f)) < 0.5f, seconds: 0.2);
        host.Press(Key.Space);
        host.StepUntil(() => cube.Position.X > pool.Max.X + 0.5f, seconds: 1);
        // Out on the bank both effects of the water must be gone: no drag, and the full speed of
        // 7.
        Assert.Equal((0, 7), (body.Drag, body.Velocity.X));
    }

    // Slow motion halves the world's clock and doubles the cube's own pace, so that the cube handles as it does without it:
    // in the water it swims as slowly as ever in real time, while the world about it still runs at half speed.
    [Fact]
    public void ACubeInSlowMotionSwimsAsItDoesWithoutWhileTheWorldStaysSlow()
    {
        var (plain, plainClock) = Swim(isSlowMotion: false);
        var (slow, slowClock) = Swim(isSlowMotion: true);

        Assert.Equal((1, 0.02f), plainClock);
        Assert.Equal((0.5f, 0.01f), slowClock);
        Assert.InRange(plain, 0.5f * GameConstants.TRELK_SPEED, 0.8f * GameConstants.TRELK_SPEED);
        // Without the doubled pace the slow cube would manage about half the plain speed, far
        // below the 95 percent required here.
        Assert.InRange(slow, plain * 0.95f, plain * 1.1f);
    }

    [Fact]
    public void APoolOutlivesWhatIsDestroyedInItAndLetsAnEyesBulletThrough()
    {
        using var world = new GeneratedWorld(ground: GroundType.WATER).Build();
        var middle = new Vector3(Scene.Get<Water>().boxColliderWater.Bounds.Centre, 0);
        // Both fall into the same pool, so when one is destroyed the pool still has another to
        // carry.
        var (doomed, floater) = (world.Put(middle - Vector3.UnitX, isFalling: true), world.Put(middle, isFalling: true));
        var bullet = ((Template)ThingBulletTemplate.Build).Spawn<BulletThing>(middle + (3 * Vector3.UnitX));
        world.Host.Pass(0.2);

        doomed.Node.Destroy();
        world.Host.Pass(1);

        Assert.True(floater.Node.Position.Y > middle.Y + 0.2f);
        // The bullet was never shot, so any lift from the pool would show as a change in its
        // height.
        Assert.Equal(middle.Y, bullet.Node.Position.Y);
    }

    [Theory]
    [InlineData(0, Directions.RIGHT)]
    [InlineData(2, Directions.LEFT)]
    public void AWallGunsBulletsCrossThePitToTheBoardAndKillWhatIsInTheWay(int area, Directions direction)
    {
        using var world = new GeneratedWorld(ground: GroundType.WALL_GUN).Build();
        var gun = Scene.All<WallGun>()[area];
        var (bullet, muzzle) = (gun.Node.GetBelow<Bullet>(), gun.gunHead.Position);
        Assert.Equal(direction, gun.bulletDirection);

        world.Host.Pass(0.1);
        Assert.Equal(muzzle.X, bullet.Node.Position.X, 0.001f);
        var last = muzzle;
        // While the bullet lives, the condition stores its position and is false, because that is
        // never the origin here. When the bullet is gone, last holds the final place where it was
        // seen.
        world.Host.StepUntil(() => !bullet.IsAlive() || (last = bullet.Node.Position) == default, seconds: 5);
        Assert.InRange(Vector3.Distance(last, gun.targetBoardBody.Position), 0, 0.7f);

        // The first bullet is already gone, so the victim halfway along the path can only be hit
        // by a later one.
        var victim = world.Put((muzzle + last) / 2);
        world.Host.Pass(6);
        Assert.Equal((DeathType.BULLET, 0), victim.Fate);
    }

    [Theory]
    [InlineData(DeathType.BULLET)]
    [InlineData(DeathType.BULLET_CUBE)]
    [InlineData(DeathType.BULLET_POWER_BALL)]
    public void EachBulletPassesItsShooterAndKillsWithItsOwnCause(DeathType cause)
    {
        using var world = new GeneratedWorld();
        Template template = cause switch
        {
            DeathType.BULLET => BulletTemplates.Bullet,
            DeathType.BULLET_CUBE => BulletTemplates.Cube,
            _ => BulletTemplates.PowerBall,
        };
        var (shooter, target) = (world.Put(new Vector3(500, 5, 0)), world.Put(new Vector3(505, 5, 0)));
        // The bullet starts inside the shooter, whose Solid is handed to Shot so that it is passed
        // over. The target 5 units away is reached in about 0.25 seconds at speed 20.
        var bullet = template.Spawn<BulletBase>(shooter.Node.Position);

        world.Host.Do(() => bullet.Shot(Vector3.UnitX, shooter.Node.Get<Solid>(), 20));
        world.Host.Pass(0.6);

        Assert.Null(shooter.Fate);
        Assert.Equal((cause, 0), target.Fate);
        Assert.False(bullet.IsAlive());
    }

    [Fact]
    public void ABulletCubeKillsTheCubeAndFliesOn()
    {
        using var run = new CubeRun();
        var cube = run.Cube;
        var bullet = ((Template)BulletTemplates.Cube).Spawn<BulletCube>(cube.Node.Position + (3 * Vector3.UnitX));

        run.Host.Do(() => bullet.Shot(-Vector3.UnitX, null, 20));
        run.Host.Pass(0.4);

        Assert.Equal((true, DeathType.BULLET_CUBE), (cube.IsDeath, cube.CauseOfDeath));
        // Unlike in the test above, where the same kind of bullet ends at its target, here it
        // survives killing the player's cube.
        Assert.True(bullet.IsAlive());
    }

    /// <summary>How fast the cube swims across a pool, in metres per real second, and the world's clock as it swims.</summary>
    private static (float Speed, (float Scale, float Step) Clock) Swim(bool isSlowMotion)
    {
        var settings = new Dictionary<string, string?> { ["World:Ground"] = "WATER", ["World:DisableEye"] = "true" };
        using var game = new PlayedGame(new PlayOptions { Host = new() { Settings = settings } });
        game.Play(GameType.RUN);
        var (host, pool, cube) = (game.Host, Scene.Get<Water>().boxColliderWater.Bounds, Scene.Get<Trelk>().Node);
        if (isSlowMotion)
        {
            PlayerDataControl.Instance.SlowMoUpgradeLevel = 5;
            host.Do(() => PanelBoosterGame.Instance.UseBooster(BoosterTypes.SLOW_MO));
            host.StepUntil(() => Clock.Scale < 1, seconds: 1);
        }

        // Starts near the left bank, to leave room for a swim to the right.
        cube.Position = new Vector3(pool.Min.X + 1.5f, pool.Max.Y + 1, 0);
        host.StepUntil(() => cube.Get<Body>().Drag > 0, seconds: 1);
        // Lets the plunge die down first; the half second after the key is pressed then keeps the
        // start of the stroke out of the measurement.
        host.Pass(2);
        host.Hold(Key.Right);
        host.Pass(0.5);
        var (x, time) = (cube.Position.X, Clock.RealTime);
        host.Pass(1);
        // On land the cube moves faster, so a crossing that ended on the bank would give a false
        // swimming speed.
        Assert.True(cube.Get<Body>().Drag > 0, "the cube left the water");
        // Divides by the real time that passed, not the scaled time, so the speeds at both clock
        // scales can be compared.
        return ((float)((cube.Position.X - x) / (Clock.RealTime - time)), (Clock.Scale, Clock.StepLength));
    }
}
