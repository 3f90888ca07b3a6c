/*
 * Builds the point that the cube collects: a trigger node whose picture bobs while its number
 * keeps still, with one label object both handed to CubePoint and hung in the child node.
 */
namespace Morvaine.Content;

public static class CubePointTemplate
{
    private const float BobTime = 1.8f;
    /// <summary>
    /// The sine has a period of one in t: the picture is 0.08 up at t = 0.25, 0.08 down at 0.75,
    /// and level at 0 and 1, so the loop closes without a jump.
    /// </summary>
    private const float BobHeight = 0.08f;

    private static readonly TextStyle ValueStyle = new(0.42f, 800, Palette.Text);

    public static Node Build()
    {
        var label = new WorldLabel(ValueStyle) { Order = DrawOrder.Text, IsPlain = true };
        var reward = WorldArt.Reward();
        return new Node(
            "Cube Point",
            new CubePoint { Label = label, CollectEffect = Collect },
            new Volume { Outline = Outline.Circle, Size = new Vector3(1.1f) },
            new Animator().Looping(BobTime, t => reward.LocalPosition = Vector3.UnitY * (BobHeight * float.SinPi(2 * t))),
            reward,
            new Node("Value", label) { LocalPosition = Vector3.UnitY * 0.8f })
        {
            Layer = Layers.CubeTrigger,
        };
    }

    private static Node Collect() =>
        new(
            "Collect",
            EffectKit.Flash(Palette.Amber),
            EffectKit.Wave(Palette.Amber, 2.8f),
            EffectKit.Sparks(Palette.Amber, speed: 9));
}
