/*
 * Builds the frame that the offers share: header, showcase, a column for the contents, and a price
 * row. A derived offer passes its product and showcase to the constructor and then fills Contents,
 * usually with rows from Tiles. Tiles also enters its tiles in _countItems, through which the
 * counts are written before each showing.
 */
using Brevane.IAP;
using Brevane.Numbers.Screens.Shop;
using Brevane.Screens;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Offers;

public abstract partial class UIBaseOfferScreen<T>
{
    /// <summary>The room between the tiles of an offer's contents.</summary>
    protected const float Gap = 20;

    private readonly EInAppPurchaseItem _itemId;
    /// <summary>
    /// Filled by Tiles and read when the offer is described; a tile built in another way gets no
    /// count.
    /// </summary>
    private readonly CountInventoryItemsDictionary _countItems = [];
    private readonly Label _discountText;
    private readonly Slab _discountBadge;
    /// <summary>
    /// Starts at width 0 and grows with its text up to 260. The strike-through is its child, so it
    /// follows that width and is hidden along with the price.
    /// </summary>
    private readonly Label _oldPriceText;
    private readonly UIBaseShopItemButton _buyButton;
    private readonly PurchaseFlow _purchases;

    /// <param name="showcase">The offer's picture. The dialog takes a dark shade of its colour.</param>
    protected UIBaseOfferScreen(EInAppPurchaseItem itemId, EScreenId screenId, string titleTerm, Showcase showcase)
    {
        _itemId = itemId;
        DisableAdsBanner = true;
        // Made ahead of the tree, because the shop button takes both this button and its label.
        var buy = new TextButton(term: null, Theme.Go, width: 520);
        // Added after the showcase has put in its own pictures, so the badge lies over them.
        _discountBadge = showcase.Add(new Slab(Theme.Gold, radius: 30)
        {
            Place = Place.TopLeft(220, 116, x: 100, down: 56),
            Rotation = 8,
        });
        _discountText = _discountBadge.Add(
            new Label(TextStyle.Button) { Place = Place.Fill(14, 0, 14, Theme.Lip), Color = Theme.Well });
        // The surface is the lane colour moved 26 percent of the way to the showcase's.
        Panel.Add(new Dialog
        {
            Surface = { Color = Color.Lerp(Theme.Lane, showcase.Color, 0.26f) },
            Children =
            [
                new DialogHeader(titleTerm, Closing(new CloseButton())),
                showcase,
                Contents = new ColumnLayout { Spacing = Gap },
                new RowLayout
                {
                    Place = Place.Sized(0, 156),
                    Spacing = 48,
                    Children =
                    [
                        _oldPriceText = new Label(TextStyle.Button)
                        {
                            Place = Place.Tall(0),
                            Fit = TextFit.GrowWidth,
                            MaxWidth = 260,
                            Color = Theme.Text.WithAlpha(0.7f),
                            Children = [new Shape(Theme.Warning) { Place = Place.Wide(5, down: 78, margin: -8) }],
                        },
                        _buyButton = new UIBaseShopItemButton(itemId, buy, buy.Label) { Name = "Buy" },
                    ],
                },
            ],
        });
        // This comes after the dialog so that the busy cover is added to the panel later and lies
        // on top of it.
        _purchases = new PurchaseFlow(screenId, Panel.Add(new BusyCover()), itemId);
    }

    /// <summary>The column between the picture and the price, which each offer fills in its own way.</summary>
    protected ColumnLayout Contents { get; }

    /// <summary>A row of tiles that share the dialog's width.</summary>
    protected RowLayout Tiles(float height, params EInventoryItem[] items)
    {
        // One gap is added before dividing because n tiles have n - 1 gaps between them. With five
        // tiles each is a fifth of the row less 16, and 5 tiles less 80 plus 4 gaps of 20 fill the
        // row exactly. Name an item once per offer: a second tile would replace the first in
        // _countItems, and the first would get no count.
        var width = (Dialog.RowWidth + Gap) / items.Length - Gap;
        return new RowLayout
        {
            Place = Place.Sized(0, height),
            Spacing = Gap,
            Children = [.. items.Select(item => _countItems[item] = new RewardTile(item, width, height))],
        };
    }
}
