using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIActivatedBoosterBlocker
{
    private readonly SceneObject _field;
    private readonly SceneObject _fieldPlace1;
    private readonly SceneObject _fieldPlace2;
    private readonly CanvasGroup _boosterBlock;
    private readonly Button _backButton;

    private readonly Dictionary<EInventoryItem, SceneObject> _boosterObjects = new()
    {
        [EInventoryItem.BOOSTER_HAMMER] = Hint(Art.Hammer, "BOOSTER_hint_hammer"),
        [EInventoryItem.BOOSTER_SWAP] = Hint(Art.Swap, "BOOSTER_hint_swap"),
        [EInventoryItem.BOOSTER_X2] = Hint(Art.Double, "BOOSTER_hint_x2"),
    };

    /// <param name="field">What is lifted over the overlay in booster mode.</param>
    /// <param name="fieldPlace">Where it rests otherwise: an object behind this one that holds nothing else.</param>
    public UIActivatedBoosterBlocker(SceneObject field, SceneObject fieldPlace)
    {
        _fieldPlace1 = fieldPlace;
        _field = fieldPlace.Add(field);
        Add(
            _boosterBlock = new CanvasGroup
            {
                Name = "Overlay",
                Active = false,
                Alpha = 0,
                Children =
                [
                    new Shape(Theme.Well.WithAlpha(0.8f)) { CatchesPointer = true },
                    new Shape(Theme.Panel, Theme.CardRadius)
                    {
                        Place = Place.Top(928, 124, down: 226),
                        Children = [.. _boosterObjects.Values],
                    },
                    _backButton = new TextButton("BUTTON_Cancel", Theme.Raised, Icons.Back, width: 420, height: 176)
                    {
                        Name = "Back",
                        Place = Place.Top(420, 176, down: 1703),
                    },
                ],
            },
            _fieldPlace2 = new SceneObject());
    }

    private static RowLayout Hint(Drawing picture, string term) => new()
    {
        Place = Place.Sized(0, 124),
        Spacing = 24,
        Children =
        [
            new Picture(picture) { Place = Place.Sized(84, 84) },
            new Label(TextStyle.Strong, term) { Place = Place.Tall(0), Fit = TextFit.GrowWidth, MaxWidth = 760 },
        ],
    };
}
