/*
 * Sets bodies and volumes close together, lets time pass on a headless host and compares the enter
 * and leave lines that an Ear wrote down. A test makes its Yard first, puts nodes in the static
 * Scene, then alternates changes with Host.Pass, since contacts are worked out only while time
 * passes. The order of the lines matters as much as their number.
 */
namespace Morvaine.Engine.Tests;

public sealed class VolumeTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void AThinVolumeAtGreatSpeedCatchesWhatItPassesAndNothingElse(int rate)
    {
        using var yard = new Yard(rate);
        var caught = Hover("Caught", 0, 0);
        var beside = Hover("Beside", 1.05f, 0);
        // The heads start between 40 and 47.03 up and fall 85 units in the half second. At 30
        // frames per second that is about 5.7 units a frame, far more than their 0.2 thickness, so
        // comparing resting places alone would miss the box. The 0.37 spacing varies where a frame
        // happens to leave each head.
        var heads = Enumerable.Range(0, 20).Select(i => Yard.Put(
            "Head", 0, 40 + (i * 0.37f), new Volume { Size = new Vector3(1, 0.2f, 1) }, new Yard.Ear(),
            new Yard.Glider(new Vector3(0, -170, 0)))).ToList();
        yard.Host.Pass(0.5);

        Assert.All(heads, head => Assert.Equal(["enter Caught", "leave Caught"], head.Get<Yard.Ear>().Heard));
        // Twenty heads, each with one enter and one leave.
        Assert.Equal(40, caught.Heard.Count);
        Assert.Empty(beside.Heard);
    }

    [Fact]
    public void ATeleportLeavesAndEntersButTouchesNothingOnTheWay()
    {
        using var yard = new Yard();
        foreach (var (name, x) in new[] { ("Start", 0), ("Between", 4), ("End", 8) })
            Yard.Put(name, x, 0, new Volume());
        var box = Hover("Box", 0, 0);
        yard.Host.Pass(0.1);
        // This node has a Body, so setting its Position jumps it past Between at x 4. The Gliders
        // above have none, and are caught along their way.
        box.Node.Position = new Vector3(8, 0, 0);
        yard.Host.Pass(0.1);
        // Depth counts too: moving along z alone leaves End.
        box.Node.Position = new Vector3(8, 0, -100);
        yard.Host.Pass(0.1);

        Assert.Equal(["enter Start", "leave Start", "enter End", "leave End"], box.Heard);
    }

    [Fact]
    public void AWideBodyEntersWhatItCoversInTheOrderThatItCameToLifeWhereverItLies()
    {
        using var yard = new Yard();

        // Strewn over the plane out of the order in which they came, one of them very long, and one more far out.
        foreach (var (name, x, length) in new[] { ("A", 30f, 1f), ("B", -25f, 1f), ("C", 0f, 400f), ("D", 12f, 1f), ("E", -3f, 1f) })
            Scene.Add(new Node(name, new Volume()) { LocalPosition = new Vector3(x, 0, 0), LocalScale = new Vector3(length, 1, 1) });
        Yard.Put("Far", 1e9f, 0, new Volume());
        // Waits 50 units above the row, so that the move to zero covers all five in a single step.
        // Being 70 long, it reaches from -35 to 35.
        var wide = Yard.Put("Wide", 0, 50, new Body { HasGravity = false }, new Solid { Size = new Vector3(70, 1, 1) }, new Yard.Ear());
        yard.Host.Pass(0.1);
        wide.Position = Vector3.Zero;
        yard.Host.Pass(0.1);

        Assert.Equal(["enter A", "enter B", "enter C", "enter D", "enter E"], wide.Get<Yard.Ear>().Heard);
    }

    [Fact]
    public void SwitchingOnEntersAndSwitchingOffOrDestroyingSaysNothing()
    {
        using var yard = new Yard();
        var box = Hover("Box", 0, 0);
        var volume = Yard.Put("Zone", 0, 0, new Volume { Enabled = false }).Get<Volume>();
        // Time passes after each change, so the two expected lines come from the two switchings
        // on, and the silence from the switching off and the destruction.
        Action[] changes =
            [() => volume.Enabled = true, () => volume.Enabled = false, () => volume.Enabled = true, volume.Node.Destroy];
        foreach (var change in changes)
        {
            change();
            yard.Host.Pass(0.1);
        }

        Assert.Equal(["enter Zone", "enter Zone"], box.Heard);
    }

    [Fact]
    public void LayersIgnoredPairsAndOwnShapesDoNotMeet()
    {
        using var yard = new Yard();
        Physics.SetLayerMeetsOnly(3, LayerSet.Of(4));
        var box = Hover("Box", 0, 0);
        box.Node.Add(new Node("Own", new Volume()) { Layer = 3 });
        // Shares the box's own layer, so only belonging to the same body keeps it silent.
        box.Node.Add(new Node("Own too", new Volume()));
        Scene.Add(new Node("Other layer", new Volume()) { Layer = 3 });
        // A solid in the same place would push the box away, which the position check at the end
        // would show.
        Yard.Put("Ignored", 0, 0, new Solid()).Get<Solid>().Ignore(box.Node.Get<Solid>());
        Yard.Put("First", 0, 0, new Volume());
        Yard.Put("Second", 0, 0, new Volume());
        yard.Host.Pass(0.1);

        Assert.Equal(["enter First", "enter Second"], box.Heard);
        Assert.Equal(Vector3.Zero, box.Node.Position);
    }

    /// <summary>
    /// Without gravity the body stays where it was put, so a line comes only from what the test
    /// moves or switches.
    /// </summary>
    private static Yard.Ear Hover(string name, float x, float y) =>
        Yard.Put(name, x, y, new Body { HasGravity = false }, new Solid(), new Yard.Ear()).Get<Yard.Ear>();
}
