namespace Morvaine.Engine;

internal readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public int FingerId { get; init; }

    /// <summary>A position in pixels, or the notches of a wheel.</summary>
    public Vector2 Point { get; init; }

    public string Text { get; init; } = "";
}
