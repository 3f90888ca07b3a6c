/*
 * Lays out one canvas's tree of boxes from ArrangeAsRoot, which gives the root the screen's size
 * and starts the walks. MeasureWidth collects the boxes and graphics that take part, MeasureHeight
 * fixes the children's widths before asking for heights, and PlaceChildren fixes heights and sets
 * the transforms. A box writes its own natural size, but its parent writes its final size, so each
 * walk relies on the one before it.
 */
namespace Morvaine.Engine;

// Three walks of the tree, with no allocation: natural widths come up; widths go down and natural heights come up (a text
// is as tall as its width makes it); heights and places go down. It is cheap enough to do in every frame.
public sealed partial class UiBox
{
    private const int Across = 0;
    private const int Down = 1;

    private Vector2 natural;
    private Vector2 size;
    /// <summary>
    /// Pass of the last placing, which IsShowing compares with the current one; passes count up
    /// from 1, so -1 matches none.
    /// </summary>
    private long arrangedIn = -1;

    /// <summary>
    /// A stack yields -1, which equals neither axis, so the flow branches are skipped for it.
    /// </summary>
    private int FlowAxis => Flow switch { Flow.Row => Across, Flow.Column => Down, _ => -1 };

    internal void ArrangeAsRoot(Vector2 screen, float pixelsPerUnit, long pass)
    {
        MeasureWidth();
        // The root ignores its own natural size: 1920 by 1080 pixels at 1.5 pixels per unit gives
        // 1280 by 720 units.
        size = screen / pixelsPerUnit;
        MeasureHeight();
        PixelsPerUnit = pixelsPerUnit;
        ToScreen = ToParent = Placement(Vector2.Zero) * Matrix3x2.CreateScale(pixelsPerUnit);
        PlaceChildren(pass);
    }

    private Length LengthOn(int axis) => axis == Across ? Width : Height;

