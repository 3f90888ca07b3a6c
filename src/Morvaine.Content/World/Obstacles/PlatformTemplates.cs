/*
 * Builds the moving platform, alone or networked, and the one that breaks. Each has a root with
 * the behaviour and a thin sensor across the top, and below it a body on the ground layer with the
 * solid to stand on. PlatformBoxes receives the same sensor and solid that hang in the tree, so
 * the two must not be created twice.
 */
namespace Morvaine.Content;

/// <summary>The platforms over mud and water. Their origin is the middle of the top.</summary>
public static class PlatformTemplates
{
    private const float Thickness = 0.32f;
    private const float MovingWidth = 2.5f;
    private const float OneTouchWidth = 3;
    private const int Planks = 4;

    public static Node Moving()
    {
        var (deck, boxes, volume) = MovingParts();
        return Carrier("Moving Platform", new MovingPlatform { body = deck, Boxes = boxes }, volume, deck);
    }

    public static Node MovingForRace()
    {
        var (deck, boxes, volume) = MovingParts();
        var platform = new MPMovingPlatform { body = deck, Boxes = boxes };
        return Carrier("Moving Platform MP", new NetworkedObject(), platform, volume, deck);
    }

    public static Node OneTouch()
    {
        var (volume, solid) = (Sensor(OneTouchWidth), Slab(OneTouchWidth));
        var platform = new OneTouchPlatform
        {
            BreakEffect = Break,
            TransparentDummy = () => PlankRow(Palette.Ink.WithAlpha(0.25f)),
            clip = Sounds.PlatformBreak,
            Boxes = new PlatformBoxes(volume, solid),
        };
        var planks = new Node("Body", solid, PlankRow(Palette.Ink)) { Layer = Layers.Ground };
        // The root's layer meets the cube itself, while that of the moving platforms, set in
        // Carrier, meets the ground sensor.
        return new Node("One Touch Platform", platform, volume, planks)
        {
            Tag = Tags.GroundCheckFree,
            Layer = Layers.CubeTrigger,
        };
    }

    private static (Node Deck, PlatformBoxes Boxes, Volume Volume) MovingParts()
    {
        // The slab is one unit wide because the deck's x scale stretches it to 2.5. The sensor
        // sits on the unscaled root and so takes the real width, less its margin: 2.4. The lamp is
        // stretched too, from 0.5 to 1.25.
        var (volume, solid) = (Sensor(MovingWidth), Slab(1));
        var lamp = new Sprite(Figure.Box(0.5f, 0.06f), Palette.FogLight)
        {
            Offset = new(0, -Thickness / 2),
            Order = DrawOrder.Hazard,
        };
        var deck = new Node("Body", solid, WorldArt.Block(1, Thickness, y: -Thickness / 2), lamp)
        {
            Layer = Layers.Ground,
            LocalScale = new Vector3(MovingWidth, 1, 1),
        };
        return (deck, new PlatformBoxes(volume, solid), volume);
    }

    private static Node Carrier(string name, params ReadOnlySpan<Entity> parts) =>
        new(name, parts) { Tag = Tags.GroundCheckFree, Layer = Layers.FootTrigger };

    /// <summary>
    /// The centre lies half a thickness down, so the slab fills 0 to -0.32 and its top stays on the
    /// origin.
    /// </summary>
    private static Solid Slab(float width) =>
        new() { Size = new Vector3(width, Thickness, 1), Centre = new(0, -Thickness / 2, 0) };

    // Narrower than the slab, so that brushing its end is not standing on it.
    private static Volume Sensor(float width) => new() { Size = new Vector3(width - 0.1f, 0.2f, 1), Centre = new(0, 0.05f, 0) };

    // The cracks between the planks, and the broken line of light, say that this one will not last.
    private static Node PlankRow(Colour colour)
    {
        // Four planks on a width of 3 give a pitch of 0.75 and centres at -1.125, -0.375, 0.375
        // and 1.125. Each plank is 0.67 wide, which leaves cracks of 0.08.
        const float pitch = OneTouchWidth / Planks;
        var row = new Node("Planks");
        for (var i = 0; i < Planks; i++)
        {
            var centre = new Vector2(((i + 0.5f) * pitch) - (OneTouchWidth / 2), -Thickness / 2);
            row.Add(new Sprite(Figure.Box(pitch - 0.08f, Thickness, 0.04f), colour) { Offset = centre });
            // The light takes its alpha from the planks, so it fades with them in the transparent
            // dummy.
            row.Add(new Sprite(Figure.Box(0.22f, 0.06f), Palette.FogLight.WithAlpha(colour.A))
            {
                Offset = centre,
                Order = DrawOrder.Hazard,
            });
        }

        return row;
    }

    private static Node Break()
    {
        var shards = EffectKit.Shards(Palette.Ink, count: 26, speed: 3.5f, size: 0.34f);
        // Spreads the shards over the whole slab; otherwise they would not match the width of what
        // broke.
        shards.Area = new Vector2(OneTouchWidth, Thickness);
        return new Node("Platform Break", shards);
    }
}
