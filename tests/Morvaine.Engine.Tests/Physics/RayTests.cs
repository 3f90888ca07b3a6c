/*
 * Checks what rays hit, and that stepping and casting in a full scene leave no garbage. Shapes are
 * placed in a Yard, and rays go straight down from the origin or from a moving ball. A ray reads
 * the shapes at the moment of the call, without a step in between.
 */
namespace Morvaine.Engine.Tests;

public sealed class RayTests
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    [Fact]
    public void ARayFindsTheNearestShapeThatItMayHit()
    {
        using var yard = new Yard();
        Yard.Ground(-5, -7, 5);
        // The ray starts inside this solid and must pass over it. Behind is out of reach too, as
        // it lies 2 units deeper.
        Yard.Put("Around", 0, 0, new Solid());
        Yard.Put("Zone", 0, -2, new Volume());
        Scene.Add(new Node("Behind", new Solid()) { LocalPosition = new Vector3(0, -3, 2) });
        Scene.Add(new Node("Shelf", new Solid()) { LocalPosition = new Vector3(0, -4, 0), Layer = 2 });

        Assert.Equal("Shelf", Physics.Ray(Vector3.Zero, Down)?.Node.Name);
        Assert.Equal("Zone", Physics.Ray(Vector3.Zero, Down, hitsVolumes: true)?.Node.Name);
        // Leaving out the shelf's layer lets the ray go on to the ground at -7. The distance is in
        // world units even though the direction is three times as long.
        Assert.Equal(7, Physics.Ray(Vector3.Zero, Down * 3, 100, LayerSet.Of(0))?.Distance);
        // The shelf's top is at -3.5, just beyond this range.
        Assert.Null(Physics.Ray(Vector3.Zero, Down, 3.4f));
        Assert.Null(Physics.Ray(Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void ARaySeesShapesAsTheyStandNow()
    {
        using var yard = new Yard();
        var parent = Yard.Put("Parent", 50, -5, new Node("Plank", new Solid { Centre = Vector3.UnitX }));
        Assert.Null(Physics.Ray(Vector3.Zero, Down, 10));

        // The plank spans 0.5 to 1.5 along its node. Scaling by -2 makes that -1 to -3, and the
        // quarter turn stands it below the parent at -5, so its top is at -6.
        parent.Position = new Vector3(0, -5, 0);
        parent.LocalScale = new Vector3(-2, 1, 1);
        parent.Angle = 90;
        var hit = Physics.Ray(Vector3.Zero, Down, 10)!.Value;
        Assert.True(hit.Point.IsAt(new Vector3(0, -6, 0)) && hit.Normal.IsAt(Vector3.UnitY));

        // A shape scaled flat has no area left and cannot be hit.
        parent.LocalScale = new Vector3(1, 0, 1);
        Assert.Null(Physics.Ray(Vector3.Zero, Down, 10));
    }

    [Fact]
    public void ABusySceneAllocatesNothing()
    {
        using var yard = new Yard();
        for (var i = 0; i < 250; i++)
        {
            Yard.Ground(i - 5, 0, 1);
            Yard.Put("Zone", i, 5, new Volume(), new Yard.Glider(Vector3.UnitX));
        }

        var ball = Yard.Put("Ball", 0, 0.5f, new Body { Velocity = new Vector3(7, 0, 0) }, new Solid());
        // The first round lets buffers and caches grow, so that the second measures only what each
        // frame costs. The counter covers this thread alone.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                yard.Host.Step();
                Physics.Ray(ball.Position + Vector3.UnitY, Down, 15);
            }
        }
    }
}
