/*
 * Turns SDL's events into the stage's input. The host calls Poll at the start of each frame,
 * before the stage advances, so input acts in the frame that reads it. Translate picks the kind of
 * event, and positions pass through ToGame into game units. Closing and a lost graphics device
 * bypass the input queue.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantorin.Engine;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>
    /// The pointer number of the mouse; touches carry SDL's finger number instead, so the two can
    /// be told apart.
    /// </summary>
    private const long Mouse = -1;

    /// <summary>Hands the stage all that happened since the last frame.</summary>
    internal void Poll(Stage stage)
    {
        SDL_Event happening;
        var closing = false;
        while (SDL_PollEvent(&happening))
        {
            // Closing the one window is asked twice, as the window's and as the program's, and counts once.
            if (happening.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                closing = true;
            else if (happening.Type is SDL_EVENT_RENDER_DEVICE_RESET)
                painter.Forget();
            else if (Translate(happening) is { } input)
                stage.Input.Post(input);
        }
        // Asked only once the queue is empty, so input that came with the request is posted first.
        if (closing)
            stage.RequestClose();
    }

    /// <summary>
    /// Null drops the event, as for other mouse buttons and unlisted keys. SDL counts a wheel turn
    /// away from the player as positive y, so one such notch gives −1.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT => new(InputKind.Press, ToGame(e.button.x, e.button.y), Mouse),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT => new(InputKind.Release, ToGame(e.button.x, e.button.y), Mouse),
        SDL_EVENT_MOUSE_MOTION => new(InputKind.Move, ToGame(e.motion.x, e.motion.y), Mouse),
        SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, ToGame(e.wheel.mouse_x, e.wheel.mouse_y)) { Notches = e.wheel.x - e.wheel.y },
        SDL_EVENT_FINGER_DOWN => Finger(InputKind.Press, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputKind.Move, e.tfinger),
        SDL_EVENT_FINGER_UP => Finger(InputKind.Release, e.tfinger),
        SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key => new(e.key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown) { Key = key },
        SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key => new(InputKind.KeyUp) { Key = key },
        SDL_EVENT_TEXT_INPUT => new(InputKind.Text) { Text = PtrToStringUTF8(e.text.text) ?? "" },
        SDL_EVENT_TEXT_EDITING => new(InputKind.Composition) { Text = PtrToStringUTF8(e.edit.text) ?? "" },
        SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_FINGER_CANCELED => new(InputKind.Cancel),
        _ => null,
    };

    /// <summary>
    /// SDL reports fingers as shares of the window, so 0.5 across a window 800 wide becomes 400,
    /// the unit that mouse events use.
    /// </summary>
    private InputEvent Finger(InputKind kind, in SDL_TouchFingerEvent finger) =>
        new(kind, ToGame(finger.x * WindowSize.X, finger.y * WindowSize.Y), (long)finger.fingerID);

    private Vector2 ToGame(float x, float y)
    {
        var screen = Painter.Letterbox(WindowSize);
        // The division gives −0.5 to 0.5 within the picture, and the negative height turns y
        // upward. Where the picture fills a 360 by 640 window, its top right corner (360, 0)
        // becomes (360, 640). Points on the bars land outside the screen's bounds.
        return (new Vector2(x, y) - screen.Centre) / screen.Size * new Vector2(Space.Width, -Space.Height);
    }

    /// <summary>
    /// Goes by key codes, which follow the keyboard layout. V counts only with Ctrl or the GUI key
    /// held; typed letters arrive as text events.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_Z => Key.Z,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };
}
