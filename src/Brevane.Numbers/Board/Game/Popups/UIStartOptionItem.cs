/*
 * Draws one start option as a pressable card with its block, its price and a mark for the chosen
 * state. A press raises OnSelect with the card itself; the card does not mark itself, but waits
 * for its owner to call SetSelection, which lets the owner keep a single card marked.
 */
namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>A card with one first block and its price.</summary>
public sealed class UIStartOptionItem : Component
{
    private readonly Button _button;
    private readonly Shape _selectionImage;

    public UIStartOptionItem(int numberPow, int price)
    {
        (NumberPow, Price) = (numberPow, price);
        Name = $"Option{numberPow}";

        // A price of 0 or less shows the word for free instead of a number. The two kinds of row
        // share the base type so that one placement serves both.
        SceneObject priceRow = price > 0
            ? new Amount(TextStyle.Strong) { Label = { Text = $"{price}", Color = Theme.Gold } }
            : new Label(TextStyle.Strong, "START_FROM_Free") { Color = Theme.Go };
        priceRow.Place = Place.Bottom(340, 56, up: 60);
        _button = Add(new SlabButton(Theme.Raised)
        {
            Face =
            [
                new UIFieldScrollCell(184) { Exponent = numberPow, Place = Place.Top(184, 184, down: 128) },
                priceRow,
                _selectionImage = new Shape(Theme.Go, Theme.ButtonRadius)
                {
                    Name = "Selected",
                    Outline = 8,
                    Children =
                    [
                        new Shape(Theme.Go, Shape.Round)
                        {
                            Place = Place.TopRight(64, 64, x: 18, down: 18),
                            Children = [new Picture(Icons.Check) { Place = Place.Fill(10), Color = Theme.Well }],
                        },
                    ],
                },
            ],
        });
    }

    public event Action<UIStartOptionItem>? OnSelect;

    public int NumberPow { get; }

    public int Price { get; }

    public void Select() => OnSelect?.Invoke(this);

    public void SetSelection(bool state) => _selectionImage.Active = state;

    /// <summary>
    /// The press goes through Select, so calling Select from code has the same effect as a tap.
    /// </summary>
    protected override void OnCreated() => _button.onClick += Select;
}
