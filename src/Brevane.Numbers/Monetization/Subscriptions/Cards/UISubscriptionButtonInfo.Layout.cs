/*
 * Builds a plan card's picture, texts, reward slots, price pill and badge once, in the
 * constructor, and keeps the parts that change with the plan in fields. The class's other methods
 * later fill those parts and switch them on or off. Two pairs of labels share one spot each, the
 * name with the trial text and the popular tag with the profit tag, so only one of a pair may be
 * active at a time.
 */
using Brevane.Numbers.Screens.Shop;

namespace Brevane.Screens.Subscriptions;

public sealed partial class UISubscriptionButtonInfo
{
    private const float TextLeft = 176;
    private const float TextWidth = 330;
    private const float PriceWidth = 290;
    /// <summary>
    /// The pill's middle is half its width plus a margin of 20: 20 + 290 / 2 = 165.
    /// </summary>
    private const float PriceMiddle = 20 + PriceWidth / 2;
    private const float BadgeWidth = 260;
    private const int RewardSlots = 2;

    private readonly Label _nameText;
    private readonly Label _freeText;
    private readonly Label _laterText;
    private readonly Amount[] _rewards;
    private readonly Shape _topPanel;
    private readonly Label _popularText;
    private readonly Label _profitText;

    public UISubscriptionButtonInfo(Drawing picture) : this(picture, new PricePill(Theme.Go, TextStyle.Tag.Size))
    {
    }

    /// <summary>
    /// Takes the pill as a parameter because the base constructor needs its label before this body
    /// runs, and the body must then place and add that same pill.
    /// </summary>
    private UISubscriptionButtonInfo(Drawing picture, PricePill price) : base(price.Label)
    {
        price.Place = Place.Right(PriceWidth, 84, PriceMiddle);
        _rewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => new Amount(TextStyle.Tag, maxTextWidth: 120))];
        Add(
            new Picture(picture) { Place = Place.Left(124, 124, x: 90) },
            _nameText = Heading(term: null),
            _freeText = Heading("PLANS_Trial"),
            new RowLayout
            {
                Place = Place.Left(0, 44, TextLeft, y: -44) with { Pivot = new(0, 0.5f) },
                Spacing = 24,
                Children = _rewards,
            },
            _laterText = new Label(TextStyle.Caption, "PLANS_Later")
            {
                Place = Place.Right(PriceWidth, 50, PriceMiddle, y: 72),
            },
            price,
            _topPanel = new Shape(Theme.Gold, Shape.Round)
            {
                Place = Place.TopLeft(BadgeWidth, 56, TextLeft + BadgeWidth / 2, down: 6),
                Children = [_popularText = Tag("PLANS_Popular"), _profitText = Tag("PLANS_Profit")],
            });
    }

    private static Label Heading(string? term) => new(TextStyle.Strong, term)
    {
        Place = Place.Left(TextWidth, 60, TextLeft + TextWidth / 2, y: 24),
        Alignment = TextAlignment.Left,
    };

    private static Label Tag(string term) =>
        new(TextStyle.Tag, term) { Place = Place.Fill(18, 0, 18, 0), Color = Theme.Well };
}
