/*
 * Maps one SDL event at a time to posts on the engine's input. Positions are first brought to
 * pixels, then through the screen's FromPixel. Buttons and keys go through the KeyOf overloads,
 * and events without a match are dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Veldrun.Desktop;

/// <summary>Turns the window's events into the game's input.</summary>
internal static class InputTranslator
{
    /// <param name="density">Pixels a window coordinate.</param>
    public static void Post(in SDL_Event news, Engine engine, float density)
    {
        var (input, screen) = (engine.Input, engine.Screen);
        switch (news.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Mouse positions come in window coordinates: at a density of 2, x = 100 is pixel
                // 200.
                input.PostMouseMove(screen.FromPixel(new Vector2(news.motion.x, news.motion.y) * density));
                break;
            // A button that KeyOf does not know gives null, so the guard fails and not even its
            // position is posted.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(news.button.Button) is { } button:
                // The move comes before the key, so that the press lands where the click was, even
                // if no motion event preceded it.
                input.PostMouseMove(screen.FromPixel(new Vector2(news.button.x, news.button.y) * density));
                input.PostKey(button, news.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(news.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(news.key.scancode) is { } key:
                // A held Backspace gets a release before each repeated press, so the repeats
                // arrive as separate strokes. Other keys repeat as plain presses.
                if (news.key.repeat && key == Key.Backspace) input.PostKey(key, down: false);
                input.PostKey(key, news.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.PostText(news.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // SDL gives finger positions as fractions of the window, so they are scaled by its
                // size in pixels and not by density: 0.5 across 1280 is 640.
                var position = screen.FromPixel(new Vector2(news.tfinger.x, news.tfinger.y) * screen.Pixels);
                input.PostTouch(new Touch((int)news.tfinger.fingerID, position, PhaseOf(news.Type)));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus send no release here, and would
                // otherwise stay down.
                input.PostReleaseAll();
                break;
        }
    }

    /// <summary>
    /// Lifted and cancelled fingers both end the touch.
    /// </summary>
    private static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        _ => TouchPhase.Ended,
    };

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    // By position, so that the keys lie in the same row on every layout.
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z when Enum.TryParse<Key>([(char)('A' + (code - SDL_SCANCODE_A))], out var letter) => letter,
        _ => null,
    };
}
