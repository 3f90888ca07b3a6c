using System.Runtime.InteropServices;

namespace Morvaine.Engine;

/// <summary>Keys and fingers in this frame. While the UI has the keyboard, every key reads as up.</summary>
public static class Input
{
    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(State.Fingers);

    /// <summary>Some key or finger went down in this frame.</summary>
    public static bool WasAnythingPressed
    {
        get
        {
            var state = State;
            return (state.WasAnyKeyPressed && !state.AreKeysTaken)
                || state.Fingers.Exists(static finger => finger.Phase == FingerPhase.Began);
        }
    }

    private static InputState State => Runtime.Current.InputState;

    public static bool IsHeld(Key key) => State is { AreKeysTaken: false } state && state.IsHeld(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State is { AreKeysTaken: false } state && state.WasPressed(key);
}
