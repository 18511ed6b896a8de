using Brevane.Extensions;

namespace Brevane.Numbers.Screens.Tutorial;

/// <summary>A hand that fades in, acts out one gesture, and fades out again.</summary>
public sealed class UIHandItem : SceneObject
{
    public const float Side = 230;

    private const float FadeTime = 0.5f;
    private const float StepTime = 1;
    private const float PressTime = 0.15f;
    private const float PressedScale = 0.85f;

    private const string HandOutline =
        "M32 12a7 7 0 0 1 14 0v26a6.5 6.5 0 0 1 12.5 2a6.3 6.3 0 0 1 12 3a6 6 0 0 1 11.5 3v18"
        + "c0 16-9 27-25 27h-4c-10 0-16-4-22-12L15 58a6.5 6.5 0 0 1 10-8l7 7z";

    public static readonly Drawing Hand = new(
        Art.Grid,
        Ink.Line(HandOutline, Theme.Well, 6),
        Ink.Fill(HandOutline, Theme.Text),
        Ink.Line("M46 39v12M58.5 41v11M70.5 44v9", Theme.MutedText, 2.5f));

    /// <summary>Where the middle of the hand is, seen from the point that its fingertip touches.</summary>
    public static readonly Vector2 FromFingertip = new(22, -92);

    private Sequence? _gesture;

    public UIHandItem()
    {
        (Place, Active) = (Place.Sized(0, 0), false);
        Add(new Picture(Hand) { Place = Place.Center(Side, Side, FromFingertip.X, FromFingertip.Y) });
    }

    /// <param name="points">Where the fingertip goes, in the world. A click taps each; a swipe runs through.</param>
    public void Show(EHandMove move, IReadOnlyList<Vector2> points)
    {
        Hide();
        if (move == EHandMove.NONE || points.Count == 0)
            return;

        (Active, Alpha, Scale, WorldPosition) = (true, 0, 1, points[0]);
        var gesture = _gesture = new Sequence(this).Append(this.FadeTo(1, FadeTime));
        if (move != EHandMove.SWIPE)
            Lift(Press(gesture));

        if (move != EHandMove.CLICK)
            Press(gesture);

        foreach (var point in points.Skip(1))
        {
            gesture.Append(this.MoveInWorldTo(point, StepTime));
            if (move == EHandMove.CLICK)
                Lift(Press(gesture));
        }

        Lift(gesture).Append(this.FadeTo(0, FadeTime)).OnComplete(Hide);
    }

    public void Hide()
    {
        _gesture.SafeKill();
        Active = false;
    }

    private Sequence Press(Sequence gesture) => gesture.Append(this.ScaleTo(PressedScale, PressTime));

    private Sequence Lift(Sequence gesture) => gesture.Append(this.ScaleTo(1, PressTime));
}
