using System.Globalization;
using System.Text;
using Brevane.Text;

namespace Brevane.Engine.UI;

/// <summary>
/// One line that the player types at the end of. A click gives it the focus. The whole text can be selected, and
/// then the next character or a backspace replaces it.
/// </summary>
public class TextField : Component, IClickHandler
{
    private readonly Label _label;
    private readonly Label _hint;
    private readonly Shape _caret;
    private readonly Shape _selection;

    /// <param name="hintTerm">Shown faintly while the field is empty.</param>
    /// <param name="margin">The room left and right of the text.</param>
    public TextField(TextStyle style, string hintTerm, float margin, Graphic background)
    {
        CatchesPointer = true;
        var line = Place.Fill(margin, 0, margin, 0);
        var afterCaret = Place.Fill(margin + 12, 0, margin, 0);
        Add(
            background,
            _hint = new Label(style, hintTerm) { Place = afterCaret, Alignment = TextAlignment.Left, Alpha = 0.35f },
            _label = new Label(style) { Place = line, Alignment = TextAlignment.Left });
        _caret = _label.Add(new Shape(style.Color) { Place = Place.Left(4, style.Size * 1.1f, x: 0), Active = false });
        _selection = _label.Add(new Shape(style.Color.WithAlpha(0.3f)) { Active = false });
    }

    /// <summary>Raised when the player presses Enter or Tab.</summary>
    public event Action<Key>? onLeave;

    public string Text
    {
        get;
        set
        {
            field = value;
            Deselect();
            _label.Text = IsMasked ? new string('•', value.Length) : value;
            _hint.Active = value.Length == 0;
            PlaceCaret();
        }
    } = "";

    /// <summary>Shows a dot for every character, as for a password.</summary>
    public bool IsMasked { get; init; }

    public int MaxLength { get; init; } = 64;

    public void Focus()
    {
        Keyboard.Focused?.Blur();
        Keyboard.Focused = this;
        _caret.Active = true;
        PlaceCaret();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!CanvasGroup.AllowInput(this))
            return;

        Deselect();
        Focus();
    }

    /// <summary>Takes each character whole or not at all, so that a full field never ends in half an emoji.</summary>
    internal void Type(string text)
    {
        if (_selection.Active && text.EnumerateRunes().Any(rune => !Rune.IsControl(rune)))
            Text = "";

        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
        {
            var character = characters.GetTextElement();
            if (IsTyped(character) && LengthOf(Text + character) <= MaxLength)
                Text += character;
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Backspace when _selection.Active:
                Text = "";
                break;
            case Key.Backspace when Text.Length > 0:
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
                break;
            case Key.Enter or Key.Tab:
                Deselect();
                onLeave?.Invoke(key);
                break;
        }
    }

    protected override void OnDisabled() => Blur();

    // Half of a pair of surrogates is no character, and has no composed form.
    private static bool IsTyped(string character) =>
        !character.EnumerateRunes().Any(Rune.IsControl) && !(character is [var half] && char.IsSurrogate(half));

    /// <summary>
    /// A text is as long as it is once composed, as it is kept, whether an accent was typed with its letter or after
    /// it. A secret is kept as it was typed, and counted so.
    /// </summary>
    private int LengthOf(string text) => IsMasked ? text.Length : Characters.ComposedLength(text);

    private void SelectAll()
    {
        if (Text.Length == 0)
            return;

        var width = _label.TextWidth;
        _selection.Place = Place.Left(width, _caret.Size.Y, x: width / 2);
        _selection.Active = true;
        _caret.Active = false;
    }

    private void Deselect()
    {
        if (!_selection.Active)
            return;

        _selection.Active = false;
        _caret.Active = Keyboard.Focused == this;
    }

    private void Blur()
    {
        Deselect();
        _caret.Active = false;
        if (Keyboard.Focused == this)
            Keyboard.Focused = null;
    }

    private void PlaceCaret() => _caret.Position = new Vector2(_label.TextWidth + 4, 0);
}
