/*
 * Checks walking enemies: where they turn, how they attack with knife or gun, how they duck and
 * how long a knife stays open. Put builds an enemy of a given weapon and type that starts out
 * facing left, towards the cube at x = 0. The tests then wait for a turn, a death or a bullet
 * within a time limit and check where the enemy stands at that moment.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class PatrolTests : IDisposable
{
    private readonly CubeRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ItGrowsInAndTurnsAtADropAndAtAWall()
    {
        CubeRun.Put(4, 2, 6);
        CubeRun.Put(10, 4, 2);
        // The platform runs from x = 4, where it drops off, to the wall at x = 10. Its top is at
        // 2, so 2.5 sets the enemy on it.
        var enemy = Put(GunType.GUN, EnemyType.GUN, 7, height: 2.5f);

        run.Host.StepUntil(() => enemy.direction == Directions.RIGHT, 3);
        Assert.InRange(enemy.Node.Position.X, 4.2f, 5);
        run.Host.StepUntil(() => enemy.direction == Directions.LEFT, 3);
        Assert.InRange(enemy.Node.Position.X, 9, 9.5f);
        Assert.True(enemy.Node.Scale.IsAt(Vector3.One));
    }

    [Fact]
    public void OneWithAKnifeWalksUpToTheCubeAndKillsIt()
    {
        var cube = run.Cube;
        var enemy = Put(GunType.KNIFE, EnemyType.KNIFE, 6);

        run.Host.StepUntil(() => cube.IsDeath, 4);
        Assert.InRange(enemy.Node.Position.X, 1.1f, 2);
    }

    [Fact]
    public void OneWithAGunStandsToShootAndDucksOnceUnderABullet()
    {
        var enemy = Put(GunType.GUN, EnemyType.GUN_HIDE, 12);
        run.Host.StepUntil(() => Scene.Find<Bullet>() is not null, 3);
        Assert.Equal(12, enemy.Node.Position.X, 0.2f);
        // The enemy's own bullet is removed, so that the only one left is the one given to
        // IncomingBullet.
        Scene.Get<Bullet>().Node.Destroy();

        var bullet = new Template(BulletTemplates.Bullet).Spawn<Bullet>(new Vector3(0, CubeRun.Floor + 50, 0));
        for (var warning = 0; warning < 2; warning++)
        {
            run.Host.Do(() => enemy.IncomingBullet(bullet));
            // Ducking takes the enemy from 0.5 above the floor to 0.5 below. The second warning
            // comes while it is down, so this wait is then already met.
            run.Host.StepUntil(() => enemy.Node.Position.Y < CubeRun.Floor - 0.49f, 1);
        }

        run.Host.StepUntil(() => enemy.Node.Position.Y > CubeRun.Floor + 0.49f, 2.5);
    }

    [Fact]
    public void AKnifeStaysOpenUntilTwoSecondsAfterItWasLastAskedFor()
    {
        // Walking away from the cube, so that it never opens the blade of its own accord.
        var enemy = Put(GunType.KNIFE, EnemyType.KNIFE, 30);
        var knife = (GunKnife)enemy.Node.GetBelow<Gun>();
        run.Host.Pass(0.5);
        run.Host.Do(() => enemy.ChangeDirection(Directions.RIGHT));

        run.Host.Do(() => knife.Shot(Directions.RIGHT));
        run.Host.Pass(1.5);
        run.Host.Do(() => knife.Shot(Directions.RIGHT));
        // This is 3.4 seconds after the first shot and 1.9 after the second, so an open blade
        // shows that the second restarted the time.
        run.Host.Pass(1.9);
        Assert.True(knife.colliderKnife.Enabled);
        run.Host.Pass(0.2);
        Assert.False(knife.colliderKnife.Enabled);
    }

    private static Walker Put(GunType gun, EnemyType type, float x, float height = 0.5f)
    {
        Template template = () => PatrolTemplate.Build(
            gun, parts => new Walker(parts) { enemyType = type, direction = Directions.LEFT, IsCreate = true });
        return template.Spawn<Walker>(new Vector3(x, CubeRun.Floor + height, 0));
    }

    /// <summary>
    /// Adds no behaviour to Enemy; it gives the template a concrete type whose settings the test
    /// chooses.
    /// </summary>
    private sealed class Walker(EnemyParts parts) : Enemy(parts);
}
