using System.Numerics;
using Sniper.Desktop.Rendering;
using Sniper.Engine;

namespace Sniper.Desktop.Effects;

/// <summary>
/// Effect triangles ready for upload, converted from the engine's batches into raylib's space and winding.
/// The array is kept from frame to frame, so refilling it allocates nothing once it has grown.
/// </summary>
internal sealed class EffectVertexList
{
    EffectVertex[] items = new EffectVertex[1536];

    public int count { get; private set; }
    public ReadOnlySpan<EffectVertex> vertices => items.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Adds the batch's triangles with their colours multiplied by <paramref name="light"/>.</summary>
    public void Add(EffectBatch batch, Color light)
    {
        var positions = batch.vertices;
        var colors = batch.vertexColors;
        EnsureRoom(positions.Length);
        var (first, second, third) = RaylibSpace.TriangleOrder;
        for (var t = 0; t < positions.Length; t += 3)
        {
            items[count++] = Convert(positions[t + first], colors[t + first], light);
            items[count++] = Convert(positions[t + second], colors[t + second], light);
            items[count++] = Convert(positions[t + third], colors[t + third], light);
        }
    }

    static EffectVertex Convert(Vector3 position, Color color, Color light) =>
        new(RaylibSpace.ToRaylib(position), RaylibSpace.ToRaylib(color * light));

    void EnsureRoom(int more)
    {
        if (count + more <= items.Length) return;
        var size = items.Length;
        while (size < count + more) size *= 2;
        Array.Resize(ref items, size);
    }
}
