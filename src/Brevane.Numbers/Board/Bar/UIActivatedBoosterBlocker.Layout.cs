/*
 * Builds the overlay of booster mode and the two places between which the field moves. The field
 * starts in the caller's place, behind the overlay. The other half of the class moves it to
 * _fieldPlace2 when a booster is activated, and back once the overlay has faded out.
 */
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIActivatedBoosterBlocker
{
    private readonly SceneObject _field;
    private readonly SceneObject _fieldPlace1;
    private readonly SceneObject _fieldPlace2;
    private readonly CanvasGroup _boosterBlock;
    private readonly Button _backButton;

    /// <summary>
    /// Keyed by item, so that activation can show one hint and hide the others in the same panel.
    /// An item without an entry would leave the panel with no hint.
    /// </summary>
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
        // The order matters: _fieldPlace2 comes after the overlay, so a field moved there lies
        // above the dimming and can still be tapped, while the dimmed shape catches taps
        // elsewhere.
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
                        Place = Place.Top(BoardLayout.BackWidth, 124, down: 226),
                        Children =
                        [
                            .. _boosterObjects.Values,
                            _backButton = new CloseButton { Name = "Back", Place = Place.Right(120, 120, x: 64) },
                        ],
                    },
                ],
            },
            _fieldPlace2 = new SceneObject());
    }

    private static SceneObject Hint(Drawing picture, string term) => new()
    {
        Children =
        [
            new Picture(picture) { Place = Place.Left(84, 84, x: 70) },
            new Label(TextStyle.Strong, term) { Place = Place.Fill(130, 0, 130, 0) },
        ],
    };
}
