/*
 * Lays out the dialog with two cards side by side, the removed number first and the added one
 * second. The cells are created by field initializers, which run before the constructor body that
 * places them, and OnBeforeShow later writes the numbers into them.
 */
using Brevane.Numbers.Screens.Game;

namespace Brevane.Screens.Message;

public sealed partial class UINewPoolNumberMessage
{
    /// <summary>
    /// Half transparent, to mark the number that is leaving.
    /// </summary>
    private readonly UIFieldScrollCell _oldNumCell = new(220) { Alpha = 0.5f };
    private readonly UIFieldScrollCell _newNumCell = new(220);

    public UINewPoolNumberMessage() => Panel.Add(new Dialog
    {
        Children =
        [
            new DialogHeader("POOL_Title"),
            new RowLayout
            {
                Place = Place.Sized(0, 380),
                Spacing = 28,
                Children =
                [
                    Card(_oldNumCell, "POOL_Removed", Theme.Warning),
                    Card(_newNumCell, "POOL_Added", Theme.Go),
                ],
            },
            new Paragraph("POOL_Text"),
            Closing(new TextButton("BUTTON_Ok", Theme.Go, width: 480) { Name = "Ok" }),
        ],
    });

    /// <summary>
    /// Moves the given cell and makes it a child of the new card; the field still refers to the
    /// same cell, which is how SetNumber reaches it later.
    /// </summary>
    private static Shape Card(UIFieldScrollCell block, string term, Color color)
    {
        block.Position = new Vector2(0, 42);
        return new Shape(Theme.Raised, Theme.CardRadius)
        {
            Place = Place.Tall(380),
            Children =
            [
                block,
                new Label(TextStyle.Strong, term) { Place = Place.Bottom(340, 60, up: 62), Color = color },
            ],
        };
    }
}
