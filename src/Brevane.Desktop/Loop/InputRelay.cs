using static SDL.SDL_EventType;

namespace Brevane.Desktop;

/// <summary>Hands the game the left mouse button as a finger, the wheel, and what is typed into a text field.</summary>
internal sealed class InputRelay(GameWindow window)
{
    private bool _isPressed;

    public void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = true;
                Pointer.Press(window.ToViewport(received.button.x, received.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when _isPressed:
                Pointer.Move(window.ToViewport(received.motion.x, received.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when _isPressed && received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = false;
                Pointer.Release(window.ToViewport(received.button.x, received.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(window.ToViewport(received.wheel.mouse_x, received.wheel.mouse_y), received.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT when received.text.GetText() is { } text:
                Keyboard.Type(text);
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.WantsText && ToKey(received.key.key, received.key.mod) is { } key:
                Keyboard.Press(key);
                break;
        }
    }

    // Windows reports AltGr as left Ctrl with right Alt, and AltGr+A types a letter on some keyboards, such as a Polish
    // one's ą. The letter comes as text of its own.
    private static Key? ToKey(SDL_Keycode code, SDL_Keymod modifiers) => code switch
    {
        SDL_Keycode.SDLK_A when (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.SelectAll,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        _ => null,
    };
}
