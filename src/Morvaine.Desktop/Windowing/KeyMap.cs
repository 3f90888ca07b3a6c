/*
 * Translates SDL's keys and modifiers into the engine's. EventPump asks for the modifiers first,
 * then for the letter if the shortcut modifier is held, and goes by the key's position if that
 * gives nothing.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Morvaine.Desktop;

internal static class KeyMap
{
    public static KeyModifiers Modifiers(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Control with Alt is how some layouts type letters.
        var isShortcut = (held & shortcut) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+Shift gives both flags outside macOS; with Alt held as well, only Shift is left.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | (isShortcut ? KeyModifiers.Shortcut : 0);
    }

    /// <summary>Copy and paste follow the letter on the key, unlike steering.</summary>
    public static Key? Shortcut(SDL_Keycode letter) => letter switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// Goes by place and not by letter, so steering keeps its shape on any layout: on a French
    /// keyboard the key marked Z sits at SDL_SCANCODE_W and gives Key.W. Unlisted keys still count
    /// as a press, of Key.Other.
    /// </summary>
    public static Key At(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_V => Key.V,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_1 or SDL_SCANCODE_KP_1 => Key.Digit1,
        SDL_SCANCODE_2 or SDL_SCANCODE_KP_2 => Key.Digit2,
        SDL_SCANCODE_3 or SDL_SCANCODE_KP_3 => Key.Digit3,
        SDL_SCANCODE_4 or SDL_SCANCODE_KP_4 => Key.Digit4,
        _ => Key.Other,
    };
}
