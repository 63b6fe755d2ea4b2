/*
 * Feeds hand-made SDL events to an EventPump and checks what they do to a running TestApp. The
 * first test sends a press and a release through a Letterbox for several window shapes, the second
 * sends key and quit events, for which an empty Letterbox will do.
 */
using Cardlings.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Cardlings.Tests;

public class EventPumpTests
{
    // The second level button lies at (960, 880) from the top left of the stage.
    [Theory]
    [InlineData(false, 1280, 720, 640, 587), InlineData(false, 720, 1280, 360, 767)]
    [InlineData(false, 3000, 540, 1500, 440)]
    [InlineData(true, 1280, 1024, 0.5f, 0.72f)]
    public void Mouse_and_finger_hit_the_same_control_in_any_window(
        bool byFinger, int width, int height, float x, float y)
    {
        using var app = new TestApp();
        SDL_Event[] events = byFinger
            ? [Finger(SDL_EVENT_FINGER_DOWN), Finger(SDL_EVENT_FINGER_UP)]
            : [Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN), Mouse(SDL_EVENT_MOUSE_BUTTON_UP)];
        // In a 720x1280 window a 1920x1080 stage shrinks by 0.375 to 720x405, with 437.5 left
        // above it. The button is then at x = 960 * 0.375 = 360 and y = 437.5 + 330, about 767.
        foreach (var each in events) new EventPump(app.Engine).Handle(each, new Letterbox(new(width, height)));
        app.Frames(2);
        Assert.Equal(2, Services.Menu.Level);

        // SDL gives finger positions as fractions of the window, but mouse positions in window
        // units.
        SDL_Event Finger(SDL_EventType type) => new() { tfinger = new() { type = type, x = x, y = y } };
        SDL_Event Mouse(SDL_EventType type) => new() { button = new() { type = type, button = 1, x = x, y = y } };
    }

    [Fact]
    public void A_held_key_acts_once_and_closing_the_window_quits()
    {
        using var app = new TestApp();
        var pump = new EventPump(app.Engine);
        pump.Handle(new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE } }, default);
        app.Frames();
        // The repeat must leave the popup that the first press opened in place.
        pump.Handle(
            new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE, repeat = true } }, default);
        pump.Handle(new() { type = (uint)SDL_EVENT_QUIT }, default);
        app.Frames();
        Assert.True(app.Shows("ExitPopup") && app.Engine.HasQuit);
    }
}
