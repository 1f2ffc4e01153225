using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>The lights of the streets: lamps along every avenue and the head and tail lights of the evening traffic.</summary>
internal static class StreetLights
{
    static readonly Color Lamp = new(1f, 0.85f, 0.55f);
    static readonly Color Headlight = new(1f, 0.96f, 0.85f);
    static readonly Color Taillight = new(1f, 0.16f, 0.1f);

    /// <summary>One renderer per avenue segment between two cross streets, so each falls in its region's batch.</summary>
    public static void Add(GameObject root, float pitch, int across, int rows)
    {
        for (var column = -across; column < across; column++)
        {
            for (var row = 1; row <= rows; row++)
            {
                var x = (column + 0.5f) * pitch;
                var z = row * pitch;
                CityBackdrop.Scenery(root, $"Avenue{column}_{row}", Segment(column, row, pitch), new Vector3(x, 0f, z));
            }
        }
    }

    /// <summary>The lights are flat spots turned to the viewer: at this distance a spot reads as a light, and costs two triangles.</summary>
    static Mesh Segment(int column, int row, float pitch)
    {
        var builder = new MeshBuilder();
        var lamp = DuskLook.Glow(Lamp, -Vector3.UnitZ);
        for (var side = -1; side <= 1; side += 2)
            for (var step = 0; step < 3; step++)
                Spot(builder, new Vector3(side * 3.6f, 5.5f, (step - 1) * pitch / 3f), 0.5f, lamp);
        var head = DuskLook.Glow(Headlight, -Vector3.UnitZ);
        var tail = DuskLook.Glow(Taillight, -Vector3.UnitZ);
        for (var car = 0; car < 5; car++)
        {
            if (LayoutNoise.At(column * 7 + car, row, 11) < 0.35f) continue;
            var along = (car - 2f) * pitch / 5f;
            // Towards the viewer on the left lane (headlights), away on the right (tail lights).
            foreach (var (lane, colour) in new[] { (-1.6f, head), (1.6f, tail) })
            {
                Spot(builder, new Vector3(lane - 0.55f, 0.8f, along), 0.35f, colour);
                Spot(builder, new Vector3(lane + 0.55f, 0.8f, along), 0.35f, colour);
            }
        }
        return builder.Build("menu_avenue");
    }

    static void Spot(MeshBuilder builder, Vector3 centre, float size, Color colour)
    {
        var h = size * 0.5f;
        builder.Quad(centre + new Vector3(-h, -h, 0f), centre + new Vector3(-h, h, 0f), centre + new Vector3(h, h, 0f), centre + new Vector3(h, -h, 0f), colour);
    }
}
