namespace Brevane.Engine.Animation;

/// <summary>Shapes a tween. Set its options before it starts or goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default easing, which is <see cref="Ease.OutQuad"/>.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays from start to end again and again; without a count, until it is killed.</summary>
        public T Repeating(int? times = null)
        {
            tween.Loops = times ?? float.PositiveInfinity;
            return tween;
        }

        /// <summary>Lets the tween run while scaled time stands still.</summary>
        public T InRealTime()
        {
            tween.IsRealTime = true;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }

    /// <summary>
    /// Plays to the end and back again; <paramref name="times"/> counts each way, and none is endless.
    /// </summary>
    public static Tween BackAndForth(this Tween tween, int? times = null)
    {
        if (tween is Sequence)
            throw new ArgumentException("A sequence only plays forward.", nameof(tween));

        tween.GoesBackAndForth = true;
        return tween.Repeating(times);
    }
}
