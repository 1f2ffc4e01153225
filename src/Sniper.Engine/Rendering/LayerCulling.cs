using System.Numerics;

namespace Sniper.Engine;

/// <summary>Which layers a camera sees, and how far: the rules behind a camera's culling mask and per-layer distances.</summary>
public static class LayerCulling
{
    public const int LayerCount = 32;

    /// <summary>Whether the layer's bit is set in the mask.</summary>
    public static bool IsInMask(int cullingMask, int layer) => layer is >= 0 and < LayerCount && (cullingMask & (1 << layer)) != 0;

    /// <summary>How far objects of the layer are drawn: the layer's own distance when it is set (above 0) and nearer, else the far plane.</summary>
    public static float DrawDistance(ReadOnlySpan<float> layerCullDistances, int layer, float farClipPlane)
    {
        var own = layer >= 0 && layer < layerCullDistances.Length ? layerCullDistances[layer] : 0f;
        return own > 0f ? MathF.Min(own, farClipPlane) : farClipPlane;
    }

    /// <summary>Whether any part of the box is within the distance of the eye.</summary>
    public static bool IsWithinDistance(Vector3 eye, Bounds bounds, float distance) =>
        Vector3.DistanceSquared(bounds.ClosestPoint(eye), eye) <= distance * distance;

    /// <summary>Whether an object of the layer with these bounds passes the mask and the distances.</summary>
    public static bool IsVisible(int cullingMask, ReadOnlySpan<float> layerCullDistances, float farClipPlane, int layer, Vector3 eye, Bounds bounds) =>
        IsInMask(cullingMask, layer) && IsWithinDistance(eye, bounds, DrawDistance(layerCullDistances, layer, farClipPlane));
}
