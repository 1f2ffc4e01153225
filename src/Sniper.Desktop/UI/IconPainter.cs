/*
 * Turns an icon's name into pixels by painting signed-distance shapes over one another. The public
 * Paint makes a fresh IconCanvas, lets the private Paint choose the shapes for the kind, and
 * returns the canvas as bytes. Each Fill takes a distance function, which the canvas calls once
 * per pixel, and a colour; the functions are built from Sdf and the helpers at the end of the
 * class. Later fills cover earlier ones, so the order of the calls within a case is part of the
 * picture. Nothing is kept between calls but the fixed colours.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// Paints the game's icons from shapes. Symbols (play, arrows, gear, sound, close, share, video,
/// thumbs-up, crosshair, circle, ring) are white so an image's colour tints them; pictures of things
/// (coin, gem, bullet, stars, lock, trophy, medal, gift, heart) carry their own colours.
/// </summary>
internal static class IconPainter
{
    static readonly Color White = Color.white;
    static readonly Color Gold = Color.FromHex("#F7C531");
    static readonly Color GoldDark = Color.FromHex("#C58B16");
    static readonly Color GoldLight = Color.FromHex("#FFE9A3");
    static readonly Color Red = Color.FromHex("#E8384F");
    static readonly Color RedDark = Color.FromHex("#B3213A");
    static readonly Color Blue = Color.FromHex("#2F80ED");
    static readonly Color Silver = Color.FromHex("#C9CFD8");
    static readonly Color Slate = Color.FromHex("#55606E");

    /// <summary>The icon as straight RGBA bytes, <paramref name="size"/> pixels square, top row first.</summary>
    public static byte[] Paint(IconKind kind, int size)
    {
        var canvas = new IconCanvas(size);
        // The third argument is one pixel's width in icon units, 1/64 for a 64-pixel icon, for
        // shapes that must stop just short of the edge at whatever size is asked for.
        Paint(kind, canvas, 1f / size);
        return canvas.ToRgba();
    }

    /// <summary>
    /// Distances are negative inside a shape and y runs up. Subtracting from a distance therefore
    /// grows the shape and adding shrinks it, while a max with a term such as 0.62 - p.Y keeps only
    /// the part above y = 0.62. A kind without a case ends in the exception, so a new IconKind
    /// needs its painting here.
    /// </summary>
    static void Paint(IconKind kind, IconCanvas c, float pixel)
    {
        var mid = new Vector2(0.5f);
        switch (kind)
        {
            case IconKind.Coin:
                c.Fill(p => Sdf.Circle(p, mid, 0.44f), GoldDark);
                c.Fill(p => Sdf.Circle(p, mid, 0.385f), Gold);
                c.Fill(p => Sdf.Outline(Sdf.Circle(p, mid, 0.31f), 0.035f), GoldDark);
                // The star's points are worked out once, outside the lambda, because the lambda
                // runs for every pixel: 4096 times on a 64-pixel canvas.
                var emblem = Sdf.StarPoints(new(0.5f, 0.49f), 0.19f, 0.08f);
                c.Fill(p => Sdf.Polygon(p, emblem), GoldDark);
                // The highlight is a thin band at radius 0.35, kept only where y is at least x +
                // 0.12, which leaves an arc at the upper left. It is partly see-through, so the
                // gold beneath shows.
                c.Fill(p => MathF.Max(Sdf.Outline(Sdf.Circle(p, mid, 0.35f), 0.03f), (p.X - 0.5f) + (0.62f - p.Y)), GoldLight.WithAlpha(0.8f));
                break;
            case IconKind.Gem:
                Vector2[] gem = [new(0.28f, 0.8f), new(0.72f, 0.8f), new(0.92f, 0.57f), new(0.5f, 0.1f), new(0.08f, 0.57f)];
                // Growing the outline by 0.015 leaves a dark rim once the true outline is painted
                // over it. The lighter and darker facets then go on top, within that outline, so
                // they must come after both.
                c.Fill(p => Sdf.Polygon(p, gem) - 0.015f, Color.FromHex("#0E6FA8"));
                c.Fill(p => Sdf.Polygon(p, gem), Color.FromHex("#2BB8F0"));
                c.Fill(p => Sdf.Polygon(p, [new(0.28f, 0.8f), new(0.72f, 0.8f), new(0.92f, 0.57f), new(0.08f, 0.57f)]), Color.FromHex("#7FDBFF"));
                c.Fill(p => Sdf.Polygon(p, [new(0.36f, 0.8f), new(0.64f, 0.8f), new(0.5f, 0.57f)]), Color.FromHex("#D4F5FF"));
                c.Fill(p => Sdf.Polygon(p, [new(0.08f, 0.57f), new(0.5f, 0.57f), new(0.5f, 0.1f)]), Color.FromHex("#1B95D8"));
                break;
            case IconKind.Bullet:
                var brass = Color.FromHex("#E0AE4A");
                var brassDark = Color.FromHex("#A9762A");
                // The tip is the lens between two circles, cut flat where it meets the case.
                c.Fill(p => MathF.Max(MathF.Max(Sdf.Circle(p, new(0.28f, 0.56f), 0.35f), Sdf.Circle(p, new(0.72f, 0.56f), 0.35f)), 0.5f - p.Y), Color.FromHex("#C8703A"));
                // The case reaches up to y = 0.54, past the tip's flat cut at 0.5, so the two
                // overlap and no gap can show. The dark band, the base and the shine lie on the
                // case and follow it.
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.33f), new(0.15f, 0.21f), 0.015f), brass);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.525f), new(0.15f, 0.013f)), brassDark);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.11f), new(0.175f, 0.035f), 0.01f), brassDark);
                c.Fill(p => Sdf.Box(p, new(0.43f, 0.33f), new(0.025f, 0.16f), 0.025f), GoldLight.WithAlpha(0.7f));
                break;
            case IconKind.Star:
                var star = Sdf.StarPoints(new(0.5f, 0.47f), 0.46f, 0.2f);
                c.Fill(p => Sdf.Polygon(p, star), GoldDark);
                // Adding 0.035 shrinks the star on all sides, so the darker star below stays
                // visible as a rim of that width.
                c.Fill(p => Sdf.Polygon(p, star) + 0.035f, Gold);
                break;
            case IconKind.StarEmpty:
                var empty = Sdf.StarPoints(new(0.5f, 0.47f), 0.46f, 0.2f);
                c.Fill(p => Sdf.Polygon(p, empty), Silver);
                c.Fill(p => Sdf.Polygon(p, empty) + 0.04f, Slate);
                break;
            case IconKind.Lock:
                // The shackle is the upper half of a ring joined to two straight legs. The legs
                // stand at 0.5 ± 0.19, the ring's radius, and their radius of 0.0375 is half its
                // thickness, so the joins are flush; change these numbers together. The body
                // painted next hides the lower ends.
                c.Fill(p => MathF.Min(
                    MathF.Max(Sdf.Outline(Sdf.Circle(p, new(0.5f, 0.62f), 0.19f), 0.075f), 0.62f - p.Y),
                    MathF.Min(Sdf.Segment(p, new(0.31f, 0.62f), new(0.31f, 0.45f), 0.0375f), Sdf.Segment(p, new(0.69f, 0.62f), new(0.69f, 0.45f), 0.0375f))), Silver);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.31f), new(0.3f, 0.22f), 0.06f), Gold);
                c.Fill(p => MathF.Min(Sdf.Circle(p, new(0.5f, 0.35f), 0.06f), Sdf.Segment(p, new(0.5f, 0.35f), new(0.5f, 0.2f), 0.028f)), Color.FromHex("#6B4A10"));
                break;
            case IconKind.Play:
                // The 0.07 taken off the distance rounds the triangle's corners and pushes its
                // sides out: the left side moves from x = 0.34 to 0.27.
                c.Fill(p => Sdf.Polygon(p, [new(0.34f, 0.24f), new(0.34f, 0.76f), new(0.78f, 0.5f)]) - 0.07f, White);
                break;
            case IconKind.Back:
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.26f, 0.5f), new(0.8f, 0.5f), 0.065f),
                    MathF.Min(Sdf.Segment(p, new(0.24f, 0.5f), new(0.5f, 0.76f), 0.065f), Sdf.Segment(p, new(0.24f, 0.5f), new(0.5f, 0.24f), 0.065f))), White);
                break;
            case IconKind.Next:
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.38f, 0.18f), new(0.68f, 0.5f), 0.08f), Sdf.Segment(p, new(0.68f, 0.5f), new(0.38f, 0.82f), 0.08f)), White);
                break;
            case IconKind.Previous:
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.62f, 0.18f), new(0.32f, 0.5f), 0.08f), Sdf.Segment(p, new(0.32f, 0.5f), new(0.62f, 0.82f), 0.08f)), White);
                break;
            case IconKind.Gear:
                // The teeth start at 0.37 - 0.09 = 0.28 from the middle, inside the disc's radius
                // of 0.3, so they join it. The hole is cut from the union and stays transparent,
                // which painting another disc could not do.
                c.Fill(p => Sdf.Cut(MathF.Min(Sdf.Circle(p, mid, 0.3f), Teeth(p, 8, 0.37f, new(0.075f, 0.09f))), Sdf.Circle(p, mid, 0.12f)), White);
                break;
            case IconKind.SoundOn:
                c.Fill(Speaker, White);
                c.Fill(p => Wave(p, 0.17f), White);
                c.Fill(p => Wave(p, 0.31f), White);
                break;
            case IconKind.SoundOff:
                c.Fill(Speaker, White);
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.62f, 0.38f), new(0.86f, 0.62f), 0.045f), Sdf.Segment(p, new(0.62f, 0.62f), new(0.86f, 0.38f), 0.045f)), White);
                break;
            case IconKind.Tick:
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.22f, 0.5f), new(0.42f, 0.28f), 0.085f), Sdf.Segment(p, new(0.42f, 0.28f), new(0.8f, 0.74f), 0.085f)), White);
                break;
            case IconKind.Close:
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.24f, 0.24f), new(0.76f, 0.76f), 0.08f), Sdf.Segment(p, new(0.24f, 0.76f), new(0.76f, 0.24f), 0.08f)), White);
                break;
            case IconKind.Trophy:
                // The handles come first so that the bowl, whose left side is at x = 0.25, covers
                // their inner parts.
                c.Fill(p => MathF.Min(Sdf.Outline(Sdf.Circle(p, new(0.22f, 0.66f), 0.11f), 0.05f), Sdf.Outline(Sdf.Circle(p, new(0.78f, 0.66f), 0.11f), 0.05f)), GoldDark);
                // The bowl's two parts overlap, so no seam shows where they meet.
                c.Fill(p => MathF.Min(Sdf.Box(p, new(0.5f, 0.72f), new(0.25f, 0.12f)), MathF.Max(Sdf.Circle(p, new(0.5f, 0.62f), 0.25f), p.Y - 0.64f)), Gold);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.31f), new(0.05f, 0.08f)), GoldDark);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.2f), new(0.13f, 0.035f), 0.01f), GoldDark);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.12f), new(0.21f, 0.05f), 0.02f), Gold);
                c.Fill(p => Sdf.Box(p, new(0.38f, 0.68f), new(0.03f, 0.12f), 0.03f), GoldLight.WithAlpha(0.75f));
                break;
            case IconKind.Medal:
                c.Fill(p => Sdf.Polygon(p, [new(0.22f, 0.96f), new(0.42f, 0.96f), new(0.6f, 0.56f), new(0.42f, 0.5f)]), Red);
                c.Fill(p => Sdf.Polygon(p, [new(0.58f, 0.96f), new(0.78f, 0.96f), new(0.58f, 0.5f), new(0.4f, 0.56f)]), Blue);
                // The disc goes over the crossed ribbons and hides their lower ends, which lie
                // within its radius of 0.27.
                c.Fill(p => Sdf.Circle(p, new(0.5f, 0.36f), 0.27f), GoldDark);
                c.Fill(p => Sdf.Circle(p, new(0.5f, 0.36f), 0.22f), Gold);
                var medalStar = Sdf.StarPoints(new(0.5f, 0.35f), 0.14f, 0.06f);
                c.Fill(p => Sdf.Polygon(p, medalStar), GoldDark);
                break;
            case IconKind.Video:
                // The lens's point only touches the body's side at x = 0.68; growing it by 0.02
                // makes the two overlap.
                c.Fill(p => MathF.Min(Sdf.Box(p, new(0.4f, 0.5f), new(0.28f, 0.21f), 0.06f),
                    Sdf.Polygon(p, [new(0.68f, 0.5f), new(0.92f, 0.7f), new(0.92f, 0.3f)]) - 0.02f), White);
                break;
            case IconKind.Gift:
                var ribbon = Color.FromHex("#FFD54A");
                c.Fill(p => MathF.Min(Sdf.Outline(Sdf.Circle(p, new(0.39f, 0.77f), 0.09f), 0.05f), Sdf.Outline(Sdf.Circle(p, new(0.61f, 0.77f), 0.09f), 0.05f)), ribbon);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.33f), new(0.31f, 0.23f), 0.02f), RedDark);
                c.Fill(p => Sdf.Box(p, new(0.5f, 0.6f), new(0.37f, 0.08f), 0.02f), Red);
                // The upright ribbon runs from y = 0.1 to 0.7, across both box and lid, so it must
                // be painted after them; the knot covers the place where the loops meet.
                c.Fill(p => MathF.Min(Sdf.Box(p, new(0.5f, 0.4f), new(0.065f, 0.3f)), Sdf.Circle(p, new(0.5f, 0.69f), 0.05f)), ribbon);
                break;
            case IconKind.Share:
                c.Fill(p => MathF.Min(Sdf.Segment(p, new(0.7f, 0.77f), new(0.3f, 0.5f), 0.035f), Sdf.Segment(p, new(0.3f, 0.5f), new(0.7f, 0.23f), 0.035f)), White);
                c.Fill(p => MathF.Min(Sdf.Circle(p, new(0.7f, 0.77f), 0.13f), MathF.Min(Sdf.Circle(p, new(0.3f, 0.5f), 0.13f), Sdf.Circle(p, new(0.7f, 0.23f), 0.13f))), White);
                break;
            case IconKind.Heart:
                c.Fill(p => Sdf.Heart(p, new(0.5f, 0.1f), 0.78f), Red);
                // Turning the point by 40 degrees turns the shape the other way, so this
                // pill-shaped shine slopes down to the right.
                c.Fill(p => Sdf.Box(Sdf.Turn(p, new(0.31f, 0.66f), 40f), new(0.31f, 0.66f), new(0.1f, 0.035f), 0.035f), Color.FromHex("#FF9AA8").WithAlpha(0.85f));
                break;
            case IconKind.ThumbsUp:
                c.Fill(p => Sdf.Box(p, new(0.19f, 0.38f), new(0.08f, 0.22f), 0.03f), White);
                // The two grooves are cut out, not painted, so the background shows between the
                // fingers. They run to x = 0.9, beyond the hand's side at 0.8, and so open at the
                // edge.
                c.Fill(p => Sdf.Cut(MathF.Min(Sdf.Box(p, new(0.58f, 0.38f), new(0.22f, 0.22f), 0.07f), Sdf.Segment(p, new(0.45f, 0.52f), new(0.55f, 0.84f), 0.075f)),
                    MathF.Min(Sdf.Segment(p, new(0.64f, 0.31f), new(0.9f, 0.31f), 0.014f), Sdf.Segment(p, new(0.64f, 0.45f), new(0.9f, 0.45f), 0.014f))), White);
                break;
            case IconKind.Crosshair:
                c.Fill(p => MathF.Min(Sdf.Outline(Sdf.Circle(p, mid, 0.3f), 0.05f), CrossTicks(p)), White);
                // The dot is painted red, so unlike the white parts it does not simply take the
                // image's colour.
                c.Fill(p => Sdf.Circle(p, mid, 0.045f), Red);
                break;
            case IconKind.Circle:
                // Stopping one pixel short leaves room for the smoothed edge, which reaches half a
                // pixel beyond the radius; otherwise the canvas border would clip it.
                c.Fill(p => Sdf.Circle(p, mid, 0.5f - pixel), White);
                break;
            case IconKind.Ring:
                // Half the thickness is 0.07, so the outer edge is at 0.5 - pixel, level with the
                // Circle icon, and the inner one at 0.36 - pixel.
                c.Fill(p => Sdf.Outline(Sdf.Circle(p, mid, 0.43f - pixel), 0.14f), White);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No painting for this icon");
        }
    }

    /// <summary>
    /// The union of count boxes spaced evenly round the middle. It turns the point back by each
    /// tooth's angle and measures against one box at the top; with 8 teeth, tooth 2 turns the point
    /// by -90 degrees and so appears at the left.
    /// </summary>
    static float Teeth(Vector2 p, int count, float radius, Vector2 half)
    {
        var d = float.MaxValue;
        for (var i = 0; i < count; i++)
            d = MathF.Min(d, Sdf.Box(Sdf.Turn(p, new(0.5f), -360f * i / count), new(0.5f, 0.5f + radius), half, 0.02f));
        return d;
    }

    /// <summary>
    /// The box and the cone overlap between x = 0.26 and 0.31 and have the same height where the
    /// cone begins, so they read as one outline.
    /// </summary>
    static float Speaker(Vector2 p) =>
        MathF.Min(Sdf.Box(p, new(0.22f, 0.5f), new(0.09f, 0.11f), 0.02f), Sdf.Polygon(p, [new(0.26f, 0.61f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.26f, 0.39f)]));

    /// <summary>An arc of sound in front of the speaker.</summary>
    static float Wave(Vector2 p, float radius)
    {
        var d = p - new Vector2(0.52f, 0.5f);
        // The second term keeps the wedge where |d.Y| is at most 1.1 times d.X, about 48 degrees
        // either side of straight ahead. Behind the centre d.X is negative and nothing is left.
        return MathF.Max(Sdf.Outline(d.Length() - radius, 0.055f), MathF.Abs(d.Y) - d.X * 1.1f);
    }

    /// <summary>
    /// Four strokes that cross the ring of radius 0.3 and stop at 0.14 from the middle, before
    /// their round ends, leaving a gap round the dot.
    /// </summary>
    static float CrossTicks(Vector2 p) =>
        MathF.Min(
            MathF.Min(Sdf.Segment(p, new(0.5f, 0.05f), new(0.5f, 0.36f), 0.022f), Sdf.Segment(p, new(0.5f, 0.64f), new(0.5f, 0.95f), 0.022f)),
            MathF.Min(Sdf.Segment(p, new(0.05f, 0.5f), new(0.36f, 0.5f), 0.022f), Sdf.Segment(p, new(0.64f, 0.5f), new(0.95f, 0.5f), 0.022f)));
}
