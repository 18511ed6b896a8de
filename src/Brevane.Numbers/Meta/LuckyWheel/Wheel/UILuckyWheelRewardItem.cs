namespace Brevane.Screens.LuckyWheel;

/// <summary>A sector of the wheel. Sector k is under the pointer when the wheel has turned by k sectors.</summary>
public abstract class UILuckyWheelRewardItem : Component
{
    protected UILuckyWheelRewardItem(int id, ELuckyWheelItem item)
    {
        Item = item;
        SetId(id);
        Add(
            new Picture(LuckyWheelArt.Wedge) { Color = LuckyWheelArt.SectorColors[id] },
            Glow = new Picture(LuckyWheelArt.Wedge) { Alpha = 0 },
            PictureRoot = new SceneObject { Place = Place.Center(116, 116, y: 276) },
            ValueText = new Label(TextStyle.Button with { Size = 52 })
            {
                Place = Place.Center(124, 64, y: 180),
                Shadow = Theme.Well.WithAlpha(0.35f),
            });
    }

    public int Id { get; private set; }

    public ELuckyWheelItem Item { get; private set; }

    protected SceneObject PictureRoot { get; }

    protected Label ValueText { get; }

    private Picture Glow { get; }

    public void SetId(int id) => (Id, Rotation) = (id, id * LuckyWheelArt.SectorAngle);

    public virtual void SetItem(ELuckyWheelItem item) => Item = item;

    /// <summary>Shows the sector's prize. A sector that has none stays blank.</summary>
    public abstract void SetReward(LuckyWheelItemModel? model);

    /// <summary>Lights the sector up as the one that won.</summary>
    public void PlayReward(Action? callback = null)
    {
        Glow.Animate(0, 0.45f, 0.16f, alpha => Glow.Alpha = alpha).BackAndForth(times: 4);
        PictureRoot.Animate(1, 1.2f, 0.16f, scale => PictureRoot.Scale = scale).BackAndForth(times: 4)
            .OnComplete(() => callback?.Invoke());
    }

    /// <param name="upgradeCallback">Called at the moment when the new amount should appear.</param>
    public virtual void UpgradeReward(Action upgradeCallback, Action? finishCallback = null)
    {
        upgradeCallback();
        finishCallback?.Invoke();
    }
}
