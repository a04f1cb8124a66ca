using Harbourline.Engine.Maths;
using Harbourline.Engine.Scenes;

namespace Harbourline.Engine.Tweening;

/// <summary>Makes tweens of numbers and nodes. The default ease is out-quad.</summary>
public static class Tweens
{
    public static Tween Number(float from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(() => from, set, (start, t) => float.Lerp(start, to, t), duration);

    extension(Node node)
    {
        /// <summary>Moves any number that belongs to the node, from wherever it stands when the tween starts.</summary>
        public Tween Animate(Func<float> get, Action<float> set, float to, float duration) =>
            new ValueTween<float>(get, set, (start, t) => float.Lerp(start, to, t), duration) { Target = node };

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Scale(node, (start, t) => Vector3.Lerp(start, scale, t), duration, Ease.OutQuad);

        public Tween LocalMoveTo(Vector3 position, float duration) =>
            new ValueTween<Vector3>(
                () => node.LocalPosition, value => node.LocalPosition = value,
                (start, t) => Vector3.Lerp(start, position, t), duration)
            { Target = node };

        /// <summary>Moves to a position in the world.</summary>
        public Tween MoveTo(Vector3 position, float duration) =>
            Move(node, (start, t) => Vector3.Lerp(start, position, t), duration);

        /// <summary>Flies at an even pace along a Catmull-Rom curve from where it stands through points of the world.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float duration, int samplesPerSegment = 10)
        {
            Vector3[] path = [];
            Curve? positionByDistance = null;
            return Move(node, (start, t) =>
            {
                positionByDistance ??= Measure(path = [start, .. points], samplesPerSegment);
                return Interpolation.CatmullRom(path, positionByDistance.Evaluate(t * positionByDistance.Keys[^1].X));
            }, duration);
        }

        /// <summary>Springs the scale out by <paramref name="strength"/> and lets it swing back to rest.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">From 0 to 1: how far it swings below its resting scale.</param>
        public Tween PunchScale(float strength, float duration, int vibrato = 10, float elasticity = 1) =>
            Scale(node, (start, t) =>
            {
                var swing = MathF.Sin(t * MathF.PI * Math.Max(vibrato * duration, 1)) * (1 - t);
                return start + new Vector3(strength * (swing < 0 ? swing * elasticity : swing));
            }, duration, Ease.Linear);

        /// <summary>
        /// Wobbles the scale, each axis by itself and ever less. It draws nothing from the game's random source.
        /// </summary>
        public Tween ShakeScale(float strength, float duration, int vibrato = 10) =>
            Scale(node, (start, t) =>
            {
                var phase = t * MathF.PI * Math.Max(vibrato * duration, 2);
                var wobble = new Vector3(MathF.Sin(phase), -MathF.Sin(phase * 1.13f), MathF.Sin(phase * 0.87f));
                return start + Vector3.Normalize(Vector3.One) * wobble * strength * (1 - t);
            }, duration, Ease.Linear);
    }

    private static ValueTween<Vector3> Scale(Node node, Func<Vector3, float, Vector3> shape, float duration, Ease ease) =>
        new(() => node.LocalScale, value => node.LocalScale = value, shape, duration, ease) { Target = node };

    private static ValueTween<Vector3> Move(Node node, Func<Vector3, float, Vector3> shape, float duration) =>
        new(() => node.Position, value => node.Position = value, shape, duration) { Target = node };

    private static Curve Measure(Vector3[] path, int samplesPerSegment)
    {
        var keys = new Vector2[(path.Length - 1) * samplesPerSegment + 1];
        for (var i = 1; i < keys.Length; i++)
        {
            var position = (float)i / samplesPerSegment;
            var step = Vector3.Distance(Interpolation.CatmullRom(path, keys[i - 1].Y), Interpolation.CatmullRom(path, position));
            keys[i] = new(keys[i - 1].X + step, position);
        }

        return new Curve(keys);
    }
}
