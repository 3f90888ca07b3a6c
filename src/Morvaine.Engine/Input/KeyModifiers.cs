namespace Morvaine.Engine;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of the system's shortcuts: Control, or Command on a Mac.</summary>
    Shortcut = 2,
}
