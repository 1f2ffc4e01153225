using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Turns an emitter's particles into soft round blobs facing the camera: a six-sided fan per particle,
/// full colour at the centre, transparent at the rim, so no texture is needed.
/// </summary>
internal static class ParticleBillboards
{
    const int Sides = 6;
    static readonly Vector2[] Rim = [.. Enumerable.Range(0, Sides).Select(i => new Vector2(MathF.Cos(i * 2f * MathF.PI / Sides), MathF.Sin(i * 2f * MathF.PI / Sides)))];

    public const int TrianglesPerParticle = Sides;

    /// <param name="cameraRight">The camera's right axis in world space.</param>
    /// <param name="cameraUp">The camera's up axis in world space.</param>
    public static void Append(ParticleEmitter emitter, EffectBatch batch, Vector3 cameraRight, Vector3 cameraUp)
    {
        foreach (ref readonly var p in emitter.particles)
        {
            var centre = emitter.WorldPositionOf(p);
            var color = emitter.ColorOf(p);
            var rimColor = color.WithAlpha(0f);
            var radius = emitter.SizeOf(p) * 0.5f;
            var right = cameraRight * radius;
            var up = cameraUp * radius;
            for (var i = 0; i < Sides; i++)
            {
                var a = Rim[i];
                var b = Rim[(i + 1) % Sides];
                batch.AddTriangle(centre, color, centre + right * b.X + up * b.Y, rimColor, centre + right * a.X + up * a.Y, rimColor);
            }
        }
    }
}
