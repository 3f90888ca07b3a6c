namespace Morvaine.Engine;

/// <summary>
/// The place of a node on a <see cref="UiCanvas"/>, in the canvas's units with y down. A node without one fills its parent.
/// The node's local scale, angle and position act on the picture, about its middle, and leave the layout alone.
/// </summary>
public sealed partial class UiBox : Component
{
    public Length Width { get; set; }

    public Length Height { get; set; }

    /// <summary>The least that a length which fits its content comes to.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>
    /// This point of the box lies on the same point of its parent. In a row or column it aligns across the flow.
    /// </summary>
    public Vector2 Anchor { get; set; } = Engine.Anchor.Centre;

    /// <summary>The anchored position: how far the box stands from where its anchor or the flow puts it.</summary>
    public Vector2 Offset { get; set; }

    public Insets Padding { get; set; }

    public Flow Flow { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children of a row or column gather when they leave room: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; }

    /// <summary>Placed by its anchor over the whole parent, whatever the parent's flow and padding, and takes no room.</summary>
    public bool Floats { get; set; }

    /// <summary>Of everything in the box. At 0 it is neither laid out, drawn nor hit.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>No finger gets through to what lies behind. A box that handles fingers itself blocks anyway.</summary>
    public bool Blocks { get; set; }

    /// <summary>While off, nothing in the box answers a finger or a key.</summary>
    public bool IsInteractive { get; set; } = true;

    public bool Clips { get; set; }

    /// <summary>As last laid out.</summary>
    public Vector2 Size => size;

    /// <summary>In pixels, as last laid out.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (a, b) = (Vector2.Transform(Vector2.Zero, ToScreen), Vector2.Transform(size, ToScreen));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>The canvas's pixels to a unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>On the screen now: active, laid out and not faded away.</summary>
    public bool IsShowing => Node.IsActiveInScene && Opacity > 0 && arrangedIn == Runtime.Current.Ui.Pass;

    /// <summary>Showing, and in no box that has stopped answering.</summary>
    internal bool IsReachable => IsShowing && IsInteractive && (Parent?.IsReachable ?? true);

    /// <summary>Up and answering, though it may not have begun to fade in, and so not yet have been laid out.</summary>
    internal bool IsRaised => Node.IsActiveInScene && IsInteractive && (Parent?.IsRaised ?? true);

    internal UiBox? Parent { get; private set; }

    internal List<UiBox> Children { get; } = [];

    internal List<Graphic> Graphics { get; } = [];

    internal bool HandlesFingers { get; private set; }

    internal Matrix3x2 ToParent { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }

    // Feedback has channels of its own, so that it never fights with what the game does to scale, opacity and colour.
    internal float Squeeze { get; set; } = 1;

    internal float Dimming { get; set; } = 1;

    internal float Highlight { get; set; }

    /// <summary>Set by a scroll view: how far the children are pushed back along the flow, which they may then outgrow.</summary>
    internal float? Scroll { get; set; }

    /// <summary>By how much the children of a row or column are longer than the box.</summary>
    internal float Excess { get; private set; }

    internal Rect Inner => new(Padding.Start, Vector2.Max(size - Padding.Total, Vector2.Zero));

    /// <summary>From pixels to units from the box's top left; not a number while the box is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(pixel, fromScreen);
    }

    /// <summary>The topmost box, from this one down, that stops a finger at <paramref name="pixel"/>.</summary>
    internal UiBox? HitTest(Vector2 pixel)
    {
        if (!IsShowing)
            return null;
        var isInside = new Rect(Vector2.Zero, size).Contains(ToLocal(pixel));
        for (var i = Children.Count - 1; i >= 0 && (isInside || !Clips); i--)
        {
            if (Children[i].HitTest(pixel) is { } hit)
                return hit;
        }

        return isInside && (Blocks || HandlesFingers) ? this : null;
    }
}
