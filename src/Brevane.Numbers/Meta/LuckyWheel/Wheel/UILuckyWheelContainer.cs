using Brevane.Extensions;
using Brevane.Sounds;
using Brevane.Tools.Vibration;

namespace Brevane.Screens.LuckyWheel;

/// <summary>The wheel itself: it deals the prizes to its sectors, draws one and turns it under the pointer.</summary>
public sealed partial class UILuckyWheelContainer : Component
{
    private const float SecondsATurn = 0.8f;
    private const float DegreesAVibration = 30;
    private const float BlinkTime = 0.2f;
    private const float HighlightTime = 0.3f;

    private readonly List<LuckyWheelPrize> _rewards = [];
    private Routine? _currentRotateCoroutine;

    /// <summary>The sectors that have a prize.</summary>
    public IReadOnlyList<LuckyWheelPrize> Rewards => _rewards;

    /// <summary>Raised whenever the wheel has turned.</summary>
    public event Action? onTurn;

    /// <summary>The degrees by which the wheel is turned, clockwise.</summary>
    public float Angle
    {
        get => -_face.Rotation;
        private set
        {
            _face.Rotation = -value;
            onTurn?.Invoke();
        }
    }

    private List<int> Weights => _rewards.ConvertAll(prize => prize.Model.Probability);

    /// <summary>Gives the coin prizes to the coin sectors in turn, and shuffles the others over the rest.</summary>
    public void Initialize(LuckyWheelItemsModel rewards)
    {
        DealOtherPrizes(rewards);

        var coins = rewards.Items.FindAll(model => model.Type == ELuckyWheelItem.COINS);
        var coinSectors = 0;
        _rewards.Clear();
        foreach (var sector in _items)
        {
            var model = sector.Item == ELuckyWheelItem.COINS && coins.Count > 0
                ? coins[coinSectors++ % coins.Count]
                : rewards.Items.Find(model => model.Type == sector.Item);
            sector.SetReward(model);
            if (model is not null)
                _rewards.Add(new(sector, model));
        }
    }

    /// <summary>Whether a spin could end on a prize that passes the test.</summary>
    public bool CanWin(Func<LuckyWheelPrize, bool> accept) =>
        LuckyWheelDraw.CanChoose(Weights, index => accept(_rewards[index]));

    /// <param name="curve">The share of the way that is covered at a share of the time.</param>
    /// <returns>The prize on which the wheel will stop; none, and no turning, when nothing is accepted.</returns>
    public LuckyWheelPrize? DoWheel(
        Func<float, float> curve,
        bool forward,
        int turns,
        Func<LuckyWheelPrize, bool> accept,
        Action<LuckyWheelPrize> finish)
    {
        StopWheel();
        if (LuckyWheelDraw.Choose(Weights, index => accept(_rewards[index])) is not { } drawn)
            return null;

        const float sector = LuckyWheelArt.SectorAngle;
        var prize = _rewards[drawn];
        var offset = Chance.Range(-sector / 3, sector / 3);
        var endAngle = (forward ? turns : -turns) * 360 + sector * prize.Sector.Id + offset;
        _currentRotateCoroutine = RoutineExecutor.LocalExecute(
            RotateCoroutine(curve, endAngle, SecondsATurn * turns, () => finish(prize)), this);
        return prize;
    }

    public void StopWheel() => RoutineExecutor.Stop(_currentRotateCoroutine);

    /// <summary>Dims every sector but the winner; without one, brings them all back.</summary>
    public void Highlight(UILuckyWheelRewardItem? winner)
    {
        foreach (var sector in _items)
            sector.FadeTo(winner is null || sector == winner ? 1 : 0.2f, HighlightTime);
    }

    private static float SectorsTurned(float angle) => MathF.Round(angle / LuckyWheelArt.SectorAngle);

    private void DealOtherPrizes(LuckyWheelItemsModel rewards)
    {
        var prizes = rewards.Items.Select(model => model.Type).Where(type => type != ELuckyWheelItem.COINS).ToList();
        var sectors = _items.Where(sector => sector.Item != ELuckyWheelItem.COINS).ToList();
        prizes.Shuffle();
        sectors.Shuffle();
        for (var i = 0; i < sectors.Count; i++)
            sectors[i].SetItem(i < prizes.Count ? prizes[i] : ELuckyWheelItem.LUCKY_WHEEL_SPIN);
    }

    private IEnumerator<Wait> RotateCoroutine(Func<float, float> curve, float endAngle, float duration, Action finish)
    {
        var sinceVibration = 0f;
        Angle = endAngle * curve(0);
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            var before = Angle;
            Angle = endAngle * curve(elapsed / duration);
            _lights.Rotation = (int)(elapsed / BlinkTime) % 2 * LuckyWheelArt.SectorAngle / 2;
            if (SectorsTurned(Angle) != SectorsTurned(before))
                FlickPointer(Math.Sign(Angle - before));

            sinceVibration += Math.Abs(Angle - before);
            if (sinceVibration >= DegreesAVibration)
            {
                sinceVibration = 0;
                VibrationManager.Play(EVibrationMode.Selection);
            }

            yield return Wait.Frame;
        }

        // A long last frame must not leave the pointer short of the prize.
        Angle = endAngle * curve(1);
        finish();
    }

    private void FlickPointer(int direction)
    {
        SoundManager.Instance?.PlaySound(ESound.wheel_tick);
        _pointer.KillTweens();
        _pointer.Rotation = 22 * direction;
        _pointer.RotateTo(0, 0.25f).WithEase(Ease.OutBack);
    }
}
