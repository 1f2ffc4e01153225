using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The black round view of a telescopic sight: see-through inside the lens, black outside it, with the
/// lens's edge darkening softly the way a real eyepiece does.
/// </summary>
public static class ScopeArt
{
    const int Size = 512;
    const float LensEdge = 0.485f;
    const float ShadeStart = 0.4f;
    const float Softness = 0.006f;

    static readonly Lazy<Sprite> vignette = new(Paint);

    public static Sprite Vignette => vignette.Value;

    static Sprite Paint()
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f) / Size - 0.5f;
                var dy = (y + 0.5f) / Size - 0.5f;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var outside = Mathf.SmoothStep(0f, 1f, (r - LensEdge + Softness) / (2f * Softness));
                var shade = Mathf.SmoothStep(0f, 0.55f, (r - ShadeStart) / (LensEdge - ShadeStart));
                rgba[(y * Size + x) * 4 + 3] = (byte)(Math.Max(outside, shade) * 255f);
            }
        return Sprite.FromPixels("scope_vignette", Size, Size, rgba);
    }
}
