using Brevane.Extensions;
using Brevane.Numbers.Data;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// One numbered block. Bound to a cell, it follows that cell's events and animates itself; unbound, it is just the
/// picture of a number, as in popups.
/// </summary>
public sealed partial class UIFieldScrollCell : Component
{
    private const float GhostAlpha = 0.5f;

    private Func<int, int, SceneObject>? _getCellTransformFunc;

    /// <summary>The field view's free blocks. A block puts itself here when its cell is emptied.</summary>
    public static Stack<UIFieldScrollCell>? Stack { get; set; }

    /// <summary>The cell that the block follows, or followed last.</summary>
    public FieldScrollCellData? Data { get; private set; }

    /// <summary>The number as the player reads it.</summary>
    public string Text => _text.Text;

    /// <summary>Binds the block to a cell and shows what that holds.</summary>
    public void UpdateContent(FieldScrollCellData cellData)
    {
        if (cellData == Data && Active)
            Log.Error("UpdateContent with same cell data");

        _positionTween.SafeKill();
        Unsubscribe();
        Data = cellData;
        Subscribe(cellData);
        Name = $"{nameof(UIFieldScrollCell)}_{cellData.RowIndex}x{cellData.ColumnIndex}";

        // The next block has no number until its game is initialised.
        if (cellData.NumberPow > 0)
            SetNumber(cellData.NumberPow);

        OnSelected(cellData.Selected.Value);
        SetActive(cellData.Active);
    }

    public void SetNumber(int exponent)
    {
        UpdateNumberText(exponent);
        _backImage.Color = NumberData.GetColorForNum(exponent);
    }

    /// <summary>Shows a block of the board, or hides it and returns it to the pool.</summary>
    public void SetActive(bool active)
    {
        Active = active;

        // Also on the way into the pool, where the wiggle of a struck block would never be stopped.
        SetDefaultState(resetScale: true);
        if (active)
            return;

        Unsubscribe();
        if (Stack?.Contains(this) == false)
            Stack.Push(this);
    }

    /// <summary>Turns the block into a ghost.</summary>
    public void SetOpacity() => Alpha = GhostAlpha;

    public Color GetColor() => _backImage.Color;

    /// <summary>Colours the number, keeping its opacity.</summary>
    public void SetColor(Color color) => _text.Color = color.WithAlpha(_text.Color.A);

    /// <param name="getCellTransformFunc">Finds the slot of a row and a column.</param>
    public void SetRectTransformFunc(Func<int, int, SceneObject> getCellTransformFunc) =>
        _getCellTransformFunc = getCellTransformFunc;

    public void SetCellRectParent(SceneObject parent)
    {
        SetParent(parent);
        (Scale, Position) = (1, Vector2.Zero);
    }

    /// <summary>Puts the block on a cell's slot at once.</summary>
    public void SetCellRectPosition(BaseFieldCellData cellData)
    {
        if (GetSlot(cellData) is { } slot)
            WorldPosition = slot.WorldPosition;
    }

    public void OnButtonClick() => Data?.OnCellButtonClick();

    protected override void OnCreated() => _pointer.onPointerClick += OnButtonClick;

    protected override void OnDestroyed() => Unsubscribe();

    private SceneObject? GetSlot(BaseFieldCellData cell) =>
        _getCellTransformFunc?.Invoke(cell.RowIndex, cell.ColumnIndex);

    private void Subscribe(FieldScrollCellData cell)
    {
        cell.onChangeNumber += SetNumber;
        cell.onChangeActive += SetActive;
        cell.onSwapCell += OnSwap;
        cell.onMerge += OnMerge;
        cell.onAppear += OnAppear;
        cell.onBoosterActivated += OnBoosterActivated;
        cell.onResetPosition += OnResetPosition;
        cell.onMoveByDirection += OnMoveByDirection;
        cell.Selected.onChangeValue += OnSelected;
    }

    private void Unsubscribe()
    {
        if (Data is not { } cell)
            return;

        cell.onChangeNumber -= SetNumber;
        cell.onChangeActive -= SetActive;
        cell.onSwapCell -= OnSwap;
        cell.onMerge -= OnMerge;
        cell.onAppear -= OnAppear;
        cell.onBoosterActivated -= OnBoosterActivated;
        cell.onResetPosition -= OnResetPosition;
        cell.onMoveByDirection -= OnMoveByDirection;
        cell.Selected.onChangeValue -= OnSelected;
    }

    private void OnSelected(bool selected) => _selectImage.Active = selected;

    private void UpdateNumberText(int exponent)
    {
        if (!NumberData.Dict.TryGetValue(exponent, out var text))
        {
            Log.Error($"UIFieldScrollCell -> SetNumber -> wrong number {exponent}");
            return;
        }

        var face = NumberData.GetColorForNum(exponent);
        var isPale = Theme.TextOn(face) != Theme.Text;
        _text.Text = text;
        _text.Shadow = isPale ? Color.Clear : face.Dimmed(0.7f);
        SetColor(isPale ? Color.Lerp(Theme.Background, face, 0.14f) : Theme.Text);
    }
}
