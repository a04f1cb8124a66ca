using System.Runtime.InteropServices;
using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Rendering;

/// <summary>
/// Merges the small solid meshes that are drawn alike, near one another and in the same place frame after frame into one
/// mesh each, because a software GPU spends far longer on a draw than on a few thousand vertices. A batch is dropped as
/// soon as one of its members moves, changes or goes, and made anew once they have all stood still for a while.
/// </summary>
internal sealed class StillBatches
{
    // Squares of the ground, so that what is out of view is still left out in large parts.
    private const float Cell = 28;

    // Vertices. Larger meshes cost little more drawn alone, and copying them would cost memory.
    private const int LargestMerged = 4096;

    private const int FramesStill = 1;

    // Trucks that stop at a city and drive on would otherwise be merged anew at every stop.
    private const int LongestWait = 1024;

    // Frames for which a batch without members is kept, so that one that breaks up again and again still waits longer.
    private const int FramesKeptEmpty = 600;

    private readonly Dictionary<Key, Batch> _batches = [];

    // Batches are reused, so that things whose look changes every frame allocate nothing.
    private readonly Stack<Batch> _spare = [];

    /// <summary>Replaces the draws that belong to a settled batch with its merged mesh.</summary>
    public void Merge(List<MeshDraw> draws)
    {
        var kept = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (draw.Material.IsTransparent || draw.Mesh.Vertices.Length > LargestMerged)
            {
                draws[kept++] = draw;
                continue;
            }

            var at = Vector3.Transform((draw.Mesh.Min + draw.Mesh.Max) / 2, draw.World) / Cell;
            var key = new Key(draw.Material, draw.ShadowHeight, draw.Outline, ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z)));
            if (!_batches.TryGetValue(key, out var batch))
                _batches.Add(key, batch = _spare.TryPop(out var spare) ? spare : new());
            batch.Members.Add((draw.Mesh, draw.World));
        }

        draws.RemoveRange(kept, draws.Count - kept);
        foreach (var (key, batch) in _batches)
        {
            batch.Settle();
            if (batch.IsForgotten)
            {
                _batches.Remove(key);
                _spare.Push(batch.Reset());
                continue;
            }

            if (batch.Merged is { } merged)
                draws.Add(new(merged, key.Material, Matrix4x4.Identity)
                {
                    ShadowHeight = key.ShadowHeight,
                    Outline = key.Outline,
                });
            else
            {
                foreach (var (mesh, world) in batch.Members)
                    draws.Add(new(mesh, key.Material, world) { ShadowHeight = key.ShadowHeight, Outline = key.Outline });
            }

            batch.EndFrame();
        }
    }

    private readonly record struct Key(Material Material, float? ShadowHeight, Color? Outline, (int X, int Z) Cell);

    private sealed class Batch
    {
        private List<(Mesh Mesh, Matrix4x4 World)> _before = [];
        private int _framesStill;
        private int _wait = FramesStill;

        /// <summary>Those of this frame, in the order in which they were handed in.</summary>
        public List<(Mesh Mesh, Matrix4x4 World)> Members { get; private set; } = [];

        public Mesh? Merged { get; private set; }

        public bool IsForgotten => Members.Count == 0 && _framesStill >= FramesKeptEmpty;

        public void Settle()
        {
            if (!CollectionsMarshal.AsSpan(Members).SequenceEqual(CollectionsMarshal.AsSpan(_before)))
            {
                if (Merged is not null)
                    _wait = Math.Min(2 * _wait, LongestWait);
                (_framesStill, Merged) = (0, null);
            }
            else
                _framesStill++;

            if (_framesStill == _wait && Members.Count > 1)
                Merged = Build();
        }

        public Batch Reset()
        {
            _before.Clear();
            (_framesStill, _wait, Merged) = (0, FramesStill, null);
            return this;
        }

        public void EndFrame()
        {
            (_before, Members) = (Members, _before);
            Members.Clear();
        }

        private Mesh Build()
        {
            var builder = new MeshBuilder();
            foreach (var (mesh, world) in Members)
                builder.Push(world).Append(mesh).Pop();
            return builder.Build();
        }
    }
}
