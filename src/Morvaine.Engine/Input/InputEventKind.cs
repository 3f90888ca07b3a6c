/*
 * Selects how InputState applies an event, and which InputEvent fields InputFeed fills.
 */
namespace Morvaine.Engine;

internal enum InputEventKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    FingerDown,
    FingerMove,
    FingerUp,
    Hover,
    HoverEnd,
    Wheel,
    Text,
    Composition,
    FocusLost,
    FocusGained,
}
