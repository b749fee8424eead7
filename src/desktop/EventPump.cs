/*
 * Empties the window system's event queue once a frame and turns what matters to the game into
 * pointer and key events on the InputState, with positions converted by GameWindow.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>Passes the window's events on to the engine. A finger arrives as the mouse's left button.</summary>
internal sealed class EventPump(GameWindow window, InputState input)
{
    /// <returns>False once the window has been closed.</returns>
    public unsafe bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                // Returns at once, leaving later events unread, as the game is about to end.
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                    Post(next.button.down ? PointerPhase.Press : PointerPhase.Release, next.button.x, next.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Post(PointerPhase.Move, next.motion.x, next.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // The button may be let go while another window has the focus, so a press
                    // under way is cancelled; the position means nothing here.
                    Post(PointerPhase.Cancel, 0, 0);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && next.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z:
                    // These key codes equal the lower-case ASCII letters, so the cast gives 'a' to
                    // 'z' whatever Shift does.
                    input.PostKey((char)next.key.key);
                    break;
            }
        }

        return true;
    }

    private void Post(PointerPhase phase, float x, float y) => input.Post(new PointerEvent(phase, window.ToPoints(x, y)));
}
