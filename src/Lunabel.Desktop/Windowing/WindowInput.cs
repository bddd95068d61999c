/*
 * Turns SDL events into calls on the engine's input router, one event per call to Handle. The
 * window host polls the queue and passes on what it does not deal with itself. Pointer positions
 * go through the window's letterbox first, while keys go through KeyOf, which lets only editing
 * and command keys pass. Typed letters arrive separately, as text events.
 */
using System.Numerics;
using Lunabel.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Lunabel.Desktop.Windowing;

/// <summary>Translates SDL's mouse and keyboard events for the engine.</summary>
internal sealed class WindowInput(GameWindow window, InputRouter input)
{
    /// <summary>
    /// The mask covers the left and the right key, so it is tested for any shared bit, not for
    /// equality.
    /// </summary>
    private static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToGame(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToGame(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToGame(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The axis that moved further wins, and a tie goes to the vertical one: x = 2 with
                // y = -1 gives -2.
                input.Wheel(Math.Abs(e.wheel.y) >= Math.Abs(e.wheel.x) ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PointerLost();
                break;
            // A key for which KeyOf gives null matches no case, so the event is dropped.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private Vector2 ToGame(float x, float y) => window.Letterbox.ToGame(new Vector2(x, y));

    /// <summary>
    /// Null means that the key is not for the router. Repeats pass for the editing keys, so a held
    /// Backspace goes on deleting.
    /// </summary>
    private static InputKey? KeyOf(SDL_KeyboardEvent e)
    {
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        bool shortcut = (e.mod & ShortcutKey) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return e.key switch
        {
            // A held Escape must not close one screen after another, nor a held Enter send twice.
            SDLK_ESCAPE when !e.repeat => InputKey.Escape,
            SDLK_RETURN or SDLK_KP_ENTER when !e.repeat => InputKey.Enter,
            SDLK_BACKSPACE => InputKey.Backspace,
            SDLK_DELETE => InputKey.Delete,
            SDLK_LEFT => InputKey.Left,
            SDLK_RIGHT => InputKey.Right,
            SDLK_HOME => InputKey.Home,
            SDLK_END => InputKey.End,
            SDLK_A when shortcut => InputKey.SelectAll,
            SDLK_C when shortcut => InputKey.Copy,
            SDLK_X when shortcut => InputKey.Cut,
            SDLK_V when shortcut => InputKey.Paste,
            _ => null,
        };
    }
}
