namespace Corvane.Desktop;

internal sealed unsafe partial class GameWindow
{
    // Whether a wake is in the queue already, so that many posts from other threads put one there.
    private static int wakeQueued;

    /// <summary>Passes on what the user and the window system did, and answers whether there was anything.</summary>
    public bool PumpEvents()
    {
        TakeSize();
        SDL_Event happened;
        var any = false;
        while (SDL_PollEvent(&happened))
        {
            Pass(happened);
            any |= happened.Type != SDL_EventType.SDL_EVENT_USER;
        }

        // Cleared after the reading, not before: a wake pushed during it is taken by it, and a flag left set would swallow
        // the wakes that follow, such as a SIGTERM's, for a whole rest.
        Volatile.Write(ref wakeQueued, 0);

        if (InputField.Focused is not null != SDL_TextInputActive(Handle))
            _ = InputField.Focused is null ? SDL_StopTextInput(Handle) : SDL_StartTextInput(Handle);
        if (Application.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Application.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        return any;
    }

    /// <summary>Tells the platform how many pixels the window has, as soon as it has started.</summary>
    public void TakeSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && Display.PixelSize != new Vector2(width, height))
            Display.PixelSize = new Vector2(width, height);
    }

    /// <summary>
    /// Waits for the user, a <see cref="Wake"/> or the time, rounded up to whole milliseconds so as not to wake too soon.
    /// </summary>
    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(atMost.TotalMilliseconds));

    /// <summary>From any thread: ends the wait of a window at rest, so that it runs a frame.</summary>
    public static void Wake()
    {
        if (Interlocked.Exchange(ref wakeQueued, 1) == 1)
            return;

        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    private void Pass(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Display.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(ToWorld(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Press(ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Release(ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                InputFeed.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                InputFeed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private Vector2 ToWorld(float x, float y) => Display.PixelToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));
}
