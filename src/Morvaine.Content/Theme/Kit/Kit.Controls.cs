namespace Morvaine.Content;

public static partial class Kit
{
    private const float FieldHeight = 52;
    private const float SwitchSeconds = 0.14f;

    /// <param name="isOverlay">Has no track and floats over the bar that it is put into, as a second value.</param>
    public static Node ProgressBar(Colour? colour = null, float height = 12, bool isOverlay = false)
    {
        var bar = new Image { Colour = colour ?? Palette.Amber, CornerRadius = Image.Round, Fill = 0 };
        var track = new Image { Colour = isOverlay ? Colour.Clear : Palette.Track, CornerRadius = Image.Round };
        return new Node("ProgressBar", new UiBox { Width = Length.Fill, Height = height, Floats = isOverlay },
            track, bar, new ProgressBar(bar));
    }

    public static Node Slider(string name, Action<float>? onChanged = null)
    {
        var bar = new Image { Colour = Palette.Amber, CornerRadius = Image.Round };
        var track = Block(Palette.Track, Image.Round).With(bar).Wide().Tall(8);
        var knob = Block(Palette.Text, Image.Round).Sized(28, 28);
        var slider = new Slider(bar, knob.Box) { Value = 0 };
        slider.Changed += onChanged;
        return Stack(slider, new Feedback { PressedScale = 1 }, track, knob).Named(name).Wide().Tall(44);
    }

    /// <summary>A switch.</summary>
    public static Node Toggle(string name, Action<bool>? onChanged = null)
    {
        var track = new Image { CornerRadius = Image.Round };
        var knob = Block(Palette.Text, Image.Round).Sized(26, 26).Ref(out Image disc);
        return Stack(track, knob).Named(name).Sized(62, 34).Padded(4).Toggling(onChanged, t =>
        {
            knob.Box.Anchor = new Vector2(Ease.InOut(t), 0.5f);
            track.Colour = Colour.Mix(Palette.Track, Palette.Amber, t);
            disc.Colour = Colour.Mix(Palette.Quiet, Palette.Ink, t);
        });
    }

    /// <summary>A square whose icon lights up while it is on.</summary>
    public static Node IconToggle(string name, Icon icon, Action<bool>? onChanged = null, float size = 64)
    {
        var face = Face(Glass);
        return Stack(face, Icon(icon, size * 0.58f).Ref(out Image picture)).Named(name).Sized(size, size).Toggling(onChanged, t =>
        {
            face.Outline = Colour.Mix(Palette.Edge, Palette.Amber, t);
            picture.Colour = Colour.Mix(Palette.Quiet.WithAlpha(0.5f), Palette.Amber, t);
        });
    }

    /// <summary>A line of a form: what it is on the left, the control on the right.</summary>
    public static Node Setting(Words words, Node control) =>
        Row(Text(words, TextStyles.Button with { Size = 18, Weight = 700 }).Wide().Left(), control).Named("Setting");

    public static Node DropDown(string name, Action<int>? onChanged = null)
    {
        var node = Field(name).With(
            Text(Words.Later, TextStyles.Value with { Size = 19 }).Wide().Left().Ref(out Label caption),
            Icon(Icons.ChevronDown, 22, Palette.Quiet));
        var dropDown = new DropDown
        {
            Caption = caption,
            List = () => Column(Face(Palette.Raised)).Named("List").Padded(6).Spaced(2),
            Option = DropDownOption,
        };
        dropDown.Changed += onChanged;
        return node.With(dropDown, new Feedback { PressedScale = 1 });
    }

    /// <summary>Its animator shakes it on the trigger "Warning".</summary>
    public static Node TextField(string name, Words placeholder, int maxLength = 32, bool isMasked = false)
    {
        var view = new TextFieldView(TextStyles.Body with { Size = 21, Spacing = 0 }) { Colour = Palette.Amber };
        var hint = Text(placeholder, TextStyles.Body with { Colour = Palette.Quiet }).Left().Padded(4, 0).Ref(out Label label);
        var node = Field(name).Ref(out Image face).With(Stack(view, hint).Filling());
        var field = new TextField { View = view, Placeholder = label, MaxLength = maxLength, IsMasked = isMasked };
        var alarm = 0f;
        var animator = new Animator { IsRealTime = true }
            .OnTrigger("Warning", 0.6f, t => (node.LocalPosition, alarm) = (Vector3.UnitX * 12 * Ease.Shake(t), 1 - (t * t)))
            .Looping(1, _ => face.Outline = Colour.Mix(field.HasFocus ? Palette.Amber : Palette.Edge, Palette.Red, alarm));
        return node.With(field, animator, new Feedback { PressedScale = 1, Highlight = 0.03f });
    }

    /// <summary>One of a row of tabs. The game colours its label and shows or hides its underline.</summary>
    public static Node Tab(Words words, Action? onClick, out Label label, out Node underline) =>
        Stack(
            new Image { Colour = Palette.Text.WithAlpha(0), CornerRadius = Radius },
            Text(words, TextStyles.Button with { Colour = Palette.Quiet }).Padded(12, 0).Ref(out label),
            Divider().At(Anchor.Bottom),
            Block(Palette.Amber, 2).Wide().Tall(4).At(Anchor.Bottom).Ref(out underline))
        .Named(words.Text).Wide().Tall(56).With(new Button(onClick), new Feedback { Highlight = 0.05f, PressedScale = 1 });

    /// <summary>A column that fills the room there is and scrolls. Rows are added to it directly.</summary>
    public static Node ScrollList(string name, params ReadOnlySpan<Entity> parts) =>
        Column(new ScrollView { Colour = Palette.Quiet.WithAlpha(0.5f) })
            .Named(name).Tall().Spaced(8).Padded(new Insets(0, 0, 12, 0)).With(parts);

    /// <summary>
    /// What a list says while it is empty or loading. It floats in the list's middle; the game shows and hides it.
    /// </summary>
    public static Node EmptyNotice(Words words, Icon? icon = null) =>
        Column(Icon(icon ?? Icons.Info, 44, Palette.Quiet.WithAlpha(0.6f)), Paragraph(words, TextStyles.Note with { Size = 18 }))
            .Named("EmptyNotice").Spaced(12).Padded(24, 0).Floating(Anchor.Centre);

    /// <summary>Pages side by side, each as large as the view, turned by a drag or the wheel.</summary>
    public static Node Pager(string name, params ReadOnlySpan<Node> pages)
    {
        var pager = Row(new ScrollView { IsPaged = true }).Named(name).Tall().Spaced(Margin);
        foreach (var page in pages)
            pager.Add(page.Filling());
        return pager;
    }

    private static Node Field(string name) =>
        Row(Face(Palette.Ink.WithAlpha(0.6f))).Named(name).Tall(FieldHeight).Padded(16, 0).Spaced(8);

    private static Node DropDownOption() =>
        Row(
            new Image { Colour = Palette.Raised, CornerRadius = 6 },
            Text(Words.Later).Wide().Left(),
            Icon(Icons.Check, 20, Palette.Amber).Ref(out UiBox tick))
        .Tall(42).Padded(10, 0).Toggling(null, t => tick.Opacity = t);

    private static Node Toggling(this Node node, Action<bool>? onChanged, Action<float> pose)
    {
        var toggle = new Toggle();
        toggle.Changed += onChanged;
        return node.With(toggle,
            new Animator { IsRealTime = true }.OnFlag(Engine.Toggle.Flag, SwitchSeconds, pose), new Feedback());
    }
}
