using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.Screens.Message;
using Brevane.Tools.Vibration;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// A button of the game screen that stands for an item. It explains itself on the first tap ever, uses the item, and
/// counts the uses.
/// </summary>
public abstract partial class UIBaseGameButton : Component
{
    private const float BubbleSeconds = 2;

    public EInventoryItem ItemId { get; }

    /// <summary>The current game's field; none before the first game.</summary>
    protected FieldController? Field { get; private set; }

    public void SetActiveButton(bool active) => _button.Interactable = active;

    /// <summary>Uses the item as a tap would, without the first tap's explanation: for a use the game offers.</summary>
    /// <returns>Whether the use began; not when the item can't be used or paid for now.</returns>
    public bool TryUse()
    {
        if (!Active || !IsActivate())
            return false;

        UseItem(OnUseComplete);
        return true;
    }

    /// <summary>Binds the button to a game. One that exists when a game starts is bound by itself.</summary>
    public virtual void OnGameFieldInit(FieldController fieldController)
    {
        SetActiveButton(!GameTutorController.IsActive);
        Field = fieldController;
        UpdateButtonInfo();
    }

    protected override void OnCreated()
    {
        _button.onClick += OnButtonClick;
        AppEventsController.onHappenedAction += OnAppEventHandler;
    }

    protected override void OnFirstFrame() => UpdateButtonInfo();

    protected override void OnDestroyed() => AppEventsController.onHappenedAction -= OnAppEventHandler;

    protected virtual void OnAppEventHandler(EAppEvent action, object? data)
    {
        if (action is EAppEvent.GAME_FIELD_INIT or EAppEvent.GAME_FIELD_LOAD && data is FieldController field)
            OnGameFieldInit(field);
        else if (action == EAppEvent.TUTORIAL_COMPLETED)
            SetActiveButton(true);
    }

    /// <summary>Whether a tap now would use the item.</summary>
    protected abstract bool IsActivate();

    /// <param name="onComplete">Gets whether the item was used. A use that is cancelled never calls it.</param>
    protected abstract void UseItem(Action<bool> onComplete);

    /// <summary>Runs after a successful use.</summary>
    protected abstract void OnUseItem();

    protected abstract int GetCoins();

    protected abstract void UpdateButtonInfo();

    protected virtual void OnClickInactiveButton() => ShowInactiveMessage();

    protected virtual void ShowInactiveMessage()
    {
        if (GetInactiveText() is { Length: > 0 } text)
            UIMessageScreen.Instance.Show(GetInactiveTitle(), text);
    }

    private string GetInactiveText() => Terms.Translate($"InventoryItem_inactive_{ItemId}") ?? "";

    private string GetInactiveTitle() => Terms.Translate($"InventoryItem_inactive_Title_{ItemId}") ?? "";

    private void OnButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        if (!IsActivate())
        {
            OnClickInactiveButton();
        }
        else if (BubbleHint is { IsShowing: true })
        {
            BubbleHint.Hide();
        }
        else if (BubbleHint is not null && NeedShowTutorInfo())
        {
            SetUsedCount(0);
            ShowBubbleHint(BubbleHint);
        }
        else
        {
            UseItem(OnUseComplete);
        }
    }

    // The tap was meant for the board as it stood, so the use is dropped if the player plays on meanwhile.
    private void ShowBubbleHint(UIBottomBubbleHint bubble)
    {
        var moveId = NextMoveId();
        bubble.Show(BubbleSeconds, () =>
        {
            if (Field is not { IsMoving: true } && NextMoveId() == moveId && IsActivate())
                UseItem(OnUseComplete);
        });

        int? NextMoveId() => Field?.ActionsController.GetActionId(increment: false);
    }

    private void OnUseComplete(bool success)
    {
        if (!success)
        {
            OnClickInactiveButton();
            return;
        }

        // The payment is stored in one write with what the item did: at once for an undo, or at the end of the move
        // that the booster started.
        using var hold = Preferences.Hold("booster button");
        _animator.SetTrigger(AnimActionKey);
        IncUsed();
        OnUseItem();
    }

    private bool NeedShowTutorInfo() => !PrefsManager.HasKey(EPrefsKey.game_booster_use, ItemId.ToString());

    private int GetUsedCount() => PrefsManager.GetInt(EPrefsKey.game_booster_use, postfix: ItemId.ToString());

    private void IncUsed() => SetUsedCount(GetUsedCount().Plus(1));

    private void SetUsedCount(int value)
    {
        PrefsManager.SetInt(EPrefsKey.game_booster_use, value, ItemId.ToString());
        AnalyticsController.TrackUsedBooster(Field?.FieldConfig, ItemId, value);
    }
}
