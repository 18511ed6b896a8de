using Brevane.Analytics;
using Brevane.Numbers;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Rewards;
using Brevane.Tools.Vibration;

namespace Brevane.Screens.LuckyWheel;

// One spin, from the press of the button to the prize.
public sealed partial class UILuckyWheelScreen
{
    private const int SpinTurns = 5;
    private const int RespinTurns = 2;

    // All start at full speed, which hides the wheel's jump back to its zero; they differ in how long they tease.
    private static readonly Func<float, float>[] RotationCurves =
    [
        share => 1 - MathF.Pow(1 - share, 2.4f),
        share => 1 - MathF.Pow(1 - share, 2.8f),
        share => 1 - MathF.Pow(1 - share, 3.2f),
    ];

    private ELuckyWheelItem _devInventoryItem;
    private bool _forward;

    /// <summary>The running spin's prize, until it is granted.</summary>
    private LuckyWheelPrize? _owedPrize;

    /// <summary>
    /// Keeps the spin that was paid for from being stored without its prize: both are written when the spin ends, and
    /// a process that dies in the middle keeps the spin unspent.
    /// </summary>
    private PreferenceHold? _spinHold;

    /// <summary>True from the start of a spin until its prize has been presented.</summary>
    public bool IsRotating { get; private set; }

    public static bool DropRewardCoins(LuckyWheelItemModel model) =>
        model is { Type: ELuckyWheelItem.COINS, Count: > 0 };

    /// <summary>Turns the wheel again, briefly and the other way, at no cost.</summary>
    public void SetRewardRespin() => Rotate(!_forward, RespinTurns);

    private bool IsAvailable() => _wheel.CanWin(prize => IsAccepted(prize) && prize.Model.PaysOut);

    private bool IsAccepted(LuckyWheelPrize prize)
    {
        var type = prize.Model.Type;
        if (_devInventoryItem != ELuckyWheelItem.NONE && _luckyWheelItems?.HasItem(_devInventoryItem) == true)
            return type == _devInventoryItem;

        return type != ELuckyWheelItem.NONE && (type != ELuckyWheelItem.COINS || DropRewardCoins(prize.Model));
    }

    private void OnRotateClick()
    {
        if (!Inventory.HasCount(Spin) || !IsAvailable())
            return;

        VibrationManager.Play(EVibrationMode.Light);
        _spinHold ??= Preferences.Hold("lucky wheel spin");
        try
        {
            _energyBar.SetSpins(_energyBar.Spins - 1, animated: true);
            Rotate(forward: true, SpinTurns);
            CheckRecoveryState();
            Inventory.Decrement(Spin);
        }
        finally
        {
            // Only a turning wheel releases the hold when it stops; one that never started, or failed to, does now.
            if (!IsRotating)
                ReleaseSpin();
        }
    }

    private void Rotate(bool forward, int turns)
    {
        if (UIGameController.Instance is { IsGame: true })
            GameDataController.Instance.Data.IncrementWheelSpins();

        _forward = forward;
        _owedPrize = _wheel.DoWheel(Chance.Pick(RotationCurves), forward, turns, OnDropItem, OnFinishRotate);
        IsRotating = _owedPrize is not null;
        _rotateButton.Interactable &= !IsRotating;
    }

    private bool OnDropItem(LuckyWheelPrize prize)
    {
        var result = IsAccepted(prize);
        Log.Message($"DailyRewardUI -> OnDropItem -> type = {prize.Model.Type} result = {result}");
        if (result)
            AnalyticsController.TrackWheelOfFortune(prize.Model.Type, prize.Model.Reward);

        return result;
    }

    private void OnFinishRotate(LuckyWheelPrize prize)
    {
        if (_animationItems.TryGetValue(prize.Model.Type, out var animation))
        {
            _wheel.Highlight(prize.Sector);
            prize.Sector.PlayReward();
            animation.Play(prize.Model, GrantPrize, CheckSpinsAfterRotate);
        }
        else
        {
            // A kind that this build doesn't know pays nothing.
            _owedPrize = null;
            CheckSpinsAfterRotate();
        }
    }

    private void GrantPrize()
    {
        if (_owedPrize is not { Model: var model })
            return;

        _owedPrize = null;
        RewardsController.AddReward(
            model.Type.ToInventoryItem(), model.Count, updateCoins: true, ERewardsReason.APP_LUCKY_WHEEL);
        if (model is not { Type: ELuckyWheelItem.COINS, CanUpgrade: true })
            return;

        model.Upgrade();
        foreach (var (sector, _) in _wheel.Rewards.Where(prize => prize.Model == model))
            sector.UpgradeReward(() => sector.SetReward(model));
    }

    private void CheckSpinsAfterRotate()
    {
        EndSpin();
        Refresh();
    }

    /// <summary>
    /// A spin is spent when it starts, so one that is cut short, as by quitting or a pause, pays at once. Whatever
    /// happened before, no hold of a spin outlives this.
    /// </summary>
    private void CutSpinShort()
    {
        if (IsRotating)
        {
            if (!ApplicationController.Instance.IsClearing)
                GrantPrize();

            EndSpin();
        }

        ReleaseSpin();
    }

    private void EndSpin()
    {
        IsRotating = false;
        _wheel.StopWheel();
        _wheel.Highlight(winner: null);
        ReleaseSpin();
    }

    private void ReleaseSpin()
    {
        _spinHold?.Dispose();
        _spinHold = null;
    }
}
