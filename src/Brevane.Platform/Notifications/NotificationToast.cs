/*
 * Slides a card in over the top edge on the toast's first frame and out again on dismissal. A tap
 * and the owner's call both go through Dismiss, whose flag lets the way out start only once. The
 * toast has no clock, so its owner must end it; it destroys itself after sliding out.
 */
namespace Brevane.Platform;

/// <summary>A delivered notification, which slides in over the top of the window. A tap dismisses it.</summary>
public sealed class NotificationToast : Canvas
{
    private const float Height = 230;
    private const float SlideTime = 0.25f;

    /// <summary>
    /// Half the height is 115, so the card's centre waits 115 above the edge, just out of sight,
    /// and rests 145 below it, which leaves a gap of 30.
    /// </summary>
    private static readonly Vector2 Away = new(0, Height / 2);
    private static readonly Vector2 Rest = new(0, -Height / 2 - 30);

    private readonly Button _card;

    internal NotificationToast(LocalNotification notification) : base(Layers.Toast)
    {
        Notification = notification;
        _card = Add(new SlabButton(Theme.Raised)
        {
            Place = Place.Top(1000, Height, down: -Away.Y),
            Clicked = Dismiss,
            Face =
            [
                new Shape(Theme.Video, Shape.Round)
                {
                    Place = Place.Left(124, 124, x: 102),
                    Children = [new Picture(Icons.Bell) { Place = Place.Fill(26), Color = Theme.Text }],
                },
                Line(TextStyle.Strong, notification.Title, y: 56),
                Line(TextStyle.Caption, notification.Subtitle, y: 0),
                Line(TextStyle.Body, notification.Body, y: -56),
            ],
        });
    }

    public LocalNotification Notification { get; }

    public bool IsDismissed { get; private set; }

    public void Dismiss()
    {
        if (IsDismissed)
            return;

        IsDismissed = true;
        // The slide in may still be running, and would pull against the slide out.
        _card.KillTweens();
        _card.MoveTo(Away, SlideTime).WithEase(Ease.InQuad).InRealTime().OnComplete(Destroy);
    }

    protected override void OnFirstFrame()
    {
        // A toast dismissed before its first frame is already on its way out.
        if (!IsDismissed)
            _card.MoveTo(Rest, SlideTime).WithEase(Ease.OutCubic).InRealTime();
    }

    private static Label Line(TextStyle style, string text, float y) =>
        new(style) { Text = text, Place = Place.Right(760, 60, x: 420, y), Alignment = TextAlignment.Left };
}
