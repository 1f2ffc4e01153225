using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>A window, door or shop front in a row of a facade: its middle across the face, its width and its colour.</summary>
internal readonly record struct Opening(float across, float width, Color color);

/// <summary>A row of openings across a face, between two heights.</summary>
internal readonly record struct OpeningRow(float bottom, float top, IReadOnlyList<Opening> openings);

/// <summary>
/// Lays a face of a building as panes side by side: plain wall between the rows and around each opening,
/// and the openings themselves, all in the face's plane. Nothing is drawn twice, which a software
/// renderer pays for per pixel.
/// </summary>
internal static class FacadeWall
{
    const float Smallest = 1e-3f;

    public static void Build(MeshBuilder builder, FacadeFace face, float height, Color wall, IEnumerable<OpeningRow> rows)
    {
        var half = face.width * 0.5f;
        var y = 0f;
        foreach (var row in rows.OrderBy(r => r.bottom))
        {
            Pane(builder, face, -half, half, y, row.bottom, wall);
            var x = -half;
            foreach (var opening in row.openings.OrderBy(o => o.across))
            {
                var left = Math.Max(x, opening.across - opening.width * 0.5f);
                var right = Math.Min(half, opening.across + opening.width * 0.5f);
                Pane(builder, face, x, left, row.bottom, row.top, wall);
                Pane(builder, face, left, right, row.bottom, row.top, opening.color);
                x = Math.Max(x, right);
            }
            Pane(builder, face, x, half, row.bottom, row.top, wall);
            y = row.top;
        }
        Pane(builder, face, -half, half, y, height, wall);
    }

    /// <summary>
    /// The face as it is seen from afar: one wall pane set back by <paramref name="setBack"/>, then each opening
    /// as a pane in the face's plane in front of it, so a face costs two triangles and two a window instead of
    /// the panes between them. The wall comes first: where depth can no longer tell them apart, what is drawn
    /// later wins, and that is the window.
    /// </summary>
    public static void BuildFar(MeshBuilder builder, FacadeFace face, float height, Color wall, IEnumerable<OpeningRow> rows, float setBack)
    {
        face.Panel(builder, 0f, height * 0.5f, face.width, height, wall, lift: -setBack);
        var half = face.width * 0.5f;
        foreach (var row in rows)
            foreach (var opening in row.openings)
            {
                var left = Math.Max(-half, opening.across - opening.width * 0.5f);
                var right = Math.Min(half, opening.across + opening.width * 0.5f);
                Pane(builder, face, left, right, row.bottom, row.top, opening.color);
            }
    }

    static void Pane(MeshBuilder builder, FacadeFace face, float x0, float x1, float y0, float y1, Color color)
    {
        if (x1 - x0 < Smallest || y1 - y0 < Smallest) return;
        face.Panel(builder, (x0 + x1) * 0.5f, (y0 + y1) * 0.5f, x1 - x0, y1 - y0, color, lift: 0f);
    }
}
