/*
 * Builds the pictures of a hammer strike and the clip that moves them. The animator's one state
 * has Strike fill the clip, to which Swing, Flash and Flicker add tweens at absolute times around
 * ImpactTime. At ImpactTime and FinishTime the clip raises the two events that Show listens for
 * through the receiver.
 */
using Brevane.Extensions;

namespace Brevane.Numbers.Screens.Game;

public sealed partial class UILightningEffectItem
{
    private const string StrikeState = "strike";
    private const float ImpactTime = 0.22f;
    /// <summary>
    /// Show switches the item off at this moment, so it must outlast every tween. The ring ends
    /// last, at 0.22 + 0.34 = 0.56, and the longest-lived sparks last 0.62 - 0.22 = 0.4 seconds
    /// from the impact.
    /// </summary>
    private const float FinishTime = 0.62f;
    private const float BlockSize = 168;
    private const float HammerSize = 250;

    /// <summary>High enough to reach the bottom row from above the screen.</summary>
    private const float BoltHeight = 1600;

    /// <summary>
    /// Both trunks run from the top edge down to y = 1600 and end within 10 of the middle, x = 800,
    /// so the foot stays put when the drawings change.
    /// </summary>
    private static readonly Drawing FirstBolt = Bolt(
        "M850 0l-90 170 70 60-85 200 95 70-70 190 80 60-105 210 95 55-80 190 85 50-75 170 70 30-30 145",
        "M840 500l90 70-15 60 70 80M745 960l-90 50 10 70-70 60M845 1255l80 50-5 55 55 45");

    private static readonly Drawing SecondBolt = Bolt(
        "M760 0l80 150-75 80 85 190-90 70 75 200-85 65 100 190-90 75 80 180-90 60 85 160-65 45 30 135",
        "M760 490l-85 80 20 55-70 70M850 945l85 65-15 60 65 65M750 1260l-80 45 10 60-60 40");

    private readonly AnimatorEventReceiver _animatorEventReceiver;
    private readonly Picture _bolt;
    private readonly Picture _hammer;
    private readonly Shape _flash;
    private readonly Shape _ring;
    private readonly ParticleEmitter _sparks;

    public UILightningEffectItem()
    {
        // Show sets the handler and the position before it activates the item.
        Active = false;
        Place = Place.Sized(BlockSize, BlockSize);
        var animator = Add(new Animator
        {
            EntryState = StrikeState,
            States = { [StrikeState] = new(Strike, (ImpactTime, InvokeEvent), (FinishTime, FinishEvent)) },
        });
        _animatorEventReceiver = new AnimatorEventReceiver(animator);
        // The bolt is raised by half its height, 800, which puts its foot on the middle of the
        // struck block.
        Add(
            _ring = new Shape(Theme.Gold, Shape.Round) { Outline = 7 },
            _bolt = new Picture { Place = Place.Center(BoltHeight, BoltHeight, y: BoltHeight / 2) },
            _flash = new Shape(Color.White, Theme.CardRadius),
            _sparks = new ParticleEmitter
            {
                Drawing = Art.Sparkle,
                Colors = [Theme.Gold, Theme.Gold, Color.White],
                Lifetime = (0.3f, FinishTime - ImpactTime),
                Speed = (600, 1500),
                ParticleSize = (44, 84),
                Spin = (-400, 400),
                Gravity = 1800,
                Vanish = 0.6f,
            },

            // It turns about the end of its handle, which is held to the left of the block.
            _hammer = new Picture(Art.Hammer)
            {
                Place = Place.Center(HammerSize, HammerSize, x: -165, y: 95) with { Pivot = new Vector2(0.16f) },
            });
    }

    /// <summary>
    /// The trunk's strokes narrow from 58 to 26 to 12, so each leaves a rim of the one beneath. The
    /// forks come before the gold trunk, which covers their joints.
    /// </summary>
    private static Drawing Bolt(string trunk, string forks) => new(
        BoltHeight,
        Ink.Line(trunk, Theme.Gold.WithAlpha(0.2f), 58),
        Ink.Line(forks, Theme.Gold, 9),
        Ink.Line(trunk, Theme.Gold, 26),
        Ink.Line(trunk, Color.White, 12));

    private void Strike(Sequence clip)
    {
        Swing(clip);
        Flash(clip);
        Flicker(clip);
        clip.InsertCallback(ImpactTime, () => _sparks.Burst(22));
    }

    private void Swing(Sequence clip)
    {
        // Leaves 0.22 - 0.12 = 0.1 seconds for the blow, so it must stay below ImpactTime.
        const float raiseTime = 0.12f;
        (_hammer.Alpha, _hammer.Rotation) = (0, -10);
        clip.Insert(0, _hammer.FadeTo(1, 0.06f))
            .Insert(0, _hammer.RotateTo(28, raiseTime))
            .Insert(raiseTime, _hammer.RotateTo(-48, ImpactTime - raiseTime).WithEase(Ease.InQuad))
            .Insert(ImpactTime + 0.04f, _hammer.RotateTo(-22, 0.2f))
            .Insert(ImpactTime + 0.1f, _hammer.FadeTo(0, 0.14f));
    }

    // The block glows white-hot, and the glow hides the moment at which it goes.
    private void Flash(Sequence clip)
    {
        (_flash.Alpha, _flash.Scale, _ring.Alpha, _ring.Scale) = (0, 1, 0, 1);
        // The ring stays unseen until the impact, when its alpha starts from 1.
        clip.Insert(0, _flash.FadeTo(1, ImpactTime).WithEase(Ease.InCirc))
            .Insert(ImpactTime, _flash.ScaleTo(1.2f, 0.05f))
            .Insert(ImpactTime + 0.05f, _flash.ScaleTo(0, 0.14f).WithEase(Ease.InOutSine))
            .Insert(ImpactTime, _ring.ScaleTo(2.8f, 0.34f).WithEase(Ease.OutCubic))
            .Insert(ImpactTime, _ring.Animate(1, 0, 0.34f, alpha => _ring.Alpha = alpha));
    }

    private void Flicker(Sequence clip)
    {
        _bolt.Alpha = 0;
        // The bolt shows from 0.2, changes shape at 0.28 and fades from 0.32 to 0.44.
        clip.InsertCallback(ImpactTime - 0.02f, () => (_bolt.Drawing, _bolt.Alpha) = (FirstBolt, 1))
            .InsertCallback(ImpactTime + 0.06f, () => _bolt.Drawing = SecondBolt)
            .Insert(ImpactTime + 0.1f, _bolt.FadeTo(0, 0.12f));
    }
}
