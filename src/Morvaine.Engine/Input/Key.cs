namespace Morvaine.Engine;

/// <summary>Keys by their physical position, named as on a US keyboard.</summary>
public enum Key
{
    Other,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    A,
    C,
    D,
    V,
    W,
    X,
    Digit1,
    Digit2,
    Digit3,
    Digit4,

    /// <summary>The mouse's right button, which is no finger: the left one is.</summary>
    SecondaryButton,
}
