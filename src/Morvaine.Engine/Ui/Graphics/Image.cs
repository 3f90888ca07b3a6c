/*
 * Draws an icon if there is one, else a picture, else a rounded face with an outline. Draw either
 * calls DrawAfresh directly or goes through a Still, which gets a Look of the values behind the
 * drawing and calls DrawAfresh back. The gradient shader is made on first need and kept until the
 * size or a colour changes. The paint is shared with the caller, so each step that alters more
 * than its colour puts that back.
 */
using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>An icon, a picture, or else a rounded rectangle that fills the box.</summary>
public sealed class Image : Graphic
{
    /// <summary>The corner radius of a circle or a pill.</summary>
    public const float Round = float.MaxValue;

    private const int GradientSide = 128;

    private Still<Look>? still;
    private SKShader? shader;
    private (Vector2 Size, Colour From, Colour To) shaderMadeFor;

    public Icon? Icon { get; set; }

    /// <summary>Covers the box, keeping its proportions. Whoever sets it disposes of it.</summary>
    public SKImage? Picture { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>A line just inside the rectangle's edge.</summary>
    public Colour Outline { get; set; }

    public float OutlineWidth { get; set; } = 1;

    public Fade Fade { get; init; }

    public Colour FadeTo { get; set; }

    /// <summary>How much is drawn, 0 to 1, from the left.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        // Written this way round, a NaN fill draws nothing either.
        if (!(Fill > 0))
            return;

        // A plain or upright gradient box is as quick to draw as to copy, and a picture may change unseen.
        if (Picture is not null || (Icon is null && CornerRadius == 0 && Fade is Fade.None or Fade.Down))
        {
            DrawAfresh(canvas, paint, opacity);
            return;
        }

        var box = Node.Box;
        // A new property that alters the drawing belongs in Look as well, or a change to it goes
        // unnoticed here. Fade is left out because it is fixed once the image is built.
        var look = new Look(
            paint, box.Size, box.Inner, Icon, Colour, FadeTo, Outline, OutlineWidth, CornerRadius, Fill, box.Highlight, opacity);
        (still ??= NewStill()).Draw(canvas, SKRect.Create(-1, -1, box.Size.X + 2, box.Size.Y + 2), look);
    }

    protected override void OnDisabled() => still?.Dispose();

    protected override void OnDestroyed() => shader?.Dispose();

    private Still<Look> NewStill() => new((canvas, look) => DrawAfresh(canvas, look.Paint, look.Opacity));

    private void DrawAfresh(SKCanvas canvas, SKPaint paint, float opacity)
    {
        var size = Node.Box.Size;
        var area = SKRect.Create(size.X * MathF.Min(Fill, 1), size.Y);
        // Half the shorter side is the limit, which is how Round works: a full 80 by 40 box gets
        // radius 20, and at Fill 0.25 the area is 20 wide and gets 10.
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        canvas.Save();
        if (Icon is not null)
        {
            // An icon keeps its size and is cut off at the fill, whereas the rectangle itself gets
            // narrower and keeps its rounded end.
            if (Fill < 1)
                canvas.ClipRect(area);
            Icon.Draw(canvas, Node.Box.Inner, Faded(Colour, opacity), paint);
        }
        else if (Picture is not null)
        {
            DrawPicture(canvas, paint, area, radius, opacity);
        }
        else
        {
            DrawFace(canvas, paint, area, radius, opacity);
            DrawOutline(canvas, paint, area, radius, opacity);
        }

        canvas.Restore();
    }

    private void DrawPicture(SKCanvas canvas, SKPaint paint, SKRect area, float radius, float opacity)
    {
        using var edge = new SKRoundRect(area, radius);
        canvas.ClipRoundRect(edge, antialias: true);
        paint.Color = Faded(Colour, opacity).ToSkia();
        // The cover is measured on the filled part: a 200 by 200 picture in a 100 by 50 area is
        // drawn 100 by 100, losing 25 above and below.
        var cover = area.AspectFill(new SKSize(Picture!.Width, Picture.Height));
        canvas.DrawImage(Picture, cover, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private void DrawFace(SKCanvas canvas, SKPaint paint, SKRect area, float radius, float opacity)
    {
        // A shader supplies its own colours and takes only alpha from the paint, hence white; the
        // highlight lightens a plain face only.
        var face = Fade == Fade.None ? Colour.Mix(Colour, Colour.White, Node.Box.Highlight) : Colour.White;
        if (face.A <= 0)
            return;
        paint.Color = Faded(face, opacity).ToSkia();
        paint.Shader = Fade == Fade.None ? null : Shader(Node.Box.Size);
        canvas.DrawRoundRect(area, radius, radius, paint);
        paint.Shader = null;
    }

    private void DrawOutline(SKCanvas canvas, SKPaint paint, SKRect area, float radius, float opacity)
    {
        if (Outline.A <= 0)
            return;
        // Rounds to whole screen pixels, at least one: width 1 at 1.5 pixels per unit becomes 2
        // pixels, or 1.33 units.
        var width = MathF.Max(1, MathF.Round(OutlineWidth * Node.Box.PixelsPerUnit)) / Node.Box.PixelsPerUnit;
        // A stroke straddles its path, so moving the path in by half the width keeps the line
        // inside the edge.
        area.Inflate(-width / 2, -width / 2);
        paint.Color = Faded(Colour.Mix(Outline, Colour.White, Node.Box.Highlight * 2), opacity).ToSkia();
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        radius = MathF.Max(0, radius - (width / 2));
        canvas.DrawRoundRect(area, radius, radius, paint);
        paint.IsStroke = false;
    }

    private SKShader Shader(Vector2 size)
    {
        if (shader is not null && shaderMadeFor == (size, Colour, FadeTo))
            return shader;
        shader?.Dispose();
        shaderMadeFor = (size, Colour, FadeTo);
        // Gradients are made in a unit square and stretched to the whole box, so a partly filled
        // bar shows just the left part of its gradient. Engine.Fill is spelled out because Fill
        // alone is the property here.
        var gradient = Fade switch
        {
            Fade.Down => Engine.Fill.Linear(Vector2.Zero, Vector2.UnitY, (0, Colour), (1, FadeTo)),
            Fade.Right => Engine.Fill.Linear(Vector2.Zero, Vector2.UnitX, (0, Colour), (1, FadeTo)).Baked(GradientSide),
            _ => Engine.Fill.Radial(new Vector2(0.5f), 0.5f, (0, Colour), (1, FadeTo)).Baked(GradientSide),
        };
        using var unit = gradient.MakeShader(Colour.White);
        return shader = unit.WithLocalMatrix(SKMatrix.CreateScale(size.X, size.Y));
    }

    private readonly record struct Look(
        SKPaint Paint, Vector2 Size, Rect Inner, Icon? Icon, Colour Colour, Colour FadeTo, Colour Outline, float OutlineWidth,
        float CornerRadius, float Fill, float Highlight, float Opacity);
}
