namespace Morvaine.Engine;

/// <summary>One choice among a few, made from a list that opens over everything else.</summary>
public sealed class DropDown : Control, IClickable
{
    private const int ListOrder = 900;
    private const float ListGap = 4;

    private string[] options = [];
    private Node? open;

    public required Label Caption { get; init; }

    /// <summary>Builds the empty list, a column.</summary>
    public required Template List { get; init; }

    /// <summary>Builds one row of the list, with a <see cref="Toggle"/> and a <see cref="Label"/>.</summary>
    public required Template Option { get; init; }

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, options.Length - 1));
            Caption.Text = options.Length == 0 ? "" : options[field];
        }
    }

    /// <summary>The rows of the open list, in the options' order; none while it is closed.</summary>
    public IReadOnlyList<Toggle> OpenRows => open?.AllBelow<Toggle>() ?? [];

    public event Action<int>? Changed;

    /// <summary>Keeps the chosen index where the new list has it.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        Close();
        options = [.. texts];
        Value = Value;
    }

    void IClickable.OnClick(Vector2 pixel)
    {
        if (!IsInteractable || open is not null)
            return;
        ReportUse();
        var canvas = new UiCanvas { Order = ListOrder, TakesKeys = true };
        canvas.Dismissed += Close;
        open = Node.Add(new Node("Options", canvas, new Button(Close), BuildList()));
    }

    protected override void OnUpdate()
    {
        if (open is not null && !IsUsable)
            Close();
    }

    protected override void OnDisabled() => Close();

    private Node BuildList()
    {
        var list = List().Blocking().Wide(Node.Box.Size.X);
        var height = list.Box.Padding.Total.Y;
        foreach (var (index, text) in options.Index())
        {
            var row = list.Add(Option().Named(text).Ref(out Toggle toggle).Ref(out Label label));
            label.Text = text;
            toggle.IsOn = index == Value;
            toggle.Changed += _ => Choose(index);
            height += (row.Box.Height.Units ?? 0) + list.Box.Gap;
        }

        // Under the control, and pushed up as far as the window needs.
        var (place, unit) = (Node.Box.ScreenRect, Node.Box.PixelsPerUnit);
        var top = MathF.Min((place.Max.Y / unit) + ListGap, (Screen.Size.Y / unit) - height - ListGap);
        return list.At(Anchor.TopLeft, place.X / unit, MathF.Max(0, top));
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        open?.Destroy();
        open = null;
    }
}
