/*
 * Empties SDL's event queue and passes quitting, keys, mouse and fingers to the engine, with
 * positions turned into stage coordinates. DesktopGame.Run sleeps in WaitForEvent while the engine
 * is at rest; each frame then calls Drain before the engine advances. The flags that Drain returns
 * tell the frame whether textures must be forgotten and whether to draw even if the engine changed
 * nothing.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Cardlings.Desktop;

/// <summary>
/// One bit each, so that Drain can combine the news of many events: an exposed window and a reset
/// device together give 3.
/// </summary>
[Flags]
internal enum WindowNews { None = 0, NeedsDrawing = 1, TexturesLost = 2 }

/// <summary>Translates SDL's events for the engine.</summary>
internal sealed unsafe class EventPump(Engine engine)
{
    /// <summary>
    /// With null in place of an event, SDL leaves what arrives in the queue, where Drain will find
    /// it.
    /// </summary>
    public static void WaitForEvent(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    public WindowNews Drain(Vector2 windowSize)
    {
        var news = WindowNews.None;
        SDL_Event next;
        while (SDL_PollEvent(&next)) news |= Handle(next, new Letterbox(windowSize));
        return news;
    }

    public WindowNews Handle(in SDL_Event e, Letterbox view)
    {
        var input = engine.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                engine.Quit();
                break;
            // Repeats are ignored, so a key held down counts as one press. A key that KeyOf does
            // not know gives null and matches no case.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(view.ToStage(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressMouse(view.ToStage(new(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleaseMouse(view.ToStage(new(e.button.x, e.button.y)));
                break;
            // TouchOf first turns shares into window units: a finger at (0.5, 0.5) of a 1280 by
            // 720 window is at (640, 360) before the letterbox maps it to the stage.
            case SDL_EVENT_FINGER_DOWN:
                input.Touch(TouchOf(e.tfinger, TouchPhase.Began, view));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Touch(TouchOf(e.tfinger, TouchPhase.Moved, view));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.Touch(TouchOf(e.tfinger, TouchPhase.Cancelled, view));
                break;
            case SDL_EVENT_FINGER_UP:
                input.Touch(TouchOf(e.tfinger, TouchPhase.Ended, view));
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                return WindowNews.NeedsDrawing;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                return WindowNews.TexturesLost;
        }
        return WindowNews.None;
    }

    // Fingers are reported in shares of the window.
    private static Touch TouchOf(SDL_TouchFingerEvent finger, TouchPhase phase, Letterbox view) =>
        new((long)finger.fingerID, phase, view.ToStage(new Vector2(finger.x, finger.y) * view.Window));

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };
}
