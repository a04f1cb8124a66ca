using Harbourline.Engine.Scenes;
using Harbourline.Engine.Timing;

namespace Harbourline.Engine.Tweening;

public sealed class TweenRunner(Log log)
{
    private readonly List<Tween> _tweens = [];

    public T Play<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens that were played on a node by themselves. Sequences are left alone.</summary>
    public void KillTweensOf(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Update(Clock clock)
    {
        // A tween that a callback starts has its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                log.Error(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
