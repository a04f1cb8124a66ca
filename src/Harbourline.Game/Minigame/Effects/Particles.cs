/*
 * Draws short-lived puffs and paper scraps from a list of birth records. Puff, DustRing and
 * Confetti add the records, Draw works out place, size and spin from a record's age alone, and
 * Update drops those whose life is over. The three share one counter, which sets both the
 * direction and the size of what is born.
 */
using Harbourline.Engine.Rendering;

namespace Harbourline.Minigame.Effects;

/// <summary>
/// The dust and confetti of the yard. A particle's whole flight follows from its birth, so nothing is simulated.
/// </summary>
public sealed class Particles(IReadOnlyList<Color> confettiColors) : Drawable
{
    // Successive particles are turned by this angle, which scatters them without drawing on the game's random source.
    private const float GoldenAngle = 2.399963f;
    private const int PuffsInRing = 9;
    private const int MostConfetti = 30;

    private static readonly Mesh PuffMesh = new MeshBuilder().Sphere(Vector3.Zero, 1, Color.White, sides: 10).Build();
    private static readonly Mesh ScrapMesh = new MeshBuilder().Box(Vector3.Zero, new(1.5f, 0.1f, 0.9f), Color.White).Build();
    private static readonly Material Dust = new(new Color(1, 0.98f, 0.93f, 0.5f)) { IsLit = false, IsTransparent = true };

    private readonly List<Particle> _particles = [];
    private int _count;

    public void Puff(Vector3 position, float size)
    {
        var drift = NextDirection();
        _particles.Add(new(PuffMesh, Dust, position + drift * 0.4f, drift + Vector3.UnitY * 2.2f, 0, size * Variation(), 0.4f,
            Clock.Time));
    }

    public void DustRing(Vector3 centre)
    {
        for (var i = 0; i < PuffsInRing; i++)
        {
            var outward = NextDirection();
            _particles.Add(
                new(PuffMesh, Dust, centre + outward * 2.2f, outward * 3 + Vector3.UnitY, 0, Variation(), 0.45f, Clock.Time));
        }
    }

    /// <summary>A burst that grows with the combo.</summary>
    public void Confetti(Vector3 position, int combo)
    {
        // A combo of 2 throws 12 scraps, and from 5 on the cap of 30 holds.
        for (var i = 0; i < Math.Min(combo * 6, MostConfetti); i++)
        {
            var travel = (NextDirection() * 7 + Vector3.UnitY * 9) * Variation();
            // The colours start again from the first in each burst, so the list must not be empty.
            var paper = new Material(confettiColors[i % confettiColors.Count]) { IsLit = false };
            _particles.Add(new(ScrapMesh, paper, position, travel, Fall: 10, Size: 0.8f, Life: 0.9f, Clock.Time));
        }
    }

    protected override void Update() => _particles.RemoveAll(particle => Clock.Time >= particle.Birth + particle.Life);

    protected override void Draw(List<MeshDraw> draws)
    {
        foreach (var (mesh, material, start, travel, fall, size, life, birth) in _particles)
        {
            var age = Interpolation.Clamp01((float)(Clock.Time - birth) / life);
            // Travel is the whole way covered by the end of life, not a speed. It eases out while
            // the fall grows with the square of the age, so a scrap shoots up first and then
            // drops.
            var position = start + travel * Ease.OutQuad.Apply(age) - Vector3.UnitY * fall * age * age;
            // The first factor grows from a half to full size at age 0.125, and the second shrinks
            // to nothing at 1. At age 0.5 the scale is 0.875 of the size.
            var scale = size * Math.Min(0.5f + age * 4, 1) * (1 - age * age * age);
            var spin = Matrix4x4.CreateFromYawPitchRoll(travel.X * age, travel.Z * age, travel.Y * age);
            draws.Add(new(mesh, material, Matrix4x4.CreateScale(scale) * spin * Matrix4x4.CreateTranslation(position)));
        }
    }

    /// <summary>
    /// A level direction of length 1. Each call advances the counter, which also changes what
    /// Variation returns.
    /// </summary>
    private Vector3 NextDirection()
    {
        var (sin, cos) = float.SinCos(++_count * GoldenAngle);
        return new(cos, 0, sin);
    }

    /// <summary>
    /// Gives the same value until NextDirection is called again. Counts 1 to 5 give 0.84, 1.08,
    /// 0.72, 0.96 and 0.6, and then the cycle repeats.
    /// </summary>
    private float Variation() => 0.6f + _count * 7 % 5 * 0.12f;

    private readonly record struct Particle(
        Mesh Mesh, Material Material, Vector3 Start, Vector3 Travel, float Fall, float Size, float Life, double Birth);
}
