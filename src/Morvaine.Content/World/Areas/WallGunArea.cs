/*
 * Builds a level stretch of ground in three pieces with a wall gun on it. The gun's node holds two
 * separate branches, the gun with its back and head, and the target board, so that each can be
 * moved without the other. WallGun keeps direct references to these nodes, and the creator reaches
 * them through that component.
 */
namespace Morvaine.Content;

public static class WallGunArea
{
    public static Node Build()
    {
        var (bank, floor, farBank) = (Grounds.Piece("In", 0), Grounds.Piece("Center", 1), Grounds.Piece("Out", 2));
        var gun = Gun();
        var creator = new WallGunCreator
        {
            groundCoreIn = bank,
            groundCoreCenter = floor,
            groundCoreOut = farBank,
            wallGun = gun.Get<WallGun>(),
        };
        return new Node("Wall Gun Area", creator, bank, floor, farBank, gun);
    }

    // The back and the head swap places for the other wall, so each looks the same from both sides.
    private static Node Gun()
    {
        // The solid has the same half-unit width and unit height as the drawn block; change them
        // together, or the cube will meet an edge that is not the one it sees.
        var back = new Node(
            "Back",
            WorldArt.Block(0.5f, 1),
            new Solid { Size = new Vector3(0.5f, 1, 1) },
            WorldArt.WarningLamp(width: 0.3f))
        {
            Layer = Layers.Ground,
            LocalPosition = new Vector3(0.75f, -0.5f, 0),
        };
        var head = new Node(
            "Head",
            WorldArt.Block(0.6f, 0.56f),
            WorldArt.Block(0.2f, 0.76f, corner: 0.05f),
            new SoundSource { Clip = Sounds.GunShot, Falloff = Sounds.Nearby })
        {
            LocalPosition = new Vector3(0.25f, -0.5f, 0),
        };
        // The rings are full discs, listed from large to small so that the smaller ones leave a
        // rim of the larger visible. Narrowed to 0.55, the largest is 0.44 wide and 0.8 high,
        // which fits on the board.
        var board = new Node(
            "Body", WorldArt.Block(0.6f, 1), Ring(0.8f, Palette.Quiet), Ring(0.54f, Palette.Ink), Ring(0.3f, Palette.Red))
        {
            LocalPosition = new Vector3(0.875f, -0.5f, 0),
        };
        var gun = new WallGun
        {
            BulletTemplate = BulletTemplates.Bullet,
            ShotEffect = MuzzleFlash,
            gun = new Node("Gun", back, head),
            gunBack = back,
            gunHead = head,
            targetBoard = new Node("Target Board", board),
            targetBoardBody = board,
        };
        return new Node("Wall Gun", gun, gun.gun, gun.targetBoard);
    }

    // The board's rings, seen almost from the side.
    private static Node Ring(float size, Colour colour) =>
        new("Ring", new Sprite(Figure.Circle(size / 2), colour) { Order = DrawOrder.Hazard }) { LocalScale = new(0.55f, 1, 1) };

    /// <summary>
    /// Handed over as a method, so each shot effect is a new tree. The smoke has a node of its own,
    /// which lets it turn by 90 degrees without turning the flash.
    /// </summary>
    private static Node MuzzleFlash() =>
        new(
            "Shot",
            EffectKit.Flash(Palette.Red, 2),
            new Node("Smoke", EffectKit.Puff(Palette.FogLight, count: 5, size: 0.35f, cone: 60)) { LocalAngle = 90 });
}
