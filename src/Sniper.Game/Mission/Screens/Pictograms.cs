using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The mission screens' own white pictograms, which the shared icon set lacks (pause, home, retry and the
/// mouse of the help card), painted once from distance fields and tinted by the images that show them.
/// </summary>
public static class Pictograms
{
    const int Size = 128;
    const float Half = Size / 2f;

    static readonly Lazy<Sprite> PauseSprite = new(() => Paint("Pause", p => Math.Min(
        RoundBox(p - new Vector2(-22f, 0f), new Vector2(13f, 42f), 6f),
        RoundBox(p - new Vector2(22f, 0f), new Vector2(13f, 42f), 6f))));

    static readonly Lazy<Sprite> HomeSprite = new(() => Paint("Home", p =>
    {
        var roof = Triangle(p, new Vector2(0f, 56f), new Vector2(-58f, 2f), new Vector2(58f, 2f)) - 3f;
        var walls = RoundBox(p - new Vector2(0f, -22f), new Vector2(38f, 34f), 4f);
        var door = RoundBox(p - new Vector2(0f, -36f), new Vector2(11f, 21f), 3f);
        return Math.Max(Math.Min(roof, walls), -door);
    }));

    static readonly Lazy<Sprite> RetrySprite = new(() => Paint("Retry", p =>
    {
        // A ring open at the top right; its upper end carries the arrow head, pointing clockwise.
        const float radius = 38f, thickness = 8f, gapFrom = 0.25f, gapTo = 1.45f;
        var angle = MathF.Atan2(p.Y, p.X);
        var lower = radius * new Vector2(MathF.Cos(gapFrom), MathF.Sin(gapFrom));
        var upper = radius * new Vector2(MathF.Cos(gapTo), MathF.Sin(gapTo));
        var arc = angle is > gapFrom and < gapTo
            ? Math.Min(Vector2.Distance(p, lower), Vector2.Distance(p, upper)) - thickness
            : MathF.Abs(p.Length() - radius) - thickness;
        var head = Triangle(p, upper + new Vector2(28f, 0f), upper + new Vector2(-6f, 22f), upper + new Vector2(-6f, -22f));
        return Math.Min(arc, head);
    }));

    static readonly Lazy<Sprite> MouseBodySprite = new(() => Paint("MouseBody", p =>
    {
        var shell = MathF.Abs(RoundBox(p, new Vector2(36f, 56f), 34f)) - 4f;
        var split = Math.Max(MathF.Abs(p.X) - 2.5f, MathF.Abs(p.Y - 32f) - 24f);
        var seam = Math.Max(MathF.Abs(p.Y - 8f) - 2.5f, MathF.Abs(p.X) - 36f);
        return Math.Min(shell, Math.Min(split, seam));
    }));

    static readonly Lazy<Sprite> MouseLeftSprite = new(() => Paint("MouseLeft", p => MouseButton(p, -1f)));

    static readonly Lazy<Sprite> MouseRightSprite = new(() => Paint("MouseRight", p => MouseButton(p, 1f)));

    static readonly Lazy<Sprite> MouseWheelSprite = new(() => Paint("MouseWheel", p => RoundBox(p - new Vector2(0f, 30f), new Vector2(7f, 14f), 7f)));

    public static Sprite Pause => PauseSprite.Value;
    public static Sprite Home => HomeSprite.Value;
    public static Sprite Retry => RetrySprite.Value;

    /// <summary>A mouse outline with its two buttons and wheel drawn as seams.</summary>
    public static Sprite MouseBody => MouseBodySprite.Value;

    /// <summary>The mouse's left button, to lay over <see cref="MouseBody"/> in a colour of its own.</summary>
    public static Sprite MouseLeft => MouseLeftSprite.Value;

    /// <summary>The mouse's right button, to lay over <see cref="MouseBody"/> in a colour of its own.</summary>
    public static Sprite MouseRight => MouseRightSprite.Value;

    /// <summary>The mouse's wheel, to lay over <see cref="MouseBody"/> in a colour of its own.</summary>
    public static Sprite MouseWheel => MouseWheelSprite.Value;

    /// <summary>White where the distance (in pixels from the centre, y up) is negative, with a one-pixel soft edge.</summary>
    static Sprite Paint(string name, Func<Vector2, float> distance)
    {
        var rgba = new byte[Size * Size * 4];
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var p = new Vector2(column + 0.5f - Half, Half - row - 0.5f);
                var coverage = Mathf.Clamp01(0.5f - distance(p));
                var i = (row * Size + column) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)MathF.Round(coverage * 255f);
            }
        }
        return Sprite.FromPixels(name, Size, Size, rgba);
    }

    /// <summary>One of the mouse's buttons, on the left (−1) or the right (1), inside the shell.</summary>
    static float MouseButton(Vector2 p, float side)
    {
        var button = RoundBox(p - new Vector2(side * 18f, 30f), new Vector2(16f, 20f), 6f);
        var inside = RoundBox(p, new Vector2(30f, 50f), 28f);
        return Math.Max(button, inside);
    }

    static float RoundBox(Vector2 p, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - radius;
    }

    static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var distance = Math.Min(Segment(p, a, b), Math.Min(Segment(p, b, c), Segment(p, c, a)));
        var inside = Side(p, a, b) >= 0f == Side(p, b, c) >= 0f && Side(p, b, c) >= 0f == Side(p, c, a) >= 0f;
        return inside ? -distance : distance;
    }

    static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }

    static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
