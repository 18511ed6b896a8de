using System.Globalization;
using SkiaSharp;

namespace Brevane.Engine.UI;

/// <summary>A text: either a plain one, or a term that follows the language. Both may have named parameters.</summary>
public class Label : Graphic, IArranged
{
    private Dictionary<string, string>? _parameters;
    private string _plainText = "";
    private string? _term;
    private TextBlock? _block;
    private (string Text, Vector2 Box) _blockSource;
    private string? _text;

    public Label(TextStyle style, string? term = null)
    {
        Style = style;
        Color = style.Color;
        _term = term;
    }

    public TextStyle Style { get; }

    public TextAlignment Alignment { get; init; }

    public TextFit Fit { get; init; }

    /// <summary>The width at which a label that grows wide starts to shrink its text instead.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The colour of a copy of the text drawn just below it.</summary>
    public Color Shadow { get; set => Change(ref field, value); } = Color.Clear;

    /// <summary>What the player reads. Setting it replaces the term.</summary>
    public string Text
    {
        get => _text ??= Compose();
        set => SetSource(value, term: null);
    }

    /// <summary>The term whose translation is shown; one without a translation shows itself.</summary>
    public string? Term
    {
        get => _term;
        set => SetSource("", value);
    }

    /// <summary>The share of its style's size at which the text is drawn.</summary>
    public float ShrinkFactor => BlockFor(Size).FontSize / Style.Size;

    /// <summary>The width of the widest line.</summary>
    public float TextWidth => BlockFor(Size).Size.X;

    /// <summary>The running labels, which are refreshed when the language changes.</summary>
    private static HashSet<Label> Labels => field ??= FollowLanguage([]);

    /// <summary>Fills in <c>{name}</c> wherever the text has it.</summary>
    public void SetParameter(string name, string value)
    {
        (_parameters ??= [])[name] = value;
        Refresh();
    }

    public void SetParameter(string name, int value) =>
        SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows a whole number as plain digits.</summary>
    public void SetNumber(int value) => Text = value.ToString(CultureInfo.InvariantCulture);

    void IArranged.Arrange()
    {
        var needed = BlockFor(Size).Size;
        Size = Fit == TextFit.GrowWidth ? Size with { X = needed.X } : Size with { Y = needed.Y };
    }

    protected override void OnEnabled()
    {
        Labels.Add(this);
        Refresh();
    }

    protected override void OnDisabled() => Labels.Remove(this);

    protected override void OnDestroyed() => _block?.Dispose();

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var block = BlockFor(new Vector2(bounds.Width, bounds.Height));
        if (Shadow.A > 0)
        {
            var below = bounds;
            below.Offset(0, block.FontSize / 22);
            block.Draw(painter.Canvas, below, Alignment, painter.Fill(Shadow.WithAlpha(Shadow.A * Color.A)));
        }

        block.Draw(painter.Canvas, bounds, Alignment, painter.Fill(Color));
    }

    private static HashSet<Label> FollowLanguage(HashSet<Label> labels)
    {
        Terms.onLanguageChange += () =>
        {
            foreach (var label in labels)
                label.Refresh();
        };
        return labels;
    }

    private void SetSource(string plainText, string? term)
    {
        if (plainText == _plainText && term == _term)
            return;

        (_plainText, _term) = (plainText, term);
        Refresh();
    }

    private void Refresh()
    {
        _text = null;
        Invalidate();
        if (IsRunning && Fit is TextFit.GrowHeight or TextFit.GrowWidth)
            Arrangement.Request(this);
    }

    private string Compose()
    {
        var text = _term is null ? _plainText : Terms.Translate(_term) ?? _term;
        foreach (var (name, value) in _parameters ?? [])
            text = Terms.WithParameter(text, name, value);

        return text;
    }

    private TextBlock BlockFor(Vector2 size)
    {
        var box = Fit switch
        {
            TextFit.GrowHeight => size with { Y = float.PositiveInfinity },
            TextFit.GrowWidth => new Vector2(MaxWidth, float.PositiveInfinity),
            _ => size,
        };
        if (_block is not null && _blockSource == (Text, box))
            return _block;

        _block?.Dispose();
        _blockSource = (Text, box);
        return _block = new TextBlock(Text, Style, box, wraps: Fit is TextFit.Wrap or TextFit.GrowHeight);
    }
}
