using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Coloured triangles gathered for one draw call: three vertices per triangle, no indices. It keeps its
/// arrays from frame to frame, so refilling it each frame allocates nothing once it has grown.
/// </summary>
internal sealed class EffectBatch
{
    Vector3[] positions = new Vector3[768];
    Color[] colors = new Color[768];

    public int vertexCount { get; private set; }
    public int triangleCount => vertexCount / 3;
    public ReadOnlySpan<Vector3> vertices => positions.AsSpan(0, vertexCount);
    public ReadOnlySpan<Color> vertexColors => colors.AsSpan(0, vertexCount);

    public void Clear() => vertexCount = 0;

    public void Add(Vector3 position, Color color)
    {
        if (vertexCount == positions.Length)
        {
            Array.Resize(ref positions, positions.Length * 2);
            Array.Resize(ref colors, colors.Length * 2);
        }
        positions[vertexCount] = position;
        colors[vertexCount] = color;
        vertexCount++;
    }

    public void AddTriangle(Vector3 a, Color colorA, Vector3 b, Color colorB, Vector3 c, Color colorC)
    {
        Add(a, colorA);
        Add(b, colorB);
        Add(c, colorC);
    }
}
