using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The blood overlay's shape in screen pixels (origin bottom-left): clear inside an ellipse around the
/// centre, darkening towards the edges and corners of the screen.
/// </summary>
internal static class VignetteGeometry
{
    const int Segments = 32;

    /// <summary>Where the clear middle ends and the fade to the middle ring ends, as fractions of the way to the edge.</summary>
    const float ClearUntil = 0.5f;
    const float MiddleRing = 0.8f;
    const float MiddleStrength = 0.4f;

    public static void Append(EffectBatch batch, Color edgeColor, float intensity, float width, float height)
    {
        if (intensity <= 0f) return;
        var half = new Vector2(width, height) * 0.5f;
        var clear = edgeColor.WithAlpha(0f);
        var middle = edgeColor.WithAlpha(edgeColor.a * intensity * MiddleStrength);
        var edge = edgeColor.WithAlpha(edgeColor.a * intensity);
        for (var j = 0; j < Segments; j++)
        {
            var (innerA, middleA, outerA) = Spoke(j, half);
            var (innerB, middleB, outerB) = Spoke(j + 1, half);
            AddQuad(batch, innerA, innerB, middleB, middleA, clear, middle);
            AddQuad(batch, middleA, middleB, outerB, outerA, middle, edge);
        }
    }

    /// <summary>The points of one spoke from the centre outwards; the outer one lies on the screen's edge.</summary>
    static (Vector3 inner, Vector3 middle, Vector3 outer) Spoke(int j, Vector2 half)
    {
        var angle = j * 2f * MathF.PI / Segments;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var toEdge = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        Vector3 At(Vector2 unit) => new(half.X + unit.X * half.X, half.Y + unit.Y * half.Y, 0f);
        var inner = direction * ClearUntil;
        return (At(inner), At(Vector2.Lerp(inner, toEdge, (MiddleRing - ClearUntil) / (1f - ClearUntil))), At(toEdge));
    }

    static void AddQuad(EffectBatch batch, Vector3 innerA, Vector3 innerB, Vector3 outerB, Vector3 outerA, Color innerColor, Color outerColor)
    {
        batch.AddTriangle(innerA, innerColor, innerB, innerColor, outerB, outerColor);
        batch.AddTriangle(innerA, innerColor, outerB, outerColor, outerA, outerColor);
    }
}