    private void Collect()
    {
        Graphics.Clear();
        HandlesFingers = false;
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not { IsRunning: true } component)
                continue;
            HandlesFingers |= component is IFingerTarget;
            if (component is Graphic graphic)
                Graphics.Add(graphic);
        }

        Children.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActiveInScene: true, IsCanvas: false } child)
                continue;
            // Set even for a child left out below, because IsRaised climbs through Parent before
            // the child has faded in.
            child.Box.Parent = this;

            // What has faded away keeps its room in a row or column, and costs nothing elsewhere.
            if (child.Box.Opacity > 0 || Flow != Flow.Stack)
                Children.Add(child.Box);
        }
    }

    private void MeasureWidth()
    {
        Collect();
        foreach (var child in Children)
            child.MeasureWidth();
        var content = ChildrenNeed(Across);
        foreach (var graphic in Graphics)
            content = MathF.Max(content, graphic.NaturalWidth);
        natural.X = Width.Units ?? MathF.Max(MinSize.X, content + Padding.Total.X);
    }

    private void MeasureHeight()
    {
        SizeChildren(Across);
        foreach (var child in Children)
            child.MeasureHeight();
        var content = ChildrenNeed(Down);
        foreach (var graphic in Graphics)
            content = MathF.Max(content, graphic.NaturalHeight(Inner.Width));
        natural.Y = Height.Units ?? MathF.Max(MinSize.Y, content + Padding.Total.Y);
    }

    private float ChildrenNeed(int axis)
    {
        // Scrolled content may outgrow the box, so it must not stretch it along the flow.
        if (axis == FlowAxis && Scroll is not null)
            return 0;
        // Starting at -Gap leaves one gap fewer than children: three of 10 with a gap of 4 come to
        // 38. With no children the sum is clamped to 0 below.
        var (sum, most) = (-Gap, 0f);
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            sum += child.natural[axis] + Gap;
            most = MathF.Max(most, child.natural[axis]);
        }

        return axis == FlowAxis ? MathF.Max(sum, 0) : most;
    }

    private void SizeChildren(int axis)
    {
        foreach (var child in Children)
        {
            var room = child.Floats ? size[axis] : Inner.Size[axis];
            var length = child.LengthOn(axis);
            var fitted = child.Floats ? child.natural[axis] : MathF.Min(child.natural[axis], room);
            child.size[axis] = length.Units ?? (length.IsFit ? fitted : room);
        }

        if (axis == FlowAxis)
            ShareOut(axis);
    }

    private void ShareOut(int axis)
    {
        // The extra Gap cancels the one charged for the first child. With 320 inside, gaps of 10,
        // an unweighted child of 90 and weights 1 and 2, 210 is left and shared as 70 and 140.
        var (left, weights, fitting) = (Inner.Size[axis] + Gap, 0f, 0f);
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            var length = child.LengthOn(axis);
            left -= Gap + (length.Weight > 0 ? 0 : child.natural[axis]);
            weights += length.Weight;
            // Only this total can shrink: with left at -30 and 120 here, the factor is 1 - 30 /
            // 120 = 0.75.
            fitting += length.IsFit ? child.natural[axis] : 0;
        }

        // In a row that is too full, whatever fits its content gives way, and its texts shrink.
        var giveWay = axis == Across && Scroll is null && left < 0 && fitting > 0 ? MathF.Max(0, 1 + (left / fitting)) : 1;
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            var length = child.LengthOn(axis);
            var share = Scroll is null ? MathF.Max(left, 0) * length.Weight / weights : Inner.Size[axis];
            child.size[axis] = length.Units ?? (length.IsFit ? child.natural[axis] * giveWay : share);
        }
    }

    private void PlaceChildren(long pass)
    {
        // A child at zero opacity is not walked into, keeps an older pass and so does not count as
        // showing.
        arrangedIn = pass;
        foreach (var graphic in Graphics)
            graphic.OnArranged(Inner);
        SizeChildren(Down);
        var cursor = StartOfFlow();
        foreach (var child in Children)
        {
            var area = child.Floats ? new Rect(Vector2.Zero, size) : Inner;
            var corner = area.Min + ((area.Size - child.size) * child.Anchor);
            if (Flow != Flow.Stack && !child.Floats)
            {
                // The flow replaces the anchor on this axis only. Offset is added later and leaves
                // the cursor alone, so it never pushes the siblings.
                corner[FlowAxis] = cursor;
                cursor += child.size[FlowAxis] + Gap;
            }

            // On whole pixels, hairlines stay sharp.
            child.ToParent = child.Placement(Vector2.Round((corner + child.Offset) * PixelsPerUnit) / PixelsPerUnit);
            child.ToScreen = child.ToParent * ToScreen;
            child.PixelsPerUnit = PixelsPerUnit;
            if (child.Opacity > 0)
                child.PlaceChildren(pass);
        }
    }

    private float StartOfFlow()
    {
        if (Flow == Flow.Stack)
            return 0;
        var spare = Inner.Size[FlowAxis] + Gap;
        foreach (var child in Children)
            spare -= child.Floats ? 0 : child.size[FlowAxis] + Gap;
        // With 100 inside and three children of 40 at gaps of 10, spare is 110 - 150 = -40, so
        // Excess is 40, the furthest that Scroll can push.
        Excess = MathF.Max(0, -spare);
        return Inner.Min[FlowAxis] + (MathF.Max(0, spare) * Gather) - Math.Clamp(Scroll ?? 0, 0, Excess);
    }

    private Matrix3x2 Placement(Vector2 corner)
    {
        var placement = Matrix3x2.CreateScale(Node.LocalScale.XY() * Squeeze, size / 2);
        // With y down a positive matrix angle turns clockwise, so the sign is flipped to turn
        // positive angles counter-clockwise.
        if (Node.LocalAngle != 0)
            placement *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.LocalAngle), size / 2);
        // Added after scaling and turning, so that neither moves the corner.
        placement.Translation += corner + Node.LocalPosition.XY();
        return placement;
    }
}
