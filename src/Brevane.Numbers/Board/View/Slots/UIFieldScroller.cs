namespace Brevane.Numbers.Screens.Game;

/// <summary>Scrolls the rows of a field taller than the screen. The classic field fits, and gives it none.</summary>
public sealed class UIFieldScroller() : RecyclingList<FieldScrollRowData>(BoardLayout.RowPitch, spacing: 0)
{
    public event Action<float>? onValueChanged;

    /// <summary>How far the first row is above the middle of the view.</summary>
    public float ScrollValue { get; private set; }

    public bool Draggable
    {
        get => CatchesPointer;
        set => Enabled = CatchesPointer = value;
    }

    public void UpdateData(IReadOnlyList<FieldScrollRowData> rows) => SetItems(rows);

    protected override ListCell<FieldScrollRowData> CreateCell() => new UIFieldScrollRow();

    protected override void OnScrolled()
    {
        base.OnScrolled();
        ScrollValue = Content.Position.Y + (Size.Y - BoardLayout.RowPitch) / 2;
        onValueChanged?.Invoke(ScrollValue);
    }
}
