namespace Morvaine.Content;

/// <summary>What may be added to a piece of the <see cref="Kit"/>.</summary>
public static class KitModifiers
{
    /// <summary>The name of the child that rises into place while its screen fades in.</summary>
    internal const string EasedPart = "Panel";

    private const float EaseSeconds = 0.22f;
    private const float Rise = 22;

    /// <summary>To the left of its parent; a text also to the left of its own box.</summary>
    public static Node Left(this Node node) => node.Aligned(Anchor.Left);

    /// <summary>To the right of its parent; a text also to the right of its own box.</summary>
    public static Node Right(this Node node) => node.Aligned(Anchor.Right);

    /// <summary>Only as wide as its content.</summary>
    public static Node Snug(this Node node) => node.Wide(Length.Fit);

    /// <summary>Colours the node's own text or image.</summary>
    public static Node Tinted(this Node node, Colour colour)
    {
        node.Get<Graphic>().Colour = colour;
        return node;
    }

    /// <summary>Makes any piece a button, with hover and press.</summary>
    public static Node Clickable(this Node node, Action? onClick = null) => node.With(new Button(onClick), new Feedback());

    /// <summary>Shows at the end of a main button that an advertisement comes first.</summary>
    public static Node WithAdMark(this Node button)
    {
        button.GetBelow<Label>().Node.Wide();
        return button.With(Kit.Icon(Icons.Video, 30, Palette.Ink.WithAlpha(0.55f)));
    }

    /// <summary>For a screen that the back action does not close: while it shows it has the keys, and Escape closes it.</summary>
    public static Node DismissedBy(this Node screen, Action close)
    {
        var canvas = screen.Get<UiCanvas>();
        canvas.TakesKeys = true;
        canvas.Dismissed += close;
        return screen;
    }

    /// <summary>Lets the game dim and disable this button.</summary>
    public static Node WithActivator(this Node node, out ButtonActivator activator, bool isDisableOnStart = false)
    {
        // The activator does the dimming. On amber it dims the face alone, and the dark text stays readable.
        node.Get<Feedback>().DisabledOpacity = 1;
        var face = node.Find<Image>();
        var isAmber = face?.Colour == Palette.Amber;
        activator = isAmber
            ? new ButtonActivator([], [face!], isDisableOnStart)
            : new ButtonActivator(node.AllBelow<Label>(),
                node.AllBelow<Image>().FindAll(image => image != face), isDisableOnStart);
        return node.With(activator);
    }

    /// <summary>Hidden until its animator's flag is set; eases in and out in real time, and stays active throughout.</summary>
    /// <param name="from">Where it slides in from. Without it, a screen's panel rises a little.</param>
    public static Node EasedByFlag(this Node node, string flag = "IsShow", Vector2? from = null)
    {
        node.Animated().OnFlag(flag, EaseSeconds, Arrival(node, from)).OnFlag(flag, 0, t => node.Box.IsInteractive = t > 0);
        return node;
    }

    /// <summary>Eases in each time it is activated.</summary>
    /// <param name="from">Where it slides in from. Without it, a screen's panel rises a little.</param>
    public static Node EasedIn(this Node node, Vector2? from = null)
    {
        node.Animated().OnEntrance(EaseSeconds, Arrival(node, from));
        return node;
    }

    /// <summary>Springs into place each time it is activated.</summary>
    public static Node PoppingIn(this Node node)
    {
        node.Animated().OnEntrance(0.3f, t =>
            (node.Box.Opacity, node.LocalScale) = (Ease.Out(t), new Vector3(float.Lerp(0.6f, 1, Ease.Overshoot(t)))));
        return node;
    }

    /// <summary>The node's animator, to add to; a new one runs in real time.</summary>
    public static Animator Animated(this Node node) => node.Find<Animator>() ?? node.Add(new Animator { IsRealTime = true });

    private static Action<float> Arrival(Node node, Vector2? from)
    {
        var mover = from is null ? node.Children.FirstOrDefault(child => child.Name == EasedPart) : node;
        var start = new Vector3(from ?? new Vector2(0, Rise), 0);
        return t =>
        {
            node.Box.Opacity = Ease.Out(t);
            mover?.LocalPosition = start * (1 - Ease.Out(t));
        };
    }

    private static Node Aligned(this Node node, Vector2 side)
    {
        node.Box.Anchor = side;
        node.Find<Label>()?.Align = side;
        return node;
    }
}
