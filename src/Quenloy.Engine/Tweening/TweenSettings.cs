namespace Quenloy.Engine.Tweening;

/// <summary>Chained settings of a tween or a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Replaces the default: quadratic out for a tween, linear for a sequence.</summary>
        public T Eased(Easing easing)
        {
            tween.Easing = easing;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(int passes = Tween.Endless, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (passes < 0 ? Tween.Endless : Math.Max(1, passes), type);
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
