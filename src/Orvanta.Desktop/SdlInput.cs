/*
 * Routes each SDL event to whatever must react to it. Take is the way in: key presses go through
 * Press to the stage, while other events run Route inside stage.Act, which hands them to the
 * window or to the current scene's pointer and focus. Mouse positions are converted by At and
 * finger positions by Touch, so both reach the scene in its own units. The only state kept between
 * events is the last position of each finger, which Touch needs to measure a pinch.
 */
using Orvanta.Screens;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Orvanta.Desktop;

/// <summary>Turns SDL's events into the scene's pointer, keys and text. One finger arrives as the mouse; two pinch.</summary>
internal sealed class SdlInput(GameWindow window, Stage stage)
{
    /// <summary>
    /// A key missing here is ignored by Press. Several SDL keys may share one Key: the equals key
    /// counts as Plus, so zooming in needs no Shift where both signs share a key.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDLK_ESCAPE] = Key.Escape,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_SPACE] = Key.Space,
        [SDLK_TAB] = Key.Tab,
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_UP] = Key.Up,
        [SDLK_DOWN] = Key.Down,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_PAGEUP] = Key.PageUp,
        [SDLK_PAGEDOWN] = Key.PageDown,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_PLUS] = Key.Plus,
        [SDLK_EQUALS] = Key.Plus,
        [SDLK_KP_PLUS] = Key.Plus,
        [SDLK_MINUS] = Key.Minus,
        [SDLK_KP_MINUS] = Key.Minus,
        [SDLK_1] = Key.One,
        [SDLK_KP_1] = Key.One,
        [SDLK_2] = Key.Two,
        [SDLK_KP_2] = Key.Two,
        [SDLK_3] = Key.Three,
        [SDLK_KP_3] = Key.Three,
        [SDLK_4] = Key.Four,
        [SDLK_KP_4] = Key.Four,
        [SDLK_F1] = Key.F1,
        [SDLK_F2] = Key.F2,
        [SDLK_A] = Key.A,
        [SDLK_C] = Key.C,
        [SDLK_S] = Key.S,
        [SDLK_V] = Key.V,
        [SDLK_X] = Key.X,
        [SDLK_P] = Key.P,
        [SDLK_PAUSE] = Key.Pause,
    };

    // Held down, these would confirm or leave one panel after another, or flip a switch back and forth.
    static readonly Key[] NeverRepeated =
    [
        Key.One,
        Key.Two,
        Key.Three,
        Key.Four,
        Key.Escape,
        Key.Enter,
        Key.Space,
        Key.F1,
        Key.A,
        Key.C,
        Key.S,
        Key.P,
        Key.Pause,
    ];

    /// <summary>
    /// Last known positions in scene units, added by a touch or movement and removed when the
    /// finger lifts or is cancelled. An entry left behind would spoil the count of two that a pinch
    /// requires.
    /// </summary>
    readonly Dictionary<SDL_FingerID, SKPoint> fingers = [];

    Scene Scene => stage.Scene;

    public void Take(SDL_Event happened)
    {
        if (happened.Type == SDL_EVENT_KEY_DOWN)
            Press(happened.key);
        else
            stage.Act(() => Route(happened));
    }

    /// <summary>
    /// Events without a case, such as a key release or a right click, have no effect.
    /// </summary>
    void Route(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                window.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Fit(Scene);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Scene.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Scene.Pointer.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Scene.Pointer.Move(At(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Scene.Pointer.Down(At(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Scene.Pointer.Up(At(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Scene.Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Scene.Focus.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Scene.Focus.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                fingers.Remove(e.tfinger.fingerID);
                break;
        }
    }

    void Press(SDL_KeyboardEvent e)
    {
        // A repeat is dropped only for the listed keys: a held Enter arrives once, a held
        // Backspace again and again.
        if (Keys.TryGetValue(e.key, out var key) && !(e.repeat && NeverRepeated.Contains(key)))
            stage.Press(
                new(
                    key,
                    Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
                    Command: (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
                )
            );
    }

    void Touch(SDL_TouchFingerEvent e)
    {
        // SDL gives finger positions as fractions of the window, so 0.5 across a scene 800 wide
        // becomes 400.
        var now = new SKPoint(e.x * Scene.Bounds.Width, e.y * Scene.Bounds.Height);
        // A finger that has just landed has no earlier position and is only recorded. With three
        // down, nothing pinches.
        if (fingers.Count == 2 && fingers.TryGetValue(e.fingerID, out var before))
        {
            var other = fingers.Single(finger => finger.Key != e.fingerID).Value;
            var middle = new SKPoint((now.X + other.X) / 2, (now.Y + other.Y) / 2);
            // Fingers going from 100 to 150 apart give a factor of 1.5. The floor of 1 avoids
            // dividing by zero when they meet.
            Scene.Pointer.Pinch(
                middle,
                Math.Max(1, SKPoint.Distance(now, other)) / Math.Max(1, SKPoint.Distance(before, other))
            );
        }
        // Stored last, since the factor above needs the previous position.
        fingers[e.fingerID] = now;
    }

    /// <summary>
    /// Window coordinates become pixels, then scene units: 300 at density 2 and scale 3 gives 200.
    /// </summary>
    SKPoint At(float x, float y) => new(x * window.PixelDensity / Scene.Scale, y * window.PixelDensity / Scene.Scale);
}
