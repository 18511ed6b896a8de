/*
 * Draws one level as a button whose colours and ring depend on how its number compares with the
 * context's current level. UpdateContent fills it each time it is taken from the pool, and a click
 * passes the stored level to the shared context.
 */
using Brevane.Screens.LevelsMap;

namespace Brevane.Screens.Levels;

/// <summary>One level's point: golden when completed, green in a half ring when current, else dark.</summary>
public sealed class UILevelCellItem : SlabButton
{
    /// <summary>
    /// Centred on the point, the ring reaches 10 units beyond its top and bottom.
    /// </summary>
    private const float Ring = LevelsMapMetrics.PointHeight + 20;

    private readonly LevelsMapScrollContext _context;
    private readonly Label _levelText;
    private readonly FilledRing _progressImage;

    public UILevelCellItem(LevelsMapScrollContext context) : base(Theme.Panel, LevelsMapMetrics.PointWidth / 2)
    {
        _context = context;
        Place = Place.Sized(LevelsMapMetrics.PointWidth, LevelsMapMetrics.PointHeight);
        _levelText = Top.Add(new Label(TextStyle.Strong with { Size = 42 }) { Place = Place.Fill(12) });
        _progressImage = Add(new FilledRing
        {
            Place = Place.Center(Ring, Ring),
            Thickness = 8,
            Track = Theme.Well.WithAlpha(0.35f),
        });
        onClick += OnClick;
    }

    public LevelItemData? ItemData { get; private set; }

    /// <param name="item">None hides the point.</param>
    public void UpdateContent(LevelItemData? item, Color lockedColor)
    {
        // Stored even when null, so that a reused point doesn't keep the level it showed before.
        ItemData = item;
        Active = item is not null;
        if (item is null)
            return;

        (Slab.Color, _levelText.Color, _progressImage.Amount) = (item.LevelNumber - _context.CurrentLevelItem) switch
        {
            < 0 => (Theme.Gold, Theme.Well, 1f),
            0 => (Theme.Go, Theme.Well, 0.5f),
            > 0 => (lockedColor, Color.Lerp(lockedColor, Theme.Text, 0.75f), 0f),
        };
        // With current level 1, level 0 gets a full ring, level 1 half a ring and level 2 none,
        // its track hidden too.
        _progressImage.Active = _progressImage.Amount > 0;
        // Level numbers start at 0, so level 0 reads as 1.
        _levelText.SetNumber(item.LevelNumber + 1);
    }

    private void OnClick()
    {
        if (ItemData is not null)
            _context.OnLevelItemClick(ItemData);
    }
}
