using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// The view's angles against pixels: the vertical field of view spans the height of the picture, be it the
/// screen the mouse moves over or the canvas the reticle is drawn on, which is 720 of its pixels high at any
/// window size. A shot's spread is the tangent of its angle on each axis, as the resolver draws it.
/// </summary>
public static class ViewMeasure
{
    /// <summary>The height of the canvas the reticle is drawn on, in canvas pixels.</summary>
    public const float CanvasHeight = 720f;

    /// <summary>Degrees of view per pixel of a picture <paramref name="pixelsHigh"/> pixels high at this vertical field of view.</summary>
    public static float DegreesPerPixel(float fieldOfView, float pixelsHigh) => fieldOfView / pixelsHigh;

    /// <summary>Degrees of view per canvas pixel at this vertical field of view.</summary>
    public static float DegreesPerCanvasPixel(float fieldOfView) => DegreesPerPixel(fieldOfView, CanvasHeight);

    /// <summary>
    /// How far from the centre, in canvas pixels, a shot of this spread may land: the corner of its square,
    /// √2 of the spread.
    /// </summary>
    public static float SpreadRadiusInCanvasPixels(float spread, float fieldOfView) =>
        spread * MathF.Sqrt(2f) / HalfHeightTangent(fieldOfView) * CanvasHeight * 0.5f;

    /// <summary>The spread whose every shot lands within <paramref name="pixels"/> canvas pixels of the centre.</summary>
    public static float SpreadWithinCanvasRadius(float pixels, float fieldOfView) =>
        pixels / CanvasHeight * 2f * HalfHeightTangent(fieldOfView) / MathF.Sqrt(2f);

    static float HalfHeightTangent(float fieldOfView) => MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
}
