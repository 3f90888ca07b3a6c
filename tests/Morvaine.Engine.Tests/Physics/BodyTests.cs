/*
 * Checks how bodies jump, run, ride, collide and answer forces, with positions compared to worked
 * figures. A Yard gives each test its own host at a chosen frame rate, along with grounds, boxes
 * that run and jump by keys, gliders, and ears that note collisions. Most results must not depend
 * on the frame rate, since physics moves on in steps of its own.
 */
namespace Morvaine.Engine.Tests;

public sealed class BodyTests
{
    public static TheoryData<int> FrameRates => [30, 60, 240];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AJumpPeaksAtTheSameHeightAndLandsExactly(int rate)
    {
        using var yard = new Yard(rate);
        Yard.Ground(-5, 0, 10);
        var box = Yard.Box(0, 0);
        yard.Host.Press(Key.Up);
        yard.Host.Pass(1.2);

        // The figure fits steps of 0.02 seconds and a gravity of 40. The speed falls from 16 by
        // 0.8 a step, and 15.2, 14.4 and so on down to 0.8 add up to 152, which times 0.02 is
        // 3.04. The curve without steps would peak at 3.2, so a change of step length changes this
        // number.
        Assert.Equal(3.04, box.Highest, 0.001);
        Assert.Equal(0.5, box.Node.Position.Y, 0.0001);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AJumpClimbsAStepOfThreeButNotOfFour(int rate)
    {
        using var yard = new Yard(rate);
        Yard.Ground(-5, 0, 7);
        // A rise of 3 at x = 2 and one of 4 at x = 7. Jumps reach 3.04, so the box must end up
        // against the second.
        Yard.Ground(2, 3, 5);
        Yard.Ground(7, 7, 5);
        var box = Yard.Box(0, 0);
        yard.Host.Hold(Key.Right);
        for (var i = 0; i < 3; i++)
        {
            yard.Host.Pass(0.5);
            yard.Host.Press(Key.Up);
            yard.Host.Pass(1);
        }

        Assert.Equal(6.5, box.Node.Position.X, 0.001);
        Assert.Equal(3.5, box.Node.Position.Y, 0.001);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 6000)]
    [InlineData(240, 20000)]
    public void SeamsNeitherSlowNorLiftARunner(int rate, float start)
    {
        using var yard = new Yard(rate);
        // Seeded by the rate, so each case has its own seams and repeats them.
        var random = new Random(rate);
        for (var x = start - 1; x < start + 300;)
            x += Yard.Ground(x, 0, 0.5f + (random.NextSingle() * 2)).Scale.X;
        var box = Yard.Box(start, 0);
        yard.Host.Hold(Key.Right);
        yard.Host.Pass(0.2);

        // 40 seconds cover 280 units of the 300 laid out. Far from the origin floats grow coarse:
        // near 20000 they are about 0.002 apart, which the tolerance has to allow for.
        for (var frame = 0; frame < 40 * rate; frame++)
        {
            var before = box.Node.Position.X;
            yard.Host.Step();
            Assert.Equal(7f / rate, box.Node.Position.X - before, 0.005);
        }

        Assert.Equal(0, box.Highest, 0.0001);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ARiderNeitherSlipsNorJudders(int rate)
    {
        using var yard = new Yard(rate);
        var platform = Yard.Ground(-1, 0, 8).With(new Yard.Glider(new Vector3(-5, 0, 0)));
        var box = Yard.Box(0, 0);
        box.Node.SetParent(platform);
        yard.Host.Pass(2);
        Assert.Equal(1, box.Node.Position.X - platform.Position.X, 0.001);

        yard.Host.Hold(Key.Right);
        yard.Host.Pass(0.1);
        // Ends after half a second, before the box can run off the platform. The box runs at 7
        // against the platform's -5, so 2 units a second remain.
        for (var frame = 0; frame < rate / 2; frame++)
        {
            var before = box.Node.Position.X;
            yard.Host.Step();
            Assert.Equal(2f / rate, box.Node.Position.X - before, 0.001);
        }
    }

    [Fact]
    public void OnRoughGroundARunnerNeverSinksInAndIsOnlyStoppedByWalls()
    {
        // One frame for each physics step of 0.02 seconds, so that every step is looked at.
        using var yard = new Yard(50);
        var random = new Random(5);
        var (pieces, top) = (new List<Rect>(), 0);
        // Pieces are 1.5 to 5 wide, and each top differs from the last by at most 3, which a jump
        // of 3.04 can climb.
        for (var x = 2999f; x < 3900; x += pieces[^1].Width, top += random.Next(-3, 4))
            pieces.Add(Yard.Ground(x, top, random.Next(3, 11) / 2f).Get<Solid>().Bounds);
        var box = Yard.Box(3000, 0);
        yard.Host.Hold(Key.Right);
        yard.Host.Step(2);

        for (var step = 0; box.Node.Position.X < 3890; step++)
        {
            // Jumps at random, about once in 12 steps without upward or downward speed, so that
            // the box lands and takes off all over the pieces.
            if (box.Body.Velocity.Y == 0 && random.Next(12) == 0)
                box.Body.Velocity = box.Body.Velocity with { Y = 16 };
            var before = box.Node.Position;
            yard.Host.Step();
            var at = box.Node.Position.XY();
            // Reaches from 0.3 to 0.7 ahead of the centre and from 0.9 below it to 0.5 above. A
            // piece that starts in front of the box and touches this area counts as a wall.
            var ahead = Rect.Around(at + new Vector2(0.5f, -0.2f), new Vector2(0.4f, 1.4f));
            // Slightly smaller than the box, so that touching is allowed but sinking in is not.
            Assert.DoesNotContain(pieces, Rect.Around(at, new Vector2(0.985f, 0.955f)).Overlaps);
            // A free step covers 7 / 50 = 0.14. Anything shorter needs a wall as its reason.
            Assert.True(at.X - before.X > 0.139f || pieces.Exists(piece => piece.X > before.X && piece.Overlaps(ahead)));
            // A run without stops takes about 6400 steps, so this limit only ends a loop that
            // would never finish.
            Assert.True(step < 30000, $"Stuck at {at}.");
        }
    }

    [Fact]
    public void NoSpeedCarriesABodyThroughAWallAndBothSidesLearnWhere()
    {
        using var yard = new Yard();
        var wall = Yard.Put("Wall", 10, 0, new Solid { Size = new Vector3(0.1f, 9, 1) }, new Yard.Ear()).Get<Yard.Ear>();
        var body = new Body { HasGravity = false, Velocity = new Vector3(900, 0, 0) };
        // The shape is on a child node, yet the collision belongs to the body's node: the wall
        // hears Ball, not Skin.
        var ball = Yard.Put("Ball", 0, 2, body, new Yard.Ear(), new Node("Skin", new Solid { Outline = Outline.Circle }));
        yard.Host.Pass(0.2);

        // At 900 units a second a step covers 18 units, over a wall only 0.1 thick. Its face is at
        // 10 - 0.05 = 9.95, and the ball's radius of 0.5 leaves the centre at 9.45.
        Assert.Equal(9.45, ball.Position.X, 0.001);
        Assert.Equal(["hit Ball"], wall.Heard);
        var collision = ball.Get<Yard.Ear>().LastCollision;
        Assert.Equal(0, Vector3.Distance(new Vector3(9.95f, 2, 0), collision.Point), 0.001);
        // Each side gets the normal that points towards itself, away from the other.
        Assert.True(collision.Normal.IsAt(-Vector3.UnitX) && wall.LastCollision.Normal.IsAt(Vector3.UnitX));

        body.Velocity = -Vector3.UnitX;
        yard.Host.Pass(0.2);
        Assert.Equal(["hit Ball", "part Ball"], wall.Heard);
    }

    [Fact]
    public void MovingSceneryPushesABodyAndABodyPushesAnother()
    {
        using var yard = new Yard();
        Yard.Ground(-20, 0, 60);
        var ram = Yard.Put("Ram", -3, 0.5f, new Solid(), new Yard.Glider(new Vector3(4, 0, 0)));
        var box = Yard.Box(0, 0);
        var crate = Yard.Put("Crate", 8, 0.5f, new Body { Drag = 5 }, new Solid());
        yard.Host.Pass(1.5);
        // The ram covers 6 units and ends at 3, with the box pushed along about one width ahead.
        // The crate at 8 is not reached yet.
        Assert.InRange(box.Node.Position.X - ram.Position.X, 0.8, 1.01);

        ram.Destroy();
        yard.Host.Hold(Key.Right);
        yard.Host.Pass(2);
        Assert.InRange(crate.Position.X, 12, 20);
        // The drag on the crate keeps it from sliding away, so the box stays close behind it.
        Assert.InRange(crate.Position.X - box.Node.Position.X, 0.99, 1.2);
    }

    [Fact]
    public void ForcesDependOnMassAndDragLimitsSpeed()
    {
        using var yard = new Yard();
        var pushed = new Body { HasGravity = false, Mass = 4, SteadyForce = new Vector3(8, 0, 0) };
        var (sinking, held) = (new Body { Drag = 5 }, new Body { IsKinematic = true, Velocity = Vector3.UnitX });
        // None of the three has a shape, so they can share one place without colliding.
        foreach (var body in new[] { pushed, sinking, held })
            Yard.Put("Body", 0, 0, body);
        pushed.AddForce(new Vector3(0, 200, 0));
        pushed.AddAcceleration(new Vector3(0, 100, 0));
        yard.Host.Pass(3);

        // A steady force of 8 on a mass of 4 gives 2 a second, and so 6 after 3 seconds. The
        // single pushes act for one step only: (200 / 4 + 100) × 0.02 = 3.
        Assert.Equal(6, pushed.Velocity.X, 0.001);
        Assert.Equal(3, pushed.Velocity.Y, 0.001);
        // Drag 5 balances a gravity of 40 at a speed of 8.
        Assert.Equal(-8, sinking.Velocity.Y, 0.01);
        // A kinematic body is not moved by its velocity.
        Assert.Equal(Vector3.Zero, held.Node.Position);
    }
}
