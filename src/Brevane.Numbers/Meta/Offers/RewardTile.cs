using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Offers;

/// <summary>A reward's picture and count: side by side on a wide tile, stacked on an upright one.</summary>
public sealed class RewardTile : Shape
{
    private readonly Label _countText;

    public RewardTile(EInventoryItem item, float width, float height)
        : base(Theme.Well.WithAlpha(0.4f), Theme.CardRadius)
    {
        Name = item.ToString();
        Place = Place.Sized(width, height);
        var color = item == EInventoryItem.COINS ? Theme.Gold : Theme.Text;
        if (width > height)
        {
            var style = TextStyle.Title with { Color = color };
            _countText = Add(new Amount(style, item.GetArt(), maxTextWidth: width - 140)).Label;
            return;
        }

        var side = Math.Min(width - 40, height * 0.52f);
        Add(new Picture(item.GetArt()) { Place = Place.Center(side, side, y: 30) });
        _countText = Add(new Label(TextStyle.Strong) { Place = Place.Standing(60, up: 14, margin: 12), Color = color });
    }

    /// <summary>A tile with nothing to count is left out, so that the offer promises only what it gives.</summary>
    public void SetCount(int count)
    {
        Active = count > 0;
        _countText.SetNumber(count);
    }
}
