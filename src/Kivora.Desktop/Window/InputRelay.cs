/*
 * Translates one SDL event at a time into a call on the world's input. The frame loop hands over
 * the events it doesn't handle itself, and a true result makes it run at the attentive rate for a
 * while. Separately, once a frame after the world has stepped, the loop has the window's text
 * input follow the world's focus, which decides whether text events arrive at all.
 */
using SDL;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>Feeds the window's mouse and keyboard events to a world. SDL reports a finger as the mouse.</summary>
internal sealed class InputRelay(AppWindow window, World world)
{
    /// <summary>False when the event is not input.</summary>
    public bool Relay(in SDL_Event happening)
    {
        var input = world.Input;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happening.motion.x, happening.motion.y));
                return true;
            // Other buttons fail this test and end in the default case, so they neither reach the
            // world nor raise the frame rate.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.PressPointer(window.ToScreen(happening.button.x, happening.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToScreen(happening.button.x, happening.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel gives an amount turned, not a place, so it skips the conversion to
                // screen coordinates.
                input.TurnWheel(new Vector2(happening.wheel.x, happening.wheel.y));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // A letter typed into a focused field arrives twice: here as a key, and again
                // below as text.
                input.PressKey(KeyOf(happening.key.key), ModifiersOf(happening.key.mod));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyOf(happening.key.key), ModifiersOf(happening.key.mod));
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happening.text.GetText() ?? "");
                return true;
            default:
                return false;
        }
    }

    /// <summary>Has the system compose text for as long as something in the world takes it.</summary>
    public void FollowWorld() => window.TakesText = world.Input.Focus is not null;

    /// <summary>
    /// Unlisted keys become Other rather than being dropped, so they still count as input.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            _ => Key.Other,
        };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Each mask covers the left and right key alike. Command on a Mac is thus reported as
        // Control, and the Mac's own Control key as nothing.
        var shortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Control with Alt types a letter on Turkish and German keyboards; it is no shortcut.
        var isShortcut = (held & shortcutKey) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Shift is judged apart from the shortcut: Ctrl+Shift gives both flags, Ctrl+Alt+Shift
        // only Shift.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | (isShortcut ? KeyModifiers.Control : KeyModifiers.None);
    }
}
