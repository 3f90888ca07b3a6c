namespace Morvaine.Content;

/// <summary>Specks that drift in the fog. They wrap round the screen, and the nearer ones are larger and pass faster.</summary>
internal sealed class Motes : Drawable
{
    private const int Count = 64;

    /// <summary>The field that they wrap in, in screen heights: wider than the widest screen.</summary>
    private static readonly Vector2 Field = new(2.6f, 1.1f);

    private static readonly (Vector2 Home, float Nearness, float Phase)[] All = Scatter(new Random(7));

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var time = Clock.Time;
        var pixels = painter.ScreenSize.Y;
        var eye = painter.View.Centre;
        foreach (var (home, nearness, phase) in All)
        {
            var pace = 0.012 + (0.034 * nearness);
            var x = home.X - ((eye.X + (time * 0.3)) * pace) + (0.012 * Math.Sin((time * 0.5) + phase));
            var y = home.Y + ((eye.Y - (time * 0.35)) * pace);
            var place = new Vector2((float)Math.IEEERemainder(x, Field.X), (float)Math.IEEERemainder(y, Field.Y));
            var strength = (0.16f + (0.24f * nearness)) * (0.75f + (0.25f * (float)Math.Sin((time * 1.1) + (phase * 3))));
            var radius = pixels * (0.0013f + (0.0016f * nearness));
            var centre = (painter.ScreenSize / 2) + (place * pixels);
            painter.Canvas.DrawCircle(centre, radius, painter.Paint(Colour.WithAlpha(strength)));
        }
    }

    private static (Vector2, float, float)[] Scatter(Random random) =>
    [
        .. Enumerable.Range(0, Count).Select(_ => (
            new Vector2(random.NextSingle(), random.NextSingle()) * Field, random.NextSingle(), random.NextSingle() * MathF.Tau)),
    ];
}
