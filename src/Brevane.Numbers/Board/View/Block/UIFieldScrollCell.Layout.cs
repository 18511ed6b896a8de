/*
 * Builds a block from stacked parts, which the rest of the class then colours, moves, shows and
 * hides. Corners, margins and figures scale with the side, but the side pieces start a full board
 * pitch away whatever the side. An initialiser's number is set after the constructor, once the
 * label and face exist.
 */
namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIFieldScrollCell
{
    private readonly DirectionSprite[] _directionSprites;
    private readonly Slab _backImage;
    private readonly Label _text;
    private readonly Shape _selectImage;
    /// <summary>
    /// Reaches 7 units past each edge: 168 + 14 = 182 at the default side, just under the row pitch
    /// of about 183.4, so neighbouring areas don't overlap.
    /// </summary>
    private readonly UIFieldScrollCellPointer _pointer;

    /// <param name="side">The block's width and height.</param>
    /// <param name="isTappable">Whether it catches the pointer, as the blocks of the board do.</param>
    public UIFieldScrollCell(float side = BoardLayout.BlockSide, bool isTappable = false)
    {
        var (radius, margin) = (side * 0.19f, side * 0.1f);
        Place = Place.Sized(side, side);
        _directionSprites =
        [
            new(EMoveDirection.LEFT, new(-BoardLayout.ColumnPitch, 0), radius),
            new(EMoveDirection.RIGHT, new(BoardLayout.ColumnPitch, 0), radius),
            new(EMoveDirection.TOP, new(0, BoardLayout.RowPitch), radius),
            new(EMoveDirection.BOTTOM, new(0, -BoardLayout.RowPitch), radius),
        ];
        // Side pieces come first so that the face covers them at rest.
        Add(
        [
            .. _directionSprites,
            _backImage = new Slab(Theme.Raised, radius),
            _text = new Label(TextStyle.Figure with { Size = side * 0.48f })
            {
                Place = Place.Fill(margin, 0, margin, Theme.Lip),
            },
            _selectImage = new Shape(Theme.Text, radius + 8)
            {
                Name = "Selected",
                Place = Place.Fill(-8),
                Outline = 10,
                Active = false,
            },
            _pointer = new UIFieldScrollCellPointer { Place = Place.Fill(-7), CatchesPointer = isTappable },
        ]);
    }

    /// <summary>Shows a number from within an initialiser.</summary>
    public int Exponent
    {
        init => SetNumber(value);
    }
}
