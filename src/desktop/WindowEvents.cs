using static SDL.SDL_EventType;

namespace Kelvarrin.Desktop;

/// <summary>
/// Hands the window's events to the game: the left button is the finger, Escape the back key. F11 and Alt+Enter switch between the
/// window and the whole screen, which the game never hears of.
/// </summary>
public static unsafe class WindowEvents
{
    /// <returns>Whether anything had happened.</returns>
    public static bool Deliver(GameWindow window)
    {
        var any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next, window);
            any = true;
        }

        return any;
    }

    /// <summary>For a window that is only watched: of all that the person does, only closing it counts.</summary>
    public static void Discard()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT)
            {
                App.Quit();
            }
        }
    }

    public static bool SwitchesScreen(in SDL_KeyboardEvent key) => key.down && !key.repeat && key.key switch
    {
        SDL_Keycode.SDLK_F11 => true,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        _ => false,
    };

    private static void Deliver(in SDL_Event happened, GameWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Queue(PointerAction.Move, window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                var action = happened.button.down ? PointerAction.Press : PointerAction.Release;
                Input.Queue(action, window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                Input.QueueBack();
                break;
            case SDL_EVENT_KEY_DOWN when SwitchesScreen(happened.key):
                window.SwitchScreen();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.ScreenChanged(happened.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }
}
