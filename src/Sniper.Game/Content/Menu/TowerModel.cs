using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>One building of the backdrop: a block, sometimes a narrower upper tier, a roof cap and lit windows.</summary>
internal static class TowerModel
{
    const float FloorHeight = 3.4f;
    const float BayWidth = 3f;
    static readonly Color WarmWindow = new(1f, 0.78f, 0.42f);
    static readonly Color CoolWindow = new(0.62f, 0.78f, 1f);
    static readonly Color[] Facades =
    [
        Color.FromHex("#5C6B7A"), Color.FromHex("#7A6F66"), Color.FromHex("#8C7B6B"), Color.FromHex("#4F5D6E"),
        Color.FromHex("#6B7B8C"), Color.FromHex("#93877A"), Color.FromHex("#3E4A5A"), Color.FromHex("#A08F80"),
    ];

    /// <summary>
    /// The mesh of a building standing on its footprint's centre at the origin. Only the faces the
    /// viewer can see get windows: the front, and the side turned towards <paramref name="viewerSide"/>
    /// (−1 when the viewer stands to the building's left, +1 to its right).
    /// </summary>
    public static Mesh Build(string name, Vector2 footprint, float height, int seedX, int seedZ, float viewerSide)
    {
        var builder = new MeshBuilder();
        var facade = Facades[(int)(LayoutNoise.At(seedX, seedZ, 3) * Facades.Length)];
        var tiered = height > 45f && LayoutNoise.At(seedX, seedZ, 4) < 0.55f;
        var baseHeight = tiered ? height * 0.62f : height;
        var side = viewerSide < 0f ? -Vector3.UnitX : Vector3.UnitX;
        Block(builder, new Vector3(0f, 0f, 0f), new Vector3(footprint.X, baseHeight, footprint.Y), facade, side, seedX, seedZ);
        if (tiered)
        {
            var upper = new Vector3(footprint.X * 0.68f, height - baseHeight, footprint.Y * 0.68f);
            Block(builder, new Vector3(0f, baseHeight, 0f), upper, facade * 1.08f, side, seedX + 101, seedZ);
        }
        if (height > 70f) Mast(builder, height);
        return builder.Build(name);
    }

    static void Block(MeshBuilder builder, Vector3 foot, Vector3 size, Color facade, Vector3 side, int seedX, int seedZ)
    {
        builder.Box(foot + new Vector3(0f, size.Y * 0.5f, 0f), size, facade);
        builder.Box(foot + new Vector3(0f, size.Y + 0.3f, 0f), new Vector3(size.X * 0.92f, 0.6f, size.Z * 0.92f), facade * 0.72f);
        var cool = LayoutNoise.At(seedX, seedZ, 5) < 0.3f;
        var lit = 0.22f + LayoutNoise.At(seedX, seedZ, 6) * 0.3f;
        Windows(builder, foot, size, -Vector3.UnitZ, cool ? CoolWindow : WarmWindow, lit, seedX, seedZ);
        Windows(builder, foot, size, side, cool ? CoolWindow : WarmWindow, lit * 0.8f, seedX + 7, seedZ);
    }

    /// <summary>The lit windows of one face, a little proud of it; dark windows are the facade itself.</summary>
    static void Windows(MeshBuilder builder, Vector3 foot, Vector3 size, Vector3 normal, Color light, float share, int seedX, int seedZ)
    {
        var alongX = normal.Z != 0f;
        var width = alongX ? size.X : size.Z;
        var depth = alongX ? size.Z : size.X;
        var bays = Math.Max(1, (int)(width / BayWidth));
        var floors = Math.Max(1, (int)((size.Y - 2f) / FloorHeight));
        var glow = DuskLook.Glow(light, normal);
        var across = alongX ? Vector3.UnitX : Vector3.UnitZ;
        var face = foot + normal * (depth * 0.5f + 0.05f);
        for (var floor = 0; floor < floors; floor++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                if (LayoutNoise.At(seedX * 31 + bay, seedZ * 17 + floor, 9) >= share) continue;
                var centre = face + across * ((bay + 0.5f) * width / bays - width * 0.5f) + Vector3.UnitY * (2f + (floor + 0.5f) * FloorHeight);
                var half = across * (width / bays * 0.32f);
                var up = Vector3.UnitY * (FloorHeight * 0.3f);
                Pane(builder, centre, half, up, normal, glow * (0.75f + 0.25f * LayoutNoise.At(bay, floor, seedX)));
            }
        }
    }

    static void Pane(MeshBuilder builder, Vector3 centre, Vector3 half, Vector3 up, Vector3 normal, Color colour)
    {
        // Wound clockwise as seen from outside, whichever way the face looks (as the builder's boxes are).
        var right = Vector3.Cross(normal, Vector3.UnitY) * half.Length();
        builder.Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, colour);
    }

    static void Mast(MeshBuilder builder, float height)
    {
        builder.Box(new Vector3(0f, height + 5f, 0f), new Vector3(0.5f, 10f, 0.5f), Color.FromHex("#3A3F48"));
        builder.Box(new Vector3(0f, height + 10.4f, 0f), new Vector3(0.9f, 0.9f, 0.9f), DuskLook.Glow(new Color(1f, 0.12f, 0.1f), -Vector3.UnitZ));
    }
}
