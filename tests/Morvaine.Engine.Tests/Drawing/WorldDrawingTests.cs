/*
 * Checks what the world looks like by reading single pixels of a captured screen, and how much
 * work drawing costs. The constructor puts a camera of size 5 before a screen of 200 by 100, so
 * the view spans -10 to 10 by -5 to 5, at 10 pixels a unit. Tests add parts with Put and look at
 * them with PixelAt, which captures the screen afresh each time. The host must exist before the
 * first Put, as Scene is static.
 */
using SkiaSharp;

namespace Morvaine.Engine.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly HeadlessHost host = new(new HeadlessOptions { ScreenSize = new Vector2(200, 100) });
    private readonly Camera camera = new() { Size = 5, Background = Colour.White };

    public WorldDrawingTests() => Put(camera, 0, 0, -10);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(10, 5, true)]
    [InlineData(-10, -5, true)]
    [InlineData(10.01f, 0, false)]
    [InlineData(0, -5.01f, false)]
    public void TheViewportIncludesItsEdges(float x, float y, bool isOnScreen) =>
        Assert.Equal(isOnScreen, Camera.IsOnScreen(new Vector3(x, y, 0)));

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, -1, true)]
    [InlineData(1, 5, true)]
    [InlineData(1, -100, false)]
    public void OrderThenDepthThenAgeDecideWhatIsInFront(int order, float z, bool isInFront)
    {
        // Red is added first and Blue stands at depth 0 with order 0. In a tie the younger Blue
        // wins; at -1 Red is nearer to the camera at -10; order 1 beats a greater depth. At -100
        // Red is behind the camera and not drawn, whatever its order.
        Put(new Sprite(Figure.Box(2, 2), Red) { Order = order }, 0, 0, z);
        Put(new Sprite(Figure.Box(2, 2), Blue), 0, 0);

        Assert.Equal((isInFront ? Red : Blue).ToSkia(), PixelAt(0, 0));
    }

    [Fact]
    public void AFigureIsTurnedMirroredAndShownWhileOnlyItsEndIsInView()
    {
        // Mirroring turns the heights -1 to 3 into -3 to 1, and the quarter turn then makes the
        // figure span -1 to 3 across and -22 to -2 upwards. Only the strip from -5 to -2 is in
        // view, while the node itself is far below. Without the mirroring, -2.5 would be red
        // instead of 2.5.
        var node = Put(new Sprite(Figure.Polygon((0, -1), (20, -1), (20, 3), (0, 3)), Red), 0, -22);
        (node.LocalAngle, node.LocalScale) = (90, new Vector3(1, -1, 1));

        Assert.Equal(SKColors.Red, PixelAt(2.5f, -3));
        Assert.Equal(SKColors.White, PixelAt(-2.5f, -3));
        Assert.Equal(SKColors.White, PixelAt(0, -1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void NoHairlineShowsBetweenGroundPieces(float start)
    {
        // Eight pieces, each 3 wide, cover -12 to 12, which is more than the view at every shift.
        for (var x = -12; x < 12; x += 3)
            Put(new Sprite(Figure.Box(new Rect(0, -1, 1, 1)), Colour.Black), start + x, 0).LocalScale = new Vector3(3, 20, 1);

        // Each shift moves the seams by 0.13 of a pixel, so that they fall at different fractions
        // of one. If two pieces each covered a pixel only in part, the white background would show
        // through. Row 80 lies at height -3, well inside the ground.
        for (var shift = 0f; shift < 0.1f; shift += 0.013f)
        {
            camera.Node.Position = new Vector3(start + shift, 0, -10);
            using var picture = Picture();
            Assert.All(Enumerable.Range(0, picture.Width), x => Assert.Equal(SKColors.Black, picture.GetPixel(x, 80)));
        }
    }

    [Fact]
    public void AFillRunsFromTopToBottomAndTakesATint()
    {
        // The box reaches from 4 to -4, so 3.5 is about 0.06 of the way down, before the first
        // stop, and -3.5 about 0.94, after the last. The tint multiplies: white becomes red, and
        // black stays black.
        var fill = Fill.Vertical((0.2f, Colour.White), (0.8f, Colour.Black));
        var sprite = new Sprite(Figure.Box(8, 8), fill) { Colour = Red };
        Put(sprite, 0, 0);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(0, 3.5f), PixelAt(0, -3.5f)));

        sprite.Colour = Blue;
        Assert.Equal(SKColors.Blue, PixelAt(0, 3.5f));
    }

    [Theory]
    [InlineData(true, -5)]
    [InlineData(false, 5)]
    public void ParticlesStayBehindOrComeAlongAndThenDie(bool inWorldSpace, float x)
    {
        var style = new ParticleStyle { Size = 1, Colour = Red, EndColour = Red };
        var node = Put(new Particles(style) { Burst = 1, InWorldSpace = inWorldSpace }, -5, 0);
        // The burst must come out before the node moves, or the particle would start at the new
        // place in both cases.
        host.Step();
        node.Position = new Vector3(5, 0, 0);
        host.Pass(0.5);
        Assert.Equal((SKColors.Red, SKColors.White), (PixelAt(x, 0), PixelAt(-x, 0)));

        // The style sets no life of its own; the particle must be gone about 1.1 seconds after the
        // burst.
        host.Pass(0.6);
        Assert.Equal(SKColors.White, PixelAt(x, 0));
    }

    [Fact]
    public void AnEmitterThatWasNeverDrawnIsInFullFlowAndHasLeftTheDiceAlone()
    {
        var style = new ParticleStyle { Size = 1, Speed = 4, Direction = 90, Colour = Red, EndColour = Red };
        Put(new Particles(style) { Rate = 20 }, 0, -2);
        // Nothing is drawn in these seconds, so the first capture must find the stream as if it
        // had run all along. At 20 particles a second and a speed of 4 they are 0.2 apart, less
        // than their size, so the column has no gaps.
        host.Pass(3);

        Assert.Equal((SKColors.Red, SKColors.White), (PixelAt(0, 1.5f), PixelAt(0, 3)));
        // The host's random numbers start from seed 1. The first one still being unused shows that
        // particles do not draw on the game's sequence.
        Assert.Equal(new Random(1).Next(), host.Random.Next());
    }

    [Fact]
    public void DrawingMakesNoGarbage()
    {
        var mesh = new Mesh { Fill = Fill.Soft(Red).Baked(16) };
        mesh.Add(Vector2.Zero);
        mesh.Add(Vector2.UnitX);
        mesh.Add(Vector2.UnitY);
        Scene.Add(new Node(
            "All",
            mesh,
            new ScreenLayer { Fill = Fill.Vertical(Red, Blue), Colour = Red },
            new Sprite(Figure.Circle(1), Blue),
            new Glow(2, Red),
            new Line(0.1f, Red, Vector2.Zero, Vector2.One),
            new Particles(new ParticleStyle { Life = 0.1f, Speed = 2 }) { Rate = 100 }));
        using var surface = SKSurface.Create(new SKImageInfo(200, 100));
        var canvas = surface.Canvas;

        long AllocatedOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
                host.Runtime.Frame(host.FrameLength, canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames may allocate while buffers grow. Of the two runs that follow the
        // smaller counts, so a single stray allocation is forgiven, but garbage made all the time
        // appears in both.
        AllocatedOver(30);
        Assert.Equal(0, Math.Min(AllocatedOver(30), AllocatedOver(30)));
    }

    [Fact]
    public void ADrawingIsKeptOnlyWhileNothingAboutItChanges()
    {
        var drawings = 0;
        using var still = new Still<SKColor>((canvas, colour) =>
        {
            drawings++;
            canvas.DrawCircle(5, 5, 5, new SKPaint { Color = colour });
        });
        using var pixels = new SKBitmap(40, 20);
        using var screen = new SKCanvas(pixels);

        // First a new drawing, then a change of colour alone, then a change of place alone. Each
        // must be drawn anew, but at most 5 times in 20 frames.
        foreach (var (colour, x) in new[] { (SKColors.Red, 0), (SKColors.Blue, 0), (SKColors.Blue, 20) })
        {
            drawings = 0;
            screen.SetMatrix(SKMatrix.CreateScaleTranslation(2, 2, x, 0));
            for (var frame = 0; frame < 20; frame++)
            {
                screen.Clear(SKColors.White);
                still.Draw(screen, SKRect.Create(10, 10), colour);
                // The circle has a radius of 10 pixels around x + 10, so x + 18 is just inside it.
                // The corner lies outside, and 30 - x is in the other half, where nothing may
                // remain.
                Assert.Equal(colour, pixels.GetPixel(x + 18, 10));
                Assert.Equal((SKColors.White, SKColors.White), (pixels.GetPixel(x, 0), pixels.GetPixel(30 - x, 10)));
            }

            Assert.InRange(drawings, 1, 5);
        }
    }

    private static Node Put(Component part, float x, float y, float z = 0) =>
        Scene.Add(new Node("Part", part) { Position = new Vector3(x, y, z) });

    private static SKBitmap Picture()
    {
        using var image = Screen.Capture();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Maps a point in the world to its pixel: (0, 3.5) becomes (100, 15).
    /// </summary>
    private SKColor PixelAt(float x, float y)
    {
        using var picture = Picture();
        var pixel = camera.ToScreen(new Vector3(x, y, 0));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
