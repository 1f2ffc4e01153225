using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Turns an emitter's particles into soft round blobs facing the camera: a six-sided fan per particle,
/// full colour at the centre, transparent at the rim, so no texture is needed. A stretching emitter draws
/// each blob drawn out along the particle's motion across the picture.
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
            var (right, up) = Axes(emitter.stretch * p.velocity, cameraRight, cameraUp, radius);
            for (var i = 0; i < Sides; i++)
            {
                var a = Rim[i];
                var b = Rim[(i + 1) % Sides];
                batch.AddTriangle(centre, color, centre + right * b.X + up * b.Y, rimColor, centre + right * a.X + up * a.Y, rimColor);
            }
        }
    }

    /// <summary>The blob's two half-axes: round, or its long one along <paramref name="travel"/> as seen across the picture.</summary>
    static (Vector3 right, Vector3 up) Axes(Vector3 travel, Vector3 cameraRight, Vector3 cameraUp, float radius)
    {
        var across = new Vector2(Vector3.Dot(travel, cameraRight), Vector3.Dot(travel, cameraUp));
        var length = across.Length();
        if (length < radius * 0.5f) return (cameraRight * radius, cameraUp * radius);
        var along = (cameraRight * across.X + cameraUp * across.Y) / length;
        var side = (cameraRight * -across.Y + cameraUp * across.X) / length;
        return (along * (radius + length * 0.5f), side * radius);
    }
}
