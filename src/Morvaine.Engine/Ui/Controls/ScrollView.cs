using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// Lets a row or column outgrow its box and be moved by a drag or the wheel. Its colour is that of the thumb, which a column
/// shows at its right edge. A child that fills the flow is one page long.
/// </summary>
public sealed class ScrollView : Graphic, IDraggable
{
    private const float WheelStep = 80;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.2f;
    private const float ThumbWidth = 4;
    private const float ShortestThumb = 32;

    private float offset;
    private float target;
    private float speed;
    private float lastOffset;
    private float? grabbedAt;

    /// <summary>Comes to rest only on whole pages.</summary>
    public bool IsPaged { get; init; }

    /// <summary>0 at the top or left, 1 at the other end. Setting it jumps there.</summary>
    public float Position
    {
        get => Range > 0 ? Maths.Saturate(offset / Range) : 0;
        set => Node.Box.Scroll = offset = target = Maths.Saturate(value) * Range;
    }

    /// <summary>The <see cref="Position"/> that the view is gliding to, or resting at.</summary>
    public float Destination => Range > 0 ? Maths.Saturate(target / Range) : 0;

    private float Range => Node.Box.Excess;

    private int Axis => Node.Box.Flow == Flow.Row ? 0 : 1;

    private float Page => MathF.Max(1, Node.Box.Inner.Size[Axis] + Node.Box.Gap);

    /// <summary>Eases to a <see cref="Position"/>.</summary>
    public void GlideTo(float position) => target = Maths.Saturate(position) * Range;

    void IDraggable.OnDragBegin(Vector2 pixel) => grabbedAt = offset + Node.Box.ToLocal(pixel)[Axis];

    void IDraggable.OnDrag(Vector2 pixel)
    {
        if (grabbedAt - Node.Box.ToLocal(pixel)[Axis] is { } dragged && float.IsFinite(dragged))
            offset = target = Math.Clamp(dragged, 0, Range);
    }

    void IDraggable.OnDrop()
    {
        grabbedAt = null;
        var fling = speed * FlingSeconds;
        target = offset + (IsPaged ? Math.Clamp(fling, -Page / 2, Page / 2) : fling);
    }

    internal void Turn(Vector2 notches)
    {
        var turn = notches.X - notches.Y;
        target = IsPaged ? offset + (MathF.Sign(turn) * Page) : target + (turn * WheelStep);
    }

    /// <summary>Jumps so that <paramref name="box"/> is in the middle of the view, as far as the range allows.</summary>
    internal void Reveal(UiBox box)
    {
        var way = (Node.Box.ToLocal(box.ScreenRect.Centre) - (Node.Box.Size / 2))[Axis];
        if (Range > 0 && float.IsFinite(way))
            Position = (offset + (IsPaged ? MathF.Round(way / Page) * Page : way)) / Range;
    }

    protected internal override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        if (Range < 1 || Axis == 0)
            return;
        var size = Node.Box.Size;
        var length = MathF.Max(ShortestThumb, size.Y * size.Y / (size.Y + Range));
        paint.Color = Faded(Colour, opacity).ToSkia();
        canvas.DrawRoundRect(size.X - ThumbWidth, (size.Y - length) * Position,
            ThumbWidth, length, ThumbWidth / 2, ThumbWidth / 2, paint);
    }

    protected override void OnCreated()
    {
        Node.Box.Scroll = 0;
        Node.Box.Clips = true;
    }

    protected override void OnLateUpdate()
    {
        if (grabbedAt is null)
        {
            target = Math.Clamp(IsPaged ? MathF.Round(target / Page) * Page : target, 0, Range);
            offset = MathF.Abs(target - offset) < 0.5f
                ? target
                : float.Lerp(target, offset, MathF.Exp(-GlideRate * Clock.RealDelta));
        }

        if (Clock.RealDelta > 0)
            speed = float.Lerp(speed, (offset - lastOffset) / Clock.RealDelta, 0.5f);
        Node.Box.Scroll = lastOffset = offset;
    }
}
