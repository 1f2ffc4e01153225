using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// When a mesh's far version may stand in for it: when everything the far version leaves out or flattens is
/// smaller than a pixel at that distance, for the camera's field of view and height in pixels. A scope zoomed
/// on a far block sees it with a few centimetres a pixel and keeps the detail; the wide view takes the far
/// version where the difference could not be told apart.
/// </summary>
public static class DetailLevels
{
    /// <summary>How many pixels the far version's largest difference may cover at most.</summary>
    public const float LargestDifferencePixels = 1f;

    /// <summary>How many metres one pixel spans at <paramref name="distance"/> from a camera of that vertical field of view (degrees) and height (pixels).</summary>
    public static float MetresPerPixel(float distance, float fieldOfView, float pixelHeight) =>
        2f * distance * MathF.Tan(fieldOfView * Mathf.Deg2Rad * 0.5f) / MathF.Max(1f, pixelHeight);

    /// <summary>Whether a far version that differs by at most <paramref name="difference"/> metres shows for something <paramref name="distance"/> metres away.</summary>
    public static bool ShowsFar(float difference, float distance, float fieldOfView, float pixelHeight) =>
        difference <= LargestDifferencePixels * MetresPerPixel(distance, fieldOfView, pixelHeight);

    /// <summary>The mesh or its far version, whichever a camera of that field of view and height draws for something <paramref name="distance"/> metres away.</summary>
    public static Mesh Drawn(Mesh mesh, float distance, float fieldOfView, float pixelHeight) =>
        mesh.farVersion is { } far && ShowsFar(mesh.farDifference, distance, fieldOfView, pixelHeight) ? far : mesh;

    /// <summary>How far the eye is from the nearest point of the box: what a far version is judged by.</summary>
    public static float Distance(Vector3 eye, Bounds bounds) => Vector3.Distance(eye, bounds.ClosestPoint(eye));
}
