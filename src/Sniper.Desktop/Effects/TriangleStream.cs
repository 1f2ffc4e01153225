using Raylib_cs;

namespace Sniper.Desktop.Effects;

/// <summary>
/// A GPU vertex buffer refilled every frame with effect triangles and drawn in ranges, one draw call per
/// range. It grows to the busiest frame and stays that size.
/// </summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    const int InitialVertices = 4096;

    readonly uint positionAttribute;
    readonly uint colorAttribute;
    readonly uint vertexArray;
    uint buffer;
    int capacity;

    public TriangleStream(EffectShader shader)
    {
        positionAttribute = shader.positionAttribute;
        colorAttribute = shader.colorAttribute;
        vertexArray = Rlgl.LoadVertexArray();
        if (vertexArray == 0) throw new InvalidOperationException("The GPU gave no vertex array for effects");
        Allocate(InitialVertices);
    }

    /// <summary>Makes room for <paramref name="vertexCount"/> vertices; what was written before may be lost.</summary>
    public void Reserve(int vertexCount)
    {
        if (vertexCount <= capacity) return;
        var size = capacity;
        while (size < vertexCount) size *= 2;
        Rlgl.UnloadVertexBuffer(buffer);
        Allocate(size);
    }

    /// <summary>Writes vertices at <paramref name="firstVertex"/>; the stream must have room (<see cref="Reserve"/>).</summary>
    public void Write(int firstVertex, ReadOnlySpan<EffectVertex> vertices)
    {
        if (vertices.IsEmpty) return;
        if (firstVertex + vertices.Length > capacity) throw new ArgumentOutOfRangeException(nameof(vertices), "The stream has no room for these vertices");
        fixed (EffectVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * sizeof(EffectVertex), firstVertex * sizeof(EffectVertex));
    }

    /// <summary>Draws written triangles with whatever shader and blending are set: one draw call.</summary>
    public void Draw(int firstVertex, int vertexCount)
    {
        if (vertexCount == 0) return;
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(firstVertex, vertexCount);
        Rlgl.DisableVertexArray();
    }

    void Allocate(int vertexCount)
    {
        capacity = vertexCount;
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(EffectVertex), true);
        Rlgl.SetVertexAttribute(positionAttribute, 3, Rlgl.FLOAT, false, sizeof(EffectVertex), EffectVertex.PositionOffset);
        Rlgl.EnableVertexAttribute(positionAttribute);
        Rlgl.SetVertexAttribute(colorAttribute, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(EffectVertex), EffectVertex.ColorOffset);
        Rlgl.EnableVertexAttribute(colorAttribute);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }
}
