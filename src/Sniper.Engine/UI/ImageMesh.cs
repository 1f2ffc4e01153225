using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Turns an image into triangles in its box space: the sprite's quad (nine quads for a rounded panel,
/// whose texture is a disc split at its centre), cut down to the fill. Each cut keeps the sprite
/// coordinates, so a fill uncovers the picture instead of squeezing it.
/// </summary>
internal static class ImageMesh
{
    /// <summary>Where a rounded panel's corners end inside its disc texture.</summary>
    public const float RoundedCornerUv = 0.5f;

    public static void Build(Image image, Rect box, List<UiVertex> triangles)
    {
        var area = image.preserveAspect && image.sprite is { } sprite ? Fit(box, sprite.aspect) : box;
        var filled = image.type == ImageType.Filled;
        if (filled && image.fillAmount <= 0f) return;
        var pieces = new List<List<UiVertex>>();
        if (image.sprite is null && image.cornerRadius > 0f) AddNineSlice(area, image.cornerRadius, pieces);
        else pieces.Add(Quad(area, new Rect(0f, 0f, 1f, 1f)));
        if (filled && image.fillAmount < 1f) pieces = Cut(pieces, area, image);
        foreach (var polygon in pieces) Fan(polygon, triangles);
    }

    /// <summary>The largest box of the aspect that fits, centred.</summary>
    public static Rect Fit(Rect box, float aspect)
    {
        if (aspect <= 0f || box.height <= 0f) return box;
        var width = Math.Min(box.width, box.height * aspect);
        var height = width / aspect;
        return new Rect(box.center.X - width * 0.5f, box.center.Y - height * 0.5f, width, height);
    }

    static void AddNineSlice(Rect area, float radius, List<List<UiVertex>> pieces)
    {
        var r = Math.Min(radius, Math.Min(area.width, area.height) * 0.5f);
        float[] xs = [area.xMin, area.xMin + r, area.xMax - r, area.xMax];
        float[] ys = [area.yMin, area.yMin + r, area.yMax - r, area.yMax];
        float[] uvs = [0f, RoundedCornerUv, RoundedCornerUv, 1f];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var part = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                if (part.width <= 0f || part.height <= 0f) continue;
                pieces.Add(Quad(part, Rect.MinMax(new(uvs[col], uvs[row]), new(uvs[col + 1], uvs[row + 1]))));
            }
    }

    static List<UiVertex> Quad(Rect at, Rect uv) =>
    [
        new(at.min, uv.min),
        new(new(at.xMax, at.yMin), new(uv.xMax, uv.yMin)),
        new(at.max, uv.max),
        new(new(at.xMin, at.yMax), new(uv.xMin, uv.yMax)),
    ];

    static List<List<UiVertex>> Cut(List<List<UiVertex>> pieces, Rect area, Image image)
    {
        var amount = image.fillAmount;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                var x = image.fillOrigin == (int)OriginHorizontal.Right ? area.xMax - area.width * amount : area.xMin + area.width * amount;
                var keepX = image.fillOrigin == (int)OriginHorizontal.Right ? Vector2.UnitX : -Vector2.UnitX;
                return ClipAll(pieces, [(new Vector2(x, 0f), keepX)]);
            case FillMethod.Vertical:
                var y = image.fillOrigin == (int)OriginVertical.Top ? area.yMax - area.height * amount : area.yMin + area.height * amount;
                var keepY = image.fillOrigin == (int)OriginVertical.Top ? Vector2.UnitY : -Vector2.UnitY;
                return ClipAll(pieces, [(new Vector2(0f, y), keepY)]);
            default:
                return Sweep(pieces, area, amount, image.fillOrigin, image.fillClockwise);
        }
    }

    /// <summary>
    /// A radial fill as wedges of at most a quarter turn, each the meeting of two half-planes. Angles are
    /// measured in the box stretched to a square, so a quarter fill always reaches a corner.
    /// </summary>
    static List<List<UiVertex>> Sweep(List<List<UiVertex>> pieces, Rect area, float amount, int origin, bool clockwise)
    {
        var centre = area.center;
        var half = area.size * 0.5f;
        Vector2 Direction(float degrees)
        {
            var radians = degrees * Mathf.Deg2Rad;
            return new Vector2(MathF.Cos(radians) * half.X, MathF.Sin(radians) * half.Y);
        }
        var start = origin switch { (int)Origin360.Right => 0f, (int)Origin360.Top => 90f, (int)Origin360.Left => 180f, _ => 270f };
        var sign = clockwise ? -1f : 1f;
        var total = amount * 360f;
        var result = new List<List<UiVertex>>();
        for (var done = 0f; done < total - 1e-4f; done += 90f)
        {
            var a = start + sign * done;
            var b = start + sign * Math.Min(done + 90f, total);
            // The wedge runs counter-clockwise from its first edge to its second.
            var (first, second) = clockwise ? (Direction(b), Direction(a)) : (Direction(a), Direction(b));
            result.AddRange(ClipAll(pieces, [(centre, new Vector2(-first.Y, first.X)), (centre, new Vector2(second.Y, -second.X))]));
        }
        return result;
    }

    static List<List<UiVertex>> ClipAll(List<List<UiVertex>> pieces, (Vector2 point, Vector2 normal)[] planes)
    {
        var result = new List<List<UiVertex>>();
        foreach (var piece in pieces)
        {
            var polygon = piece;
            foreach (var (point, normal) in planes) polygon = Clip(polygon, point, normal);
            if (polygon.Count >= 3) result.Add(polygon);
        }
        return result;
    }

    /// <summary>Keeps the part of a convex polygon where (p − point)·normal ≥ 0.</summary>
    static List<UiVertex> Clip(List<UiVertex> polygon, Vector2 point, Vector2 normal)
    {
        var kept = new List<UiVertex>(polygon.Count + 2);
        for (var i = 0; i < polygon.Count; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % polygon.Count];
            var side0 = Vector2.Dot(from.position - point, normal);
            var side1 = Vector2.Dot(to.position - point, normal);
            if (side0 >= 0f) kept.Add(from);
            if ((side0 >= 0f) == (side1 >= 0f)) continue;
            var t = side0 / (side0 - side1);
            kept.Add(new UiVertex(Vector2.Lerp(from.position, to.position, t), Vector2.Lerp(from.uv, to.uv, t)));
        }
        return kept;
    }

    static void Fan(List<UiVertex> polygon, List<UiVertex> triangles)
    {
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            triangles.Add(polygon[0]);
            triangles.Add(polygon[i]);
            triangles.Add(polygon[i + 1]);
        }
    }
}
