/*
 * Assembles the cube of a run from one CubeParts set, the gun and two effects. The parts come
 * first, because several components must hold the same objects: Movement and the body share the
 * trail, and the gun takes the body's solid. Build is itself handed to StartControl as a factory,
 * so every call has to make a fresh set.
 */
namespace Morvaine.Content;

/// <summary>The cube of the single-player modes.</summary>
public static class TrelkTemplate
{
    public static Node Build()
    {
        var parts = new CubeParts();
        var slowMo = CubeEffects.SlowMo();
        // Starts inactive, like the slow-motion node below. BodyControl gets this whole node,
        // whereas Movement gets only the particles of the other.
        var speedUp = new Node("Speed Up Effect", CubeEffects.SpeedUp()) { Active = false };
        var (gun, gunNode) = Gun(parts.Solid);
        return new Node(
            "Trelk",
            new Body(),
            new Trelk { CreateEffect = CubeEffects.Create, DeathEffect = CubeEffects.Death },
            new Movement { eye = parts.Eye, gun = gun, MoveTrail = parts.MoveTrail, SlowMoEffect = slowMo },
            new InputControl(),
            new SwipeControl { Enabled = false },
            new KeyControl { Enabled = false })
            .With(parts.Children(
                new BodyControl { Picture = parts.Picture, MoveTrail = parts.MoveTrail, SpeedUpEffect = speedUp },
                new GroundCheck(),
                new CornerHideControl { hideBox = parts.HideBox },
                new TrelkCounter()))
            .With(gunNode, speedUp, new Node("Slow Mo Effect", slowMo) { Active = false });
    }

    /// <summary>For the run controller's node.</summary>
    public static StartControl StartControl() => new() { Cube = Build, SoundBank = SoundBankTemplate.Build };

    // The barrel shows only for the moment of a shot.
    private static (GunTrelk Gun, Node Node) Gun(Solid body)
    {
        // Zero scale hides the barrel until the first shot.
        var barrel = new Node("Barrel", WorldArt.Block(0.85f, 0.18f, x: 0.425f, y: -0.12f)) { LocalScale = Vector3.Zero };
        // The length falls as 1 - t²: full at once, still 0.75 at half time, and 0 at the end,
        // which hides the barrel again. The same animator must be both the gun's anim and a
        // component of the node.
        var recoil = new Animator().OnTrigger("IsShot", 0.25f, t => barrel.LocalScale = new Vector3(1 - (t * t), 1, 1));
        var gun = new GunTrelk { BulletTemplate = BulletTemplates.Bullet, bodyCollider = body, anim = recoil };
        return (gun, new Node("Gun", gun, recoil, barrel));
    }
}
