using System.Text;
using SDL;
using static SDL.SDL_Keymod;

namespace Brevane.Desktop.Tests;

/// <summary>Keys and text as the window hands them to a field.</summary>
public sealed class KeyTests : IDisposable
{
    private readonly HeadlessHost _host = new(new BareGame());

    // Keys and text go to the field with the focus, and need no window.
    private readonly InputRelay _relay = new(window: null!);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(SDL_KMOD_LCTRL, "ą")]
    [InlineData(SDL_KMOD_RCTRL | SDL_KMOD_LSHIFT, "ą")]
    [InlineData(SDL_KMOD_LGUI, "ą")]
    [InlineData(SDL_KMOD_NONE, "Adaą")]

    // AltGr as Windows reports it, and Ctrl with either Alt.
    [InlineData(SDL_KMOD_LCTRL | SDL_KMOD_RALT, "Adaą")]
    [InlineData(SDL_KMOD_LCTRL | SDL_KMOD_LALT, "Adaą")]
    [InlineData(SDL_KMOD_RALT, "Adaą")]
    public void A_with_ctrl_and_no_alt_selects_the_whole_text_for_what_is_typed_next(SDL_Keymod held, string after)
    {
        var field = Scenes.Add(new Canvas(5)).Add(new TextField(TextStyle.Body, "Hint", 0, new Shape(Color.Black)));
        _host.Tap(field);
        _host.Type("Ada");

        _relay.Handle(KeyDown(SDL_Keycode.SDLK_A, held));
        Type("ą");
        _host.Step();

        Assert.Equal(after, field.Text);
    }

    private static SDL_Event KeyDown(SDL_Keycode key, SDL_Keymod held)
    {
        var received = new SDL_Event();
        received.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        received.key.key = key;
        received.key.mod = held;
        received.key.down = true;
        return received;
    }

    private unsafe void Type(string text)
    {
        fixed (byte* typed = Encoding.UTF8.GetBytes(text + "\0"))
        {
            var received = new SDL_Event();
            received.text.type = SDL_EventType.SDL_EVENT_TEXT_INPUT;
            received.text.text = typed;
            _relay.Handle(received);
        }
    }
}
