using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Hands the window's input to the engine. SDL reports the first finger on a touch screen as the left button.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    bool isTakingText;

    public int Presses { get; private set; }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Presses++;
                Pointer.Press(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Pointer.SetSecondary(next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ControlCharacter(next.key) is { } character:
                Keyboard.Type(character.ToString());
                break;
        }
    }

    /// <summary>Text input can raise an on-screen keyboard, so it is on only while a field has the focus.</summary>
    public void FollowFocus()
    {
        if (isTakingText == Keyboard.WantsText)
            return;
        isTakingText = Keyboard.WantsText;
        _ = isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    // Only Backspace repeats: a held Escape would close one popup after another.
    static char? ControlCharacter(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Keyboard.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => Keyboard.Enter,
        SDL_Keycode.SDLK_ESCAPE when !key.repeat => Keyboard.Escape,
        _ => null,
    };
}
