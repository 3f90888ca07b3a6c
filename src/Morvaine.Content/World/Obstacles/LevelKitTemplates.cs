namespace Morvaine.Content;

/// <summary>Pieces for hand-made levels. No generated area carries them.</summary>
public static class LevelKitTemplates
{
    // Bodies feel no friction, so this is what stops a box that is let go.
    private const float BoxDrag = 12;

    /// <summary>A pressure plate, lying on its origin.</summary>
    public static Node Plate(SwitchType type, params Node[] targets)
    {
        var light = new Node("Switch Light", new Glow(0.8f, Colour.White) { Order = DrawOrder.Light });
        var plate = new GroundSwitch
        {
            targetSwitches = targets,
            switchType = type,
            switchLight = light,
            clips = [Sounds.SwitchPress, Sounds.SwitchRelease],
        };
        return new Node(
            "Ground Switch",
            plate,
            new Volume { Size = new Vector3(1, 0.2f, 1) },
            new SoundSource { Falloff = Sounds.Nearby },
            WorldArt.Block(1.2f, 0.2f, corner: 0.06f),
            light);
    }

    public static Node PushBox(params TargetObjects[] targets) =>
        new("Box", new Box3D { TargetObjects = targets }, new Body { Drag = BoxDrag }, new Solid(), WorldArt.Block(1, 1));
}
