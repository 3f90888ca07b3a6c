/*
 * Checks the parts from which levels are built: switches, plates, push boxes, touch volumes and
 * ornaments. Put places a node relative to the bare floor, Walk drives the cube with a held key,
 * and a Witness notes what is done to it, in order. Several tests compare those notes as whole
 * lists, so a missing, repeated or misplaced call fails as well.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class LevelKitTests : IDisposable
{
    private readonly CubeRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// ON_OFF reports entering and leaving on the way out and again on the way back; SINGLE reports
    /// the first entry and nothing more.
    /// </summary>
    [Theory]
    [InlineData(SwitchType.ON_OFF, new[] { true, false, true, false })]
    [InlineData(SwitchType.SINGLE, new[] { true })]
    public void ASwitchFollowsTheCubeThereAndBack(SwitchType type, bool[] told)
    {
        var (ofPlate, ofTrigger) = (new Witness(), new Witness());
        var plate = Put(LevelKitTemplates.Plate(type, new Node("Door", ofPlate)), 2, 0);
        var trigger = new SwitchTrigger { targetSwitches = [new Node("Door", ofTrigger)], switchType = type, isOnlyTrelk = true };
        Put(new Node("Trigger", trigger, new Volume()), 2, 0.5f);

        // At speed 7 the cube covers about 4.9 units, well past the switches at x = 2, and then
        // returns over them.
        Walk(Key.Right, 0.7);
        Walk(Key.Left, 0.7);

        Assert.Equal(told, ofPlate.Switchings);
        Assert.Equal(told, ofTrigger.Switchings);
        // The cube has left the plate by now, so it still glows only if it is of the single kind.
        Assert.Equal(type == SwitchType.SINGLE, plate.GetBelow<Glow>().Enabled);
    }

    [Fact]
    public void APushedBoxResizesItsTargetsWithinTheirLimitsAndHoldsAPlateDown()
    {
        var (bridge, door, lamp) = (Put(Grounds.Piece(), 0, 20), Put(Grounds.Piece(), 10, 20), new Witness());
        var box = Put(
            LevelKitTemplates.PushBox(
                new TargetObjects(bridge, 0, 3) { scaleUpDirection = Directions.RIGHT, scaleSpeed = 0 },
                new TargetObjects(door, 0, 3) { targetScale = TargetScale.HEIGHT }),
            2,
            0.5f);
        run.Host.Pass(0.2);

        Walk(Key.Right, 1.5);
        Walk(Key.Left, 0.5);
        // The plate is put under the box where it came to rest, after the cube has backed away, so
        // it is the box that presses it.
        Put(LevelKitTemplates.Plate(SwitchType.ON_OFF, new Node("Lamp", lamp)), box.Position.X, 0);
        run.Host.Pass(0.2);

        // Both targets were pushed to a limit: the bridge to its upper one of 3 in width, the door
        // to 0 in height, where its solid must be off too.
        Assert.Equal(new Vector3(3, 1, 1), bridge.LocalScale);
        Assert.Equal(new Vector3(1, 0, 1), door.LocalScale);
        Assert.False(door.Get<Solid>().Enabled);
        Assert.Equal([true], lamp.Switchings);
    }

    [Fact]
    public void TouchVolumesActOnWhatFallsThroughThem()
    {
        var crate = new Witness();
        // The crate falls from 8 through the volumes at 6, 4 and 2, which fixes the order of its
        // harms. The Witness merely records them, so the crate lives on to reach the adopter.
        Put(new Node("Crate", new Body(), new Solid(), crate), 10, 8);
        Put(new Node("Fire", new Volume(), new FireTouch()), 10, 6);
        Put(new Node("Grinder", new Volume(), new DestructTouch()), 10, 4);
        var adopter = Put(new Node("Adopter", new Volume(), new TestGroundCheck()), 10, 2);

        run.Host.Pass(1);

        Assert.Equal(["burnt", "wrecked"], crate.Harms);
        Assert.Same(adopter, crate.Node.Parent);
    }

    [Fact]
    public void TheOrnamentsAndDeveloperToolsDoWhatTheySay()
    {
        var (line, pane, shadow) = (new Line(1, Palette.Red), WorldArt.Halo(1, Colour.White), WorldArt.Halo(1, Colour.White));
        var beam = Put(new Node("Beam", line, new LineVibration { vibrateAmount = 0.2f }), 0, 9);
        beam.Add(new Node("Pane", pane, new LightPanel()));
        var comb = Put(new Node("Comb", new Test4 { Box = Grounds.Piece }), 4, 13);
        var tools = Put(new Node("Tools", shadow, new Test(), new Test2 { From = beam, To = comb }, new Test3()), 0, 0);
        var widths = new HashSet<float>();

        // Add returns false for a width already seen, so the wait ends on the frame that brings
        // the twentieth different one.
        run.Host.StepUntil(() => widths.Add(line.Width) && widths.Count == 20, seconds: 1);

        Assert.All(widths, width => Assert.InRange(width, 0.8f, 1.2f));
        Assert.Equal((Palette.Red.WithAlpha(0.15f), Colour.Black), (pane.Colour, shadow.Colour));
        // The tools sit midway between the beam at (0, 9) and the comb at (4, 13), turned along
        // the line between them: 4 across and 4 up gives 45 degrees.
        Assert.Equal((new Vector3(2, CubeRun.Floor + 11, 0), 45), (tools.Position, MathF.Round(tools.Angle)));
        Assert.Equal(10, comb.Children.Count);
        Assert.Contains(run.Host.LogLines, entry => entry.Contains("Gift: done today"));
    }

    private static Node Put(Node node, float x, float y)
    {
        // The position is set before the node is added, so it enters the scene in its final place.
        node.Position = new Vector3(x, CubeRun.Floor + y, 0);
        return Scene.Add(node);
    }

    private void Walk(Key key, double seconds)
    {
        run.Host.Hold(key);
        run.Host.Pass(seconds);
        run.Host.Release(key);
    }

    /// <summary>
    /// Stands in for a door, a lamp or a crate. The two fire position methods play no part in these
    /// tests and throw if called.
    /// </summary>
    private sealed class Witness : Component, ISwitch, IOnFire, IDestructable
    {
        public List<bool> Switchings { get; } = [];

        public List<string> Harms { get; } = [];

        public void SwitchOnOff(bool isOn, int switchIndex) => Switchings.Add(isOn);

        public void Fire() => Harms.Add("burnt");

        public void Destruct() => Harms.Add("wrecked");

        public void SaveFirePosition() => throw new NotSupportedException();

        public void LoadToFirePosition() => throw new NotSupportedException();
    }
}
