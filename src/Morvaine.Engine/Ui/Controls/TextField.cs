/*
 * Joins a TextEditor, which holds the text, caret and selection, to the keyboard and to a view.
 * Only one field has the focus, through the shared Ui.Focused; TakeFocus and Blur change it
 * together with the host's text entry. Take turns input events into edits and raises Changed,
 * while OnLateUpdate shows the result each frame. Presses and drags place the caret at the stop
 * nearest to the finger.
 */
namespace Morvaine.Engine;

/// <summary>
/// One line that the player types. While it has the focus the game sees no keys; Enter presses the main button.
/// </summary>
public sealed class TextField : Control, IDraggable
{
    private const char MaskCharacter = '•';

    private readonly TextEditor editor = new();
    /// <summary>
    /// Text still being composed: shown at the caret but not part of Text until a Text event
    /// commits it.
    /// </summary>
    private string composition = "";

    public required TextFieldView View { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Label Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public bool IsMasked { get; set; }

    public string Text
    {
        get => editor.Text;
        // Puts the caret at the end and raises no Changed.
        set => editor.Reset(value);
    }

    public bool HasFocus => Runtime.Current.Ui.Focused == this;

    public event Action<string>? Changed;

    /// <summary>Takes the keyboard, from the moment the field is on the screen.</summary>
    public void Focus()
    {
        if (HasFocus || !IsRunning)
            return;
        // A running field that cannot be used yet waits in a routine and takes the focus once it
        // can.
        if (IsUsable)
            TakeFocus();
        else
            Run(FocusWhenShowing());
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        // An uncommitted composition is dropped, not inserted.
        composition = "";
        Runtime.Current.Ui.Focused = null;
        Runtime.Current.Host.SetTextEntry(null);
    }

    void IDraggable.OnDragBegin(Vector2 pixel)
    {
    }

    void IDraggable.OnDrag(Vector2 pixel) => editor.MoveTo(StopNear(pixel), isSelecting: true);

    void IDraggable.OnDrop()
    {
    }

    /// <returns>Whether the event was one for the keyboard's owner.</returns>
    internal bool Take(InputEvent next)
    {
        var before = Text;
        switch (next.Kind)
        {
            case InputEventKind.Text:
                // The committed text takes the composition's place, so keeping both would show it
                // twice.
                composition = "";
                editor.Insert(next.Text, MaxLength);
                break;
            case InputEventKind.Composition:
                composition = next.Text;
                break;
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat:
                // During a composition, keys leave the text and caret alone, yet still count as
                // taken.
                if (composition == "")
                    Edit(next.Key, next.Modifiers);
                break;
            default:
                return false;
        }

        // Comparing the text covers typing, erasing and pasting alike; a mere caret move raises
        // nothing.
        if (Text != before)
            Changed?.Invoke(Text);
        return true;
    }

    protected override void OnLateUpdate()
    {
        var line = composition == "" ? Text : Text.Insert(editor.Caret, composition);
        // A composition is marked in place of the selection: "xy" composed at caret 2 of "abcd"
        // shows "abxycd", with 2 to 4 marked and the caret at 4.
        var (from, to) = composition == "" ? (editor.From, editor.To) : (editor.Caret, editor.Caret + composition.Length);
        Placeholder.Node.Box.Opacity = line == "" ? 1 : 0;
        View.Show(line, IsMasked ? MaskCharacter : null, HasFocus ? editor.Caret + composition.Length : null, from, to);
    }

    /// <summary>
    /// Gives the keyboard back, so that a disabled field does not go on holding it.
    /// </summary>
    protected override void OnDisabled() => Blur();

    private protected override void OnPressed(Vector2 pixel)
    {
        Focus();
        editor.MoveTo(StopNear(pixel));
    }

    private IEnumerator<Wait> FocusWhenShowing()
    {
        yield return Wait.Until(() => IsUsable);
        TakeFocus();
    }

    private void TakeFocus()
    {
        // Must come first: the other field's Blur clears Ui.Focused and the host's text entry,
        // which would undo the two lines below.
        Runtime.Current.Ui.Focused?.Blur();
        Runtime.Current.Ui.Focused = this;
        Runtime.Current.Host.SetTextEntry(Node.Box.ScreenRect);
    }

    /// <summary>
    /// Stops includes the end of the text, so there is a stop to choose even in an empty field.
    /// </summary>
    private int StopNear(Vector2 pixel) => editor.Stops.MinBy(stop => View.DistanceTo(stop, pixel));

    private void Edit(Key key, KeyModifiers modifiers)
    {
        var isSelecting = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            case Key.Escape: Blur(); break;
            case Key.Left: editor.Step(-1, isSelecting); break;
            case Key.Right: editor.Step(1, isSelecting); break;
            case Key.Home: editor.MoveTo(0, isSelecting); break;
            case Key.End: editor.MoveTo(Text.Length, isSelecting); break;
            case Key.Backspace: editor.Erase(-1); break;
            case Key.Delete: editor.Erase(1); break;
            // Comes last, so the keys named above keep their meaning while the shortcut modifier
            // is held.
            case var _ when modifiers.HasFlag(KeyModifiers.Shortcut): Shortcut(key); break;
        }
    }

    private void Shortcut(Key key)
    {
        var host = Runtime.Current.Host;
        if (key == Key.A)
            editor.SelectAll();
        // Key.X passes through both this test and the next: it copies, then erases the selection
        // by inserting nothing. A masked text is not copied.
        if (key is Key.C or Key.X && !IsMasked && editor.Selected != "")
            host.Clipboard = editor.Selected;
        if (key is Key.V or Key.X)
            editor.Insert(key == Key.V ? host.Clipboard : "", MaxLength);
    }
}
