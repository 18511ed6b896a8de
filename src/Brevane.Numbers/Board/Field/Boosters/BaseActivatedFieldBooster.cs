using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// A booster that waits for the player to tap a block. Only one waits at a time, and one that is cancelled never
/// calls back.
/// </summary>
public abstract class BaseActivatedFieldBooster(EInventoryItem boosterType) : BaseFieldBooster(boosterType)
{
    private Action<bool>? _callback;

    public static event Action<EInventoryItem>? OnBoosterActivated;

    /// <summary>Raised while the booster still is <see cref="ActiveBooster"/>.</summary>
    public static event Action<EInventoryItem>? OnBoosterDeactivated;

    public static BaseActivatedFieldBooster? ActiveBooster { get; private set; }

    public bool IsCurrentlyActivated => ActiveBooster == this;

    public static void CancelBoostersActivation() => ActiveBooster?.CancelActivation();

    public virtual bool CanUseOnCell(BaseFieldCellData cell) => true;

    public override bool CanInvoke() => Field.FieldCells.HasActiveCells();

    public sealed override void Invoke(Action<bool> callback)
    {
        if (CanInvoke())
            CancelBoostersActivation();

        // A booster that is already acting can't be cancelled, and keeps its place.
        if (!CanInvoke() || ActiveBooster is not null)
        {
            callback(false);
            return;
        }

        _callback = callback;
        Field.onCellClicked += Act;
        Field.onMoveAborted += Deactivate;
        SetActiveBooster(this);
    }

    public virtual void CancelActivation() => Deactivate();

    protected abstract void OnCellClicked(FieldScrollCellData cell);

    protected virtual void Deactivate()
    {
        Field.onCellClicked -= Act;
        Field.onMoveAborted -= Deactivate;
        RemoveThisFromActiveBooster();
    }

    protected void ReportUse()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke(true);
    }

    // What the booster does to the board and what it is paid are stored together, even when its move ends at once.
    private void Act(FieldScrollCellData cell)
    {
        using var hold = Preferences.Hold("booster");
        OnCellClicked(cell);
    }

    private static void SetActiveBooster(BaseActivatedFieldBooster booster)
    {
        ActiveBooster = booster;
        OnBoosterActivated?.Invoke(booster.BoosterType);
    }

    private void RemoveThisFromActiveBooster()
    {
        if (!IsCurrentlyActivated)
        {
            Log.Error("BaseActivatedFieldBooster -> RemoveThisFromActiveBooster -> Collision with active boosters");
            return;
        }

        OnBoosterDeactivated?.Invoke(BoosterType);
        ActiveBooster = null;
    }
}
