/*
 * Turns SDL events into calls on the engine's input queue, and switches the system's text input on
 * and off as focus moves between text fields. Each Pump first follows the focus, then drains the
 * waiting events through Translate. Pointer positions go through Viewport, which asks for the
 * window's size on each use, so a resize needs no handling here.
 */
using Holtane.Engine.Ui;
using static SDL.SDL_EventType;

namespace Holtane.Desktop;

/// <summary>Queues the window's events as the engine's input: the left button is the touch, the keyboard serves text fields.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window, InputQueue queue)
{
    /// <summary>
    /// The field for which text input was last started; null while it is off. Comparing it with the
    /// queue's focus keeps SDL from being restarted on each pump.
    /// </summary>
    private TextField? m_typingInto;

    /// <summary>In the units of pointer events, which on a dense display are not pixels.</summary>
    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Returns false once the player has closed the window.</summary>
    public bool Pump()
    {
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Leaves at once, so events behind the quit stay unread.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Translate(next);
        }
        return true;
    }

    /// <summary>
    /// V and Insert count only with their modifiers. Null means that the key queues nothing: a
    /// plain letter reaches a field through the text input event instead.
    /// </summary>
    private static EditKey? EditKeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EditKey.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => EditKey.Paste,
        _ => null,
    };

    private void Translate(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both axes fold into one amount: a wheel step of y = 1 gives 1, and a sideways
                // step of x = 1 gives -1.
                queue.Wheel(ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y - input.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Type(input.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                queue.Compose(input.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when EditKeyOf(input.key) is { } key:
                queue.Key(key);
                break;
        }
    }

    private Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y));

    // An input method is only wanted while a field has the keyboard, and it shows its candidates beside that field.
    private void FollowFocus()
    {
        if (queue.Focused == m_typingInto)
            return;
        m_typingInto = queue.Focused;
        // Stopping comes before the null check, so it serves both a lost focus and a move from one
        // field to another, where input starts afresh with the new area.
        SDL_StopTextInput(window);
        if (m_typingInto is null)
            return;
        // SDL wants the area in window coordinates, so this goes the opposite way to ToScreen.
        var field = m_typingInto.WorldRect.Transformed(Viewport.ScreenToWindow);
        var area = new SDL_Rect { x = (int)field.Min.X, y = (int)field.Min.Y, w = (int)field.Size.X, h = (int)field.Size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }
}
