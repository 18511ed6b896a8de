/*
 * Builds a prize's medal, count and confetti, and the timed clip that presents them. Play sets the
 * count and triggers the animator, which runs the clip and raises three named events along the
 * way. AnimationHandle matches those names to the caller's callbacks, so a name changed here must
 * change there too.
 */
using Brevane.Sounds;
using Brevane.Words.Inventory;

namespace Brevane.Screens.LuckyWheel;

public partial class LuckyWheelAnimationItem
{
    /// <summary>
    /// Seconds from the clip's start. The prize is handed over at 0.65, the player may go on at
    /// 2.1, and the item hides itself at 2.25, once the medal has shrunk away.
    /// </summary>
    private const float AppearsAt = 0.3f;
    private const float PaysAt = 0.65f;
    private const float LeavesAt = 2.1f;
    private const float LeavingTime = 0.15f;

    private readonly Animator _animator;
    private readonly SceneObject _medal;
    private readonly Picture _rays;
    private readonly Label _countText;
    private readonly ConfettiBurst _confetti;

    public LuckyWheelAnimationItem(ELuckyWheelItem item, ESound sound)
    {
        Active = false;
        Sound = sound;
        Add(
            _medal = new SceneObject
            {
                Name = "Prize",
                Place = Place.Center(400, 400, y: -84),
                Children =
                [
                    _rays = new Picture(LuckyWheelArt.Rays) { Place = Place.Fill(-40) },
                    new Shape(Theme.Gold, Shape.Round),
                    new Shape(Theme.Lane, Shape.Round) { Place = Place.Fill(14) },
                    Picture = new Picture(item.ToInventoryItem().GetArt()) { Place = Place.Center(160, 160, y: 74) },
                    _countText = new Label(TextStyle.Title with { Size = 84, Color = Theme.Gold })
                    {
                        Place = Place.Center(300, 96, y: -52),
                    },
                    new Label(TextStyle.Caption, item.GetNameTerm()) { Place = Place.Center(240, 48, y: -118) },
                ],
            },
            _confetti = new ConfettiBurst(),
            _animator = new Animator
            {
                States =
                {
                    [PlayState] = new(
                        BuildClip, (PaysAt, "invoke"), (LeavesAt, "next"), (LeavesAt + LeavingTime, "finish")),
                },
            });
    }

    /// <summary>
    /// Open to subclasses, so that the drawing can be changed to suit the amount won.
    /// </summary>
    protected Picture Picture { get; }

    private void BuildClip(Sequence clip)
    {
        // Medal and count start at scale 0, so neither shows before its own tween begins.
        _medal.Scale = 0;
        _countText.Scale = 0;
        _rays.Rotation = 0;
        // The rays turn for 1.95 seconds, from 0.3 to 2.25, and so don't stop before the medal is
        // gone. The count starts growing at 0.55, just ahead of the payout. The picture swells
        // from the payout on, reaching 1.2 times its size at 0.85 and returning to normal at 1.05.
        clip.Insert(AppearsAt, _medal.ScaleTo(1, 0.35f).WithEase(Ease.OutBack))
            .InsertCallback(AppearsAt, Celebrate)
            .Insert(AppearsAt, _rays.RotateTo(-60, LeavesAt - AppearsAt + LeavingTime).WithEase(Ease.Linear))
            .Insert(PaysAt - 0.1f, _countText.ScaleTo(1, 0.3f).WithEase(Ease.OutBack))
            .Insert(PaysAt, Picture.Animate(0, 1, 0.4f, t => Picture.Scale = 1 + 0.2f * MathF.Sin(t * MathF.PI)))
            .Insert(LeavesAt, _medal.ScaleTo(0, LeavingTime).WithEase(Ease.InQuad));
    }
}
