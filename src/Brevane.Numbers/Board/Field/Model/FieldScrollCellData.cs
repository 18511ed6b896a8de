namespace Brevane.Numbers.Screens.Game;

/// <summary>A live cell of the board. The rules change it, and the block view that is bound to it follows.</summary>
public sealed class FieldScrollCellData(int row = 0, int column = 0) : BaseFieldCellData(row, column)
{
    public event Action<int>? onChangeNumber;

    public event Action<bool>? onChangeActive;

    /// <summary>Raised with the cell that this one's block has moved to.</summary>
    public event Action<FieldScrollCellData>? onSwapCell;

    public event Action? onAppear;

    /// <summary>Raised on the survivor of a merge, with its new exponent and the sides the others came from.</summary>
    public event Action<int, EMoveDirection>? onMerge;

    public event Action<FieldScrollCellData>? onCellButtonClick;

    public event Action<bool>? onBoosterActivated;

    public event Action<bool>? onChangeCollected;

    /// <summary>Raised with a sequence, the direction, the way in cells, the delay and the duration.</summary>
    public event Action<Sequence, EAnimDirection, int, float, float>? onMoveByDirection;

    /// <summary>Raised with a sequence, the alpha at the start and at the end, the delay and the duration.</summary>
    public event Action<Sequence, float, float, float, float>? onChangeAlpha;

    public event Action? onResetPosition;

    public event Action? onResetColor;

    public ReactiveProperty<bool> Selected { get; } = new(false);

    public ReactiveProperty<bool> Highlighted { get; } = new(false);

    public override bool Active
    {
        set => SetActive(value);
    }

    public void SetActive(bool value, bool sendEvent = true)
    {
        base.Active = value;
        if (sendEvent)
            onChangeActive?.Invoke(value);
    }

    public void SetNumberPow(int value, bool sendEvent = true, bool playAppear = false)
    {
        SetNumber(value);
        if (sendEvent)
            onChangeNumber?.Invoke(NumberPow);

        if (playAppear)
            onAppear?.Invoke();
    }

    /// <summary>Moves this cell's block into <paramref name="target"/>.</summary>
    public void SwapTo(FieldScrollCellData target)
    {
        // Silently, since the block's view must stay shown to fly to its new cell.
        SetActive(false, sendEvent: false);
        target.Active = true;
        target.SetNumberPow(NumberPow);
        onSwapCell?.Invoke(target);
    }

    public void Merge(int newPow, EMoveDirection directions)
    {
        SetNumber(newPow);
        onMerge?.Invoke(newPow, directions);
    }

    public void SetCollected(bool value, bool sendEvent = true)
    {
        if (sendEvent)
            onChangeCollected?.Invoke(value);
    }

    public void OnCellButtonClick() => onCellButtonClick?.Invoke(this);

    public void OnBoosterActivated(bool active) => onBoosterActivated?.Invoke(active);

    public void OnMoveByDirection(
        Sequence sequence, EAnimDirection direction, int offset, float delay, float duration) =>
        onMoveByDirection?.Invoke(sequence, direction, offset, delay, duration);

    public void OnChangeAlpha(Sequence sequence, float startAlpha, float endAlpha, float delay, float duration) =>
        onChangeAlpha?.Invoke(sequence, startAlpha, endAlpha, delay, duration);

    public void OnResetPosition() => onResetPosition?.Invoke();

    public void OnResetColor() => onResetColor?.Invoke();
}
