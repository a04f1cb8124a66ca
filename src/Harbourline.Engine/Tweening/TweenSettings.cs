/*
 * Sets options on a tween and returns it as its own type, so calls can be chained.
 */
namespace Harbourline.Engine.Tweening;

public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Starts over at its end, for ever.</summary>
        public T Looping()
        {
            tween.Loops = true;
            return tween;
        }

        // Only Advance reads this, so it has no effect on a tween inside a sequence.
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
