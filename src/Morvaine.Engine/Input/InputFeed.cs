namespace Morvaine.Engine;

/// <summary>What the player did since the last frame, in order. Positions are pixels from the top left.</summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Pending { get; } = new();

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false) =>
        Pending.Enqueue(new(isRepeat ? InputEventKind.KeyRepeat : InputEventKind.KeyDown) { Key = key, Modifiers = modifiers });

    public void KeyUp(Key key) => Pending.Enqueue(new(InputEventKind.KeyUp) { Key = key });

    public void FingerDown(int id, Vector2 at) => Pending.Enqueue(new(InputEventKind.FingerDown) { FingerId = id, Point = at });

    public void FingerMove(int id, Vector2 to) => Pending.Enqueue(new(InputEventKind.FingerMove) { FingerId = id, Point = to });

    public void FingerUp(int id, Vector2 at) => Pending.Enqueue(new(InputEventKind.FingerUp) { FingerId = id, Point = at });

    /// <summary>Where the mouse is, pressed or not; null when it leaves the window.</summary>
    public void Hover(Vector2? at) =>
        Pending.Enqueue(at is { } point ? new(InputEventKind.Hover) { Point = point } : new(InputEventKind.HoverEnd));

    /// <summary>Positive y is a turn away from the player.</summary>
    public void Wheel(Vector2 notches) => Pending.Enqueue(new(InputEventKind.Wheel) { Point = notches });

    public void Text(string text) => Pending.Enqueue(new(InputEventKind.Text) { Text = text });

    /// <summary>What an input method shows before it commits it as text.</summary>
    public void Composition(string text) => Pending.Enqueue(new(InputEventKind.Composition) { Text = text });

    public void Focus(bool hasFocus) => Pending.Enqueue(new(hasFocus ? InputEventKind.FocusGained : InputEventKind.FocusLost));
}
