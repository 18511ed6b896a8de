namespace Brevane.Engine.UI;

/// <summary>Brings what the player types to the text field that has the focus, in the next frame.</summary>
public static class Keyboard
{
    /// <summary>Whether a field has the focus, and so whether the host should take text input.</summary>
    public static bool WantsText => Focused is not null;

    internal static TextField? Focused { get; set; }

    public static void Type(string text) => Dispatcher.Post(() => Focused?.Type(text));

    public static void Press(Key key) => Dispatcher.Post(() => Focused?.Press(key));
}
