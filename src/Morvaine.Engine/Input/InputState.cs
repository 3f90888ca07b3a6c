namespace Morvaine.Engine;

/// <summary>Keys and fingers as one frame sees them.</summary>
internal sealed class InputState
{
    private ulong held;
    private ulong pressed;
    private ulong released;
    private bool areCommandsHeld;

    public List<Finger> Fingers { get; } = [];

    /// <summary>This frame's events in order, for the UI.</summary>
    public List<InputEvent> Events { get; } = [];

    public Vector2? Hover { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The UI has the keyboard to itself in this frame, and the game sees every key as up.</summary>
    public bool AreKeysTaken { get; set; }

    public bool WasAnyKeyPressed => pressed != 0;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Clicks, Enter and Escape sit out the next frame, in which a new scene first puts up its screens.</summary>
    public void HoldCommands() => areCommandsHeld = true;

    public void Read(InputFeed feed)
    {
        Age();
        var hasCommand = areCommandsHeld;
        areCommandsHeld = false;
        while (feed.Pending.TryPeek(out var next) && !WouldHideAChange(next) && !(hasCommand && IsCommand(next)))
        {
            hasCommand |= IsCommand(next);
            Events.Add(feed.Pending.Dequeue());
            Apply(next);
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    // One to a frame: a second would act on the screen that the first has just closed or covered.
    private static bool IsCommand(InputEvent next) =>
        next is { Kind: InputEventKind.FingerUp } or { Kind: InputEventKind.KeyDown, Key: Key.Enter or Key.Escape };

    private void Age()
    {
        pressed = released = 0;
        Events.Clear();
        Fingers.RemoveAll(static finger => finger.IsLifted);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = FingerPhase.Resting };
    }

    // A tap shorter than a frame is spread over two, so that the game sees both its ends.
    private bool WouldHideAChange(InputEvent next) => next.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => next.Key != Key.Other && ((pressed | released) & Bit(next.Key)) != 0,
        InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp =>
            IndexOf(next.FingerId) is var i and >= 0 && (Fingers[i].Phase == FingerPhase.Began || Fingers[i].IsLifted),
        _ => false,
    };

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown:
                held |= Bit(next.Key);
                pressed |= Bit(next.Key);
                break;
            case InputEventKind.KeyUp:
                held &= ~Bit(next.Key);
                released |= Bit(next.Key);
                break;
            case InputEventKind.FingerDown when IndexOf(next.FingerId) < 0:
                Fingers.Add(new Finger(next.FingerId, FingerPhase.Began, next.Point));
                break;
            case InputEventKind.FingerMove or InputEventKind.FingerUp when IndexOf(next.FingerId) is var i and >= 0:
                var phase = next.Kind == InputEventKind.FingerUp ? FingerPhase.Ended : FingerPhase.Moved;
                Fingers[i] = new Finger(next.FingerId, phase, next.Point);
                break;
            case InputEventKind.Hover or InputEventKind.HoverEnd:
                Hover = next.Kind == InputEventKind.Hover ? next.Point : null;
                break;
            case InputEventKind.FocusLost:
                LetGo();
                break;
            case InputEventKind.FocusGained:
                HasFocus = true;
                break;
        }
    }

    private void LetGo()
    {
        HasFocus = false;
        held = 0;
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (!Fingers[i].IsLifted)
                Fingers[i] = Fingers[i] with { Phase = FingerPhase.Cancelled };
        }
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == fingerId)
                return i;
        }

        return -1;
    }
}
