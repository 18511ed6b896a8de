/*
 * Builds a hidden backdrop that holds the close button, so switching the backdrop switches both.
 * The base class calls OnBannerShow and OnBannerHide when the banner becomes wanted or is given
 * up, with its height in canvas units.
 */
using Brevane.Numbers.Screens.Offers;

namespace Brevane.UI;

/// <summary>A backdrop behind the banner, with a cross above it that offers to remove the ads.</summary>
public sealed class UIAdsBannerObjectView : UIBaseAdsBannerView
{
    private const float CloseGap = 16;

    private readonly SceneObject _backdrop;
    private readonly Button _closeButton;

    public UIAdsBannerObjectView()
    {
        var bottomRight = new Vector2(1, 0);
        Place = Place.Standing();
        // Starts inactive to match the base class's initial state, which makes no hide call while
        // the banner isn't wanted.
        _backdrop = Add(new Shape(Theme.Well) { Active = false });
        _closeButton = _backdrop.Add(new FlatButton
        {
            Name = "RemoveAds",
            Place = new Place(bottomRight, bottomRight, bottomRight, Vector2.Zero, new Vector2(Theme.MinTarget)),
            Clicked = () => UIOfferNoadsScreen.Instance.Show(),
            Children =
            [
                new Shape(Theme.Panel, Shape.Round)
                {
                    Place = Place.Bottom(60, 60, up: 30),
                    Children = [new Picture(Icons.Close) { Place = Place.Fill(11), Color = Theme.MutedText }],
                },
            ],
        });
    }

    protected override void OnBannerShow(float size)
    {
        Size = Size with { Y = size };
        // Measured from the bottom edge: a banner 50 units high puts the button at 50 + 16 = 66.
        _closeButton.Position = _closeButton.Position with { Y = size + CloseGap };
        _backdrop.Active = true;
    }

    /// <summary>
    /// The size is kept, as the next show sets it anew.
    /// </summary>
    protected override void OnBannerHide(float size) => _backdrop.Active = false;
}
