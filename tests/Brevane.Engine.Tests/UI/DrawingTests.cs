/*
 * Draws scenes off screen and compares pixels, or reads texts and sizes, to check stacking,
 * redrawing, layout, fonts and text fields. The font tests never look for a given shape: they draw
 * two texts with Draw and compare the pictures whole or by Columns, so equal pixels mean equal
 * glyphs in equal places. All tests share one host and one canvas of order 5, and the field tests
 * must tap a field before typing into it.
 */
using Brevane.Look;
using SkiaSharp;

namespace Brevane.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly HeadlessHost _host = new(new BareGame());
    private readonly Canvas _canvas = Scenes.Add(new Canvas(5));
    private Label? _label;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Up_is_up_canvases_stack_by_order_and_clipping_holds()
    {
        Scenes.Add(new Canvas(0) { Children = [new Shape(Color.Hex(0x0000ff))] });
        _canvas.Add(new SceneObject
        {
            Place = Place.Hanging(1080),
            ClipsChildren = true,
            Children = [new Shape(Color.Hex(0xff0000)) { Place = Place.Fill(-2000) }],
        });

        using var picture = _host.Draw();

        // Rows of a bitmap count from the top. The red child reaches far beyond its parent on
        // every side, so the change to blue between rows 470 and 490 is the clip's lower edge,
        // with the lower canvas showing beneath.
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(240, 470), picture.GetPixel(240, 490)));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        var shown = _canvas.Add(new Shape(Color.White));
        var hidden = _canvas.Add(new Shape(Color.White) { Active = false });
        _host.Draw().Dispose();

        // The endless turning is of an inactive shape and the alpha is set to the value it has, so
        // ten frames change nothing that can be seen.
        hidden.RotateTo(90, 1).BackAndForth();
        shown.Alpha = 1;
        _host.Step(10);
        Assert.False(Stage.IsDirty);

        shown.Alpha = 0.5f;
        Assert.True(Stage.IsDirty);
    }

    [Fact]
    public void A_label_follows_its_language_and_its_column_follows_the_label()
    {
        const string table = """
            { "Left": { "English": "{COUNT} left", "Russian": "У вас осталось всего-навсего {COUNT}" } }
            """;
        Terms.AddTable(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(table)));
        // The first label keeps its size and grows taller, the second keeps its height of 60 and
        // shrinks its text. In the longer Russian the column must grow with the first.
        var wrapping = new Label(TextStyle.Body, "Left") { Place = Place.Wide(0), Fit = TextFit.GrowHeight };
        var shrinking = new Label(TextStyle.Body, "Left") { Place = Place.Wide(60) };
        var column = _canvas.Add(new ColumnLayout { Place = Place.Sized(400, 0), Children = [wrapping, shrinking] });
        wrapping.SetParameter("COUNT", 3);
        _host.Step();
        var height = column.Size.Y;
        Assert.Equal(("3 left", 1), (wrapping.Text, shrinking.ShrinkFactor));

        Terms.Language = "Russian";
        _host.Step();

        Assert.Equal("У вас осталось всего-навсего 3", wrapping.Text);
        Assert.True(column.Size.Y > height && wrapping.ShrinkFactor == 1);
        // Shrunk to fit the width of 400, but no further than needed.
        Assert.InRange(shrinking.TextWidth, 360, 400);
    }

    // The game's font has no heart and no Arabic; DejaVu Sans, which scripts/check installs, has both.
    [Theory]
    [InlineData("\u2764")]
    [InlineData("\u0639")]
    public void What_the_games_font_lacks_is_drawn_from_a_font_of_the_system_that_has_it(string character)
    {
        var own = Draw("Ana");
        var mixed = Draw($"Ana {character}");

        // No font has this one, so it shows the box that stands for a missing character.
        var boxed = Draw("Ana \U0010fffd");

        // Splits the picture after "Ana". Left of it the letters must match the plain drawing, so
        // the game's font still draws them; right of it the character must differ from the box.
        var width = (int)(new Label(TextStyle.Strong) { Text = "Ana" }.TextWidth * Viewport.PixelsPerUnit);
        Assert.Equal(Columns(own, 0, width), Columns(mixed, 0, width));
        Assert.NotEqual(Columns(boxed, width, Viewport.Width), Columns(mixed, width, Viewport.Width));
    }

    // DejaVu Sans has the line under and the stroke through, and the game's font hasn't. The circle around is in no
    // font that scripts/check installs, so it shows a box.
    [Theory]
    [InlineData("\u0332")]
    [InlineData("\u0336")]
    [InlineData("\u20DD")]
    public void A_mark_that_the_games_font_lacks_is_drawn_with_its_letter(string mark)
    {
        var plain = Draw("Bob");
        var marked = Draw($"Bob{mark}");

        // Measured to the end of the first letter only, since a mark on the last one may reach to
        // the left of it. Everything beyond is compared as a whole and has to differ.
        var width = (int)(new Label(TextStyle.Strong) { Text = "B" }.TextWidth * Viewport.PixelsPerUnit);
        Assert.Equal(Columns(plain, 0, width), Columns(marked, 0, width));
        Assert.NotEqual(Columns(plain, width, Viewport.Width), Columns(marked, width, Viewport.Width));
    }

    [Theory]
    [InlineData("Jose\u0301", "Jos\u00E9")]
    [InlineData("Vie\u0323\u0302t", "Vi\u1EC7t")]
    public void Accents_typed_after_their_letters_are_drawn_as_if_typed_with_them(string typed, string composed) =>
        Assert.Equal(Draw(composed), Draw(typed));

    [Fact]
    public void Pictures_joined_into_one_that_no_font_has_are_drawn_as_one_box()
    {
        // Code points kept for pictures to come, which no font has, joined as a woman and a computer are.
        var joined = Draw("\U0001FFFC\u200D\U0001FFFD Ann");

        // Were the joined code points looked up one by one, there would be two boxes and "Ann"
        // would stand further right.
        Assert.Equal(Draw("\U0010fffd Ann"), joined);
    }

    [Fact]
    public void A_selector_or_joiner_that_no_font_draws_is_left_out()
    {
        Assert.Equal(Draw("I \u2764 you"), Draw("I \u2764\ufe0f you"));
        Assert.Equal(Draw("\u0639\u0644\u064a"), Draw("\u0639\u200d\u0644\u064a"));
    }

    [Fact]
    public void A_masked_field_takes_typing_and_never_shows_it()
    {
        var field = _canvas.Add(new TextField(TextStyle.Body, "Hint", 0, new Shape(Color.Black))
        {
            IsMasked = true,
            MaxLength = 4,
        });
        // Nothing has the focus yet, so this typing goes nowhere.
        _host.Type("lost");

        _host.Tap(field);
        // The line break is dropped and four letters fit, "паро". Backspace then leaves three,
        // shown as three dots.
        _host.Type("па\nроль");
        _host.Press(Key.Backspace);

        Assert.Equal("пар", field.Text);
        Assert.Equal(["•••"], _host.Texts());
    }

    [Fact]
    public void A_field_takes_a_character_whole_or_not_at_all()
    {
        var field = _canvas.Add(new TextField(TextStyle.Body, "Hint", 0, new Shape(Color.Black)) { MaxLength = 5 });
        _host.Tap(field);

        _host.Type("ab");
        // Lengths count in UTF-16 units. After "abc" two are left: the thumb with its skin tone
        // needs four and is refused whole, as is the flag, while the c typed with the thumb stays.
        // The e with its accent needs two and fits exactly.
        _host.Type("c\U0001F44D\U0001F3FD");
        _host.Type("\U0001F1EB\U0001F1F7");
        _host.Type("e\u0301");

        Assert.Equal("abce\u0301", field.Text);
    }

    [Fact]
    public void Selecting_all_marks_the_text_and_what_comes_next_replaces_or_clears_it()
    {
        var field = _canvas.Add(new TextField(TextStyle.Body, "Hint", 0, new Shape(Color.Black)));
        _host.Tap(field);
        _host.Type("old name");
        using (var before = _host.Draw())
        {
            _host.Press(Key.SelectAll);
            using var selected = _host.Draw();
            Assert.NotEqual(before.Pixels, selected.Pixels);
        }

        _host.Type("new");
        Assert.Equal("new", field.Text);

        _host.Press(Key.SelectAll);
        // Clears the whole text and not just the last letter, or "x" would follow what remained.
        _host.Press(Key.Backspace);
        _host.Type("x");
        Assert.Equal("x", field.Text);

        // Only what follows the selection at once replaces it.
        _host.Press(Key.SelectAll);
        // The tap drops the selection, so "y" is added after the "x" instead of replacing it.
        _host.Tap(field);
        _host.Type("y");
        Assert.Equal("xy", field.Text);
    }

    /// <summary>
    /// Pixels are stored row by row, so the remainder by the width is the column. Takes the full
    /// height from column "from" up to but not including "to".
    /// </summary>
    private static SKColor[] Columns(SKColor[] picture, int from, int to) =>
        [.. picture.Where((_, index) => index % Viewport.Width >= from && index % Viewport.Width < to)];

    private SKColor[] Draw(string text)
    {
        // One label serves all the drawings of a test, so a new text replaces the last one instead
        // of lying over it. Aligned left, texts that begin alike put those letters on the same
        // pixels, which the comparisons rely on.
        _label ??= _canvas.Add(new Label(TextStyle.Strong) { Alignment = TextAlignment.Left });
        _label.Text = text;
        using var picture = _host.Draw();
        return picture.Pixels;
    }
}
