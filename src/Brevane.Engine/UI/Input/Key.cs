namespace Brevane.Engine.UI;

/// <summary>The keys that edit or leave a text field.</summary>
public enum Key
{
    Backspace,
    Enter,
    Tab,

    /// <summary>Ctrl+A, or Cmd+A on a Mac.</summary>
    SelectAll,
}
