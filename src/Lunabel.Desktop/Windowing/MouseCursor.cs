using Lunabel.Engine.Input;
using Lunabel.Engine.Widgets;
using SDL;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>A hand over buttons and a text cursor over fields. SDL frees the cursors when it quits.</summary>
internal sealed unsafe class MouseCursor
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _text = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Suit(Widget? hovered)
    {
        var wanted = hovered is ITextTarget ? _text : hovered is Button ? _hand : SDL_GetDefaultCursor();
        if (wanted != SDL_GetCursor())
            SDL_SetCursor(wanted);
    }
}
