using Brevane.Extensions;
using Brevane.Numbers.Data;

namespace Brevane.Numbers.Screens.Game;

// How a block moves. It has one flight and one other animation at a time; a new one ends the old.
public sealed partial class UIFieldScrollCell
{
    private const float AppearTime = 0.2f;
    private const float TextChangeTime = 0.1f;

    private Sequence? _animationSequence;
    private Tween? _positionTween;

    /// <summary>Flies to a slot.</summary>
    public void MoveCellInRect(SceneObject? target, Action? onComplete = null)
    {
        if (target is null)
        {
            Log.Error("MoveCellInRect target is null");
            return;
        }

        _positionTween.SafeKill();
        _positionTween = this.MoveInWorldTo(target.WorldPosition, MoveToCellTime).OnComplete(onComplete);
    }

    /// <summary>Flies to a slot from another.</summary>
    public void MoveCellInRectFromLast(SceneObject from, SceneObject? target, Action? onComplete = null)
    {
        WorldPosition = from.WorldPosition;
        MoveCellInRect(target, onComplete);
    }

    /// <summary>Slides out of its place, or into it, by <paramref name="offset"/> times its height.</summary>
    public void MoveByDirection(EAnimDirection direction, int offset, float duration)
    {
        var up = new Vector2(0, Size.Y * offset);
        (Position, var end) = direction switch
        {
            EAnimDirection.MID_TO_TOP => (Vector2.Zero, up),
            EAnimDirection.MID_TO_BOTTOM => (Vector2.Zero, -up),
            EAnimDirection.BOTTOM_TO_MID => (-up, Vector2.Zero),
            _ => (up, Vector2.Zero),
        };
        _positionTween.SafeKill();
        _positionTween = this.MoveTo(end, duration);
    }

    public void SetScaleZero()
    {
        SetDefaultState(resetScale: false);
        Scale = 0;
    }

    /// <summary>Puts every side piece where a merge starts it.</summary>
    public void ShowMerge() => Array.ForEach(_directionSprites, piece => piece.Position = piece.ShowPos);

    /// <summary>Puts every side piece back under the block.</summary>
    public void DefaultMerge() =>
        Array.ForEach(_directionSprites, piece => piece.Position = DirectionSprite.DefaultPos);

    /// <summary>Starts or stops the wiggle that says a booster can be used on this block.</summary>
    public void OnBoosterActivated(bool active)
    {
        var tilt = Rotation;
        var sequence = BeginAnimation();
        if (active)
        {
            sequence
                .Append(this.RotateTo(BoosterDegree, BoosterTime / 2))
                .Append(this.RotateTo(-BoosterDegree, BoosterTime).WithEase(Ease.InOutSine).BackAndForth());
        }
        else
        {
            Rotation = tilt;
            sequence.Append(this.RotateTo(0, BoosterTime / 3));
        }
    }

    private void SetDefaultState(bool resetScale)
    {
        // Completing a merge that is cut short leaves the block with its new number and colour.
        _animationSequence.SafeKill(complete: true);
        Rotation = 0;
        if (resetScale)
            Scale = 1;

        _text.Alpha = 1;
        HideSidePieces();
    }

    private Sequence BeginAnimation()
    {
        SetDefaultState(resetScale: true);
        return _animationSequence = new Sequence(this);
    }

    private void HideSidePieces()
    {
        foreach (var piece in _directionSprites)
            piece.Active = false;
    }

    private void OnResetPosition() => _positionTween.SafeKill();

    private void OnMoveByDirection(
        Sequence sequence, EAnimDirection direction, int offset, float delay, float duration) =>
        MoveByDirection(direction, offset, duration);

    private void OnSwap(FieldScrollCellData target)
    {
        UpdateContent(target);
        MoveCellInRect(GetSlot(target));
    }

    private void OnAppear()
    {
        var sequence = BeginAnimation();
        Scale = 0;
        sequence.Append(this.ScaleTo(1, AppearTime));
    }

    // The merged blocks are already gone; the side pieces slide in where they were.
    private void OnMerge(int exponent, EMoveDirection directions)
    {
        var sequence = BeginAnimation();
        var color = NumberData.GetColorForNum(exponent);
        foreach (var piece in _directionSprites.Where(piece => directions.HasFlag(piece.Direction)))
        {
            (piece.Position, piece.Color, piece.Active) = (piece.ShowPos, _backImage.Color, true);
            sequence
                .Join(piece.MoveTo(DirectionSprite.DefaultPos, MergeTime))
                .Join(piece.TintTo(color, MergeTime, byHue: true));
        }

        _text.Alpha = 0;
        sequence
            .Join(_backImage.TintTo(color, MergeTime, byHue: true))
            .InsertCallback(TextChangeTime, () => UpdateNumberText(exponent))
            .Insert(ScaleTimeStart, this.ScaleTo(ScaleValue, ScaleTime / 2))
            .Insert(ScaleTimeStart + ScaleTime / 2, this.ScaleTo(1, ScaleTime / 2))
            .Insert(TextAppearTimeStart, _text.FadeTo(1, TextAppearTime))
            .OnComplete(() =>
            {
                HideSidePieces();
                SetNumber(Data?.NumberPow ?? exponent);
            });
    }
}
