/*
 * Adapts the prize presentation to the number of coins won. Play picks the drawing and sound from
 * the amount before the base class starts the clip, and the clip later calls Celebrate, which adds
 * the fountain.
 */
using Brevane.Sounds;

namespace Brevane.Screens.LuckyWheel;

/// <summary>Presents a coins prize with a fountain of coins, which is the richer the more were won.</summary>
public sealed class LuckyWheelCoinsAnimationItem : LuckyWheelAnimationItem
{
    private readonly ParticleEmitter _fountain;
    private int _value;

    public LuckyWheelCoinsAnimationItem() : base(ELuckyWheelItem.COINS, ESound.wheel_1coin) =>
        _fountain = Add(new ParticleEmitter
        {
            Drawing = Art.Coin,
            Duration = 0.5f,
            Lifetime = (1, 1.3f),
            Speed = (1000, 1500),
            Direction = (65, 115),
            ParticleSize = (48, 72),
            Spin = (-300, 300),
            Gravity = 2600,
        });

    public override void Play(
        LuckyWheelItemModel model, Action invokeCallback, Action nextCallback, Action? finishCallback = null)
    {
        // Set before base.Play, because the clip it triggers reads the amount and the sound in
        // Celebrate.
        _value = model.Count;
        Picture.Drawing = LuckyWheelArt.CoinsFor(_value);
        Sound = _value < LuckyWheelArt.Jackpot ? ESound.wheel_1coin : ESound.wheel_manycoins;
        base.Play(model, invokeCallback, nextCallback, finishCallback);
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        // Whole division, then limits: 30 coins give 10, raised to 16; 150 give 50; 300 give 100,
        // lowered to 80.
        _fountain.Rate = Math.Clamp(_value / 3, 16, 80);
        _fountain.Play();
    }
}
