/*
 * Builds a patrol enemy around whichever Enemy the caller's make returns. The solid, eye, weapon
 * and two markers are made first, because they are used twice: as parts given to make or to the
 * gun, and as pieces of the node itself. KNIFE gets the knife, and every other gun type the double
 * barrel. The weapon node must carry a Gun component, since Build looks it up there.
 */
namespace Morvaine.Content;

/// <summary>The patrol enemy: a dark cube with a red eye, and a gun or a knife. No area places one.</summary>
public static class PatrolTemplate
{
    private const float BladeSeconds = 0.12f;

    /// <summary>
    /// Starts at x = 0, so that scaling x makes the blade grow out of the enemy's middle to its
    /// full 1.5.
    /// </summary>
    private static readonly Figure Blade = Figure.Polygon((0, -0.1f), (1.15f, -0.1f), (1.5f, 0), (1.15f, 0.1f), (0, 0.1f));

    /// <param name="make">Makes the kind of enemy that is wanted from its parts.</param>
    public static Node Build(GunType gunType, Func<EnemyParts, Enemy> make)
    {
        var solid = new Solid();
        var eye = new EyeGeneral();
        var weapon = gunType == GunType.KNIFE ? Knife() : Gun(solid);
        // Each marker names the way to turn from its side: the one on the right sends the enemy
        // left, and the other way about.
        var (right, left) = (Marker(1, Directions.LEFT), Marker(-1, Directions.RIGHT));
        return new Node(
            "Enemy",
            make(new EnemyParts(EnemyEffects.PatrolDeath, Palette.Ink, eye, weapon.Get<Gun>(), gunType, right, left)),
            new Body(),
            solid,
            new SoundSource { Clip = Sounds.PatrolLoop, Loops = true, Falloff = Sounds.Nearby },
            new Sprite(Figure.Box(1, 1, 0.08f), Palette.Ink) { Order = DrawOrder.Hazard },
            WorldArt.Spike(-0.25f, 0.5f, scale: 0.55f),
            WorldArt.Spike(0.25f, 0.5f, scale: 0.55f),
            CubeParts.EyeNode(eye, Palette.Red, DrawOrder.Hazard + 1),
            weapon,
            right,
            left);
    }

    // A barrel on each side, since this gun does not turn.
    private static Node Gun(Shape body) =>
        new("Gun", new GunEnemy { BulletTemplate = BulletTemplates.Bullet, bodyCollider = body }, WorldArt.Block(1.4f, 0.2f));

    private static Node Knife()
    {
        // Covers x from 0.1 to 1.4, a little short of the drawn tip at 1.5. It lies on the knife's
        // node, not the blade's, so it does not grow with the picture; it starts disabled, and
        // GunKnife holds it.
        var edge = new Volume { Centre = new Vector3(0.75f, 0, 0), Size = new Vector3(1.3f, 0.16f, 1), Enabled = false };
        var touch = new DeathTouch();
        // A touch of the knife is recorded as a death by bullet.
        touch.SetDeathType(DeathType.BULLET, 0);
        // Zero width keeps the blade hidden until the flag opens it; at half open its tip is at
        // 0.75.
        var blade = new Node("Blade", new Sprite(Blade, Palette.Red)) { LocalScale = new Vector3(0, 1, 1) };
        var opening = new Animator().OnFlag(GunKnife.IsOpen, BladeSeconds, open => blade.LocalScale = new Vector3(open, 1, 1));
        return new Node("Knife", new GunKnife { colliderKnife = edge, anim = opening }, opening, edge, touch, blade)
        {
            Tag = Tags.GroundCheckFree,
            Layer = Layers.CubeTrigger,
        };
    }

    /// <summary>
    /// The volume spans 0.65 to 0.85 from the middle, clear of the body's side at 0.5. It is only
    /// 0.5 high, so it ends at -0.25, above the floor at -0.5, and meets a wall but not the ground
    /// walked on.
    /// </summary>
    private static Node Marker(float side, Directions turn) =>
        new(
            "Control Point",
            new ControlPoint { turnDirection = turn, layerGround = LayerSet.Of(Layers.Ground) },
            new Volume { Size = new Vector3(0.2f, 0.5f, 1) })
        {
            Layer = Layers.CornerSensor,
            LocalPosition = new Vector3(side * 0.75f, 0, 0),
        };
}
