/*
 * Empties SDL's event queue and turns each event into a call on the runtime's input feed; the game
 * calls Pump at the start of a frame, so that the frame sees the input that came before it. Keys
 * and touches are remembered from press to release, so that a release names the same key or finger
 * as its press did. The window first converts mouse and touch positions to pixels of the game's
 * view.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>Turns the system's events into the engine's input.</summary>
internal sealed unsafe class EventPump(Window window, Runtime runtime)
{
    private readonly InputFeed feed = runtime.InputFeed;
    /// <summary>
    /// What each held key was reported as. KeyUp looks here and not in KeyMap, as the modifiers may
    /// have changed since: a shortcut whose Ctrl is let go first still releases the key that was
    /// pressed.
    /// </summary>
    private readonly Dictionary<SDL_Scancode, Key> keysDown = [];
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingersDown = [];
    /// <summary>
    /// Raised before each use, so the first touch gets Finger.MouseId + 1 and no touch shares the
    /// mouse's number.
    /// </summary>
    private int lastFingerId = Finger.MouseId;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT: runtime.IsQuitRequested = true; break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: feed.Focus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: feed.Focus(false); break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: feed.Hover(null); break;
            case SDL_EVENT_KEY_DOWN: KeyDown(next.key); break;
            case SDL_EVENT_KEY_UP: KeyUp(next.key); break;
            case SDL_EVENT_TEXT_INPUT: feed.Text(next.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: feed.Composition(next.edit.GetText() ?? ""); break;
            case SDL_EVENT_MOUSE_MOTION: MouseMoved(next.motion); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: MouseButton(next.button); break;
            case SDL_EVENT_MOUSE_WHEEL: feed.Wheel(new Vector2(next.wheel.x, next.wheel.y)); break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(next.tfinger);
                break;
        }
    }

    private void KeyDown(in SDL_KeyboardEvent pressed)
    {
        var modifiers = KeyMap.Modifiers(pressed.mod);
        // A repeat finds its key already here and keeps it, even if a modifier went down or up
        // meanwhile.
        if (!keysDown.TryGetValue(pressed.scancode, out var key))
        {
            var shortcut = (modifiers & KeyModifiers.Shortcut) != 0 ? KeyMap.Shortcut(pressed.key) : null;
            keysDown[pressed.scancode] = key = shortcut ?? KeyMap.At(pressed.scancode);
        }

        feed.KeyDown(key, modifiers, pressed.repeat);
    }

    private void KeyUp(in SDL_KeyboardEvent released)
    {
        // A release without a recorded press is dropped.
        if (keysDown.Remove(released.scancode, out var key))
            feed.KeyUp(key);
    }

    private void MouseMoved(in SDL_MouseMotionEvent motion)
    {
        var at = window.ToView(motion.x, motion.y);
        feed.Hover(at);
        // Hovering follows every motion, but a finger moves only while the left button holds it
        // down.
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            feed.FingerMove(Finger.MouseId, at);
    }

    // The left button is a finger. The right one is a key, so that one hand on the mouse can hold a direction and jump.
    private void MouseButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            if (button.down)
                feed.KeyDown(Key.SecondaryButton);
            else
                feed.KeyUp(Key.SecondaryButton);
            return;
        }

        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        if (button.down)
            feed.FingerDown(Finger.MouseId, window.ToView(button.x, button.y));
        else
            feed.FingerUp(Finger.MouseId, window.ToView(button.x, button.y));
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // A track pad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // The device is part of the key, so equal finger numbers on two screens stay apart.
        var finger = (touch.touchID, touch.fingerID);
        var at = window.ShareToView(touch.x, touch.y);
        // A motion of an unknown finger falls through to the last branch, where Remove finds
        // nothing, so it is ignored. A cancelled touch ends like a lifted one.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            feed.FingerDown(fingersDown[finger] = ++lastFingerId, at);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && fingersDown.TryGetValue(finger, out var moved))
            feed.FingerMove(moved, at);
        else if (fingersDown.Remove(finger, out var lifted))
            feed.FingerUp(lifted, at);
    }
}
