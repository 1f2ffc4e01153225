using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

internal enum BuildingStyle
{
    /// <summary>Bands of glass on every floor.</summary>
    Office,

    /// <summary>Rows of small windows with balconies here and there.</summary>
    Apartment,

    /// <summary>Tall windows, ledges between the floors, shop fronts at street level.</summary>
    Brick,

    /// <summary>Low and wide, with big doors and a row of high windows.</summary>
    Warehouse,
}

/// <summary>
/// A building standing on the ground, centred on the origin, with its roof at the top of
/// <c>size.Y</c>: facade, windows, parapet and roof furniture in one mesh, and its colliders.
/// </summary>
internal static class BuildingModel
{
    public const float FloorHeight = 3.2f;
    const float ParapetHeight = 0.9f;
    const float ParapetThickness = 0.3f;
    const float RoofSlab = 0.4f;

    public static SolidModel Build(BuildingStyle style, Vector3 size, Color facade, int seed)
    {
        var builder = new MeshBuilder();
        var solids = new List<SolidBox>();
        var wallHeight = size.Y - RoofSlab;
        builder.Box(new Vector3(0f, size.Y * 0.5f, 0f), size, facade);
        solids.Add(new SolidBox("Wall", new Vector3(0f, wallHeight * 0.5f, 0f), new Vector3(size.X, wallHeight, size.Z), SurfaceKind.Masonry));
        solids.Add(new SolidBox("Roof", new Vector3(0f, size.Y - RoofSlab * 0.5f, 0f), new Vector3(size.X, RoofSlab, size.Z), SurfaceKind.Masonry));
        foreach (var face in FacadeFace.Of(size))
        {
            switch (style)
            {
                case BuildingStyle.Office: GlassBands(builder, face, size.Y, seed); break;
                case BuildingStyle.Apartment: Windows(builder, face, size.Y, 3.4f, 1.4f, 1.5f, seed, balconies: true, facade); break;
                case BuildingStyle.Brick: BrickFront(builder, face, size.Y, seed, facade); break;
                case BuildingStyle.Warehouse: WarehouseFront(builder, face, size.Y, seed); break;
            }
        }
        Roof(builder, solids, size, style, seed, facade);
        return new SolidModel(builder.Build($"building_{style}_{seed}"), solids);
    }

    static int Floors(float height) => Math.Max(1, (int)(height / FloorHeight));

    static Color GlassOf(int seed, int a, int b) => Color.Lerp(WorldPalette.Glass, WorldPalette.GlassLight, LayoutHash.Value(seed, a, b) * 0.7f);

    static void GlassBands(MeshBuilder builder, FacadeFace face, float height, int seed)
    {
        var floors = Floors(height);
        for (var floor = 0; floor < floors; floor++)
            face.Panel(builder, 0f, floor * FloorHeight + 1.7f, face.width - 1.2f, 2.1f, GlassOf(seed, floor, (int)face.yaw));
        // Upright fins between the panes read as scale from far away.
        var fins = (int)(face.width / 4f);
        for (var i = 1; i < fins; i++)
        {
            var across = -face.width * 0.5f + face.width * i / fins;
            builder.Box(face.At(across, height * 0.5f - 0.2f, 0.1f), new Vector3(0.25f, height - 0.4f, 0.25f), WorldPalette.Concrete * 0.9f);
        }
    }

    static void Windows(MeshBuilder builder, FacadeFace face, float height, float spacing, float width, float tall, int seed, bool balconies, Color facade)
    {
        var floors = Floors(height);
        var columns = Math.Max(1, (int)((face.width - 2f) / spacing));
        for (var floor = 0; floor < floors; floor++)
        {
            var y = floor * FloorHeight + 1.6f;
            for (var c = 0; c < columns; c++)
            {
                var across = (c - (columns - 1) * 0.5f) * spacing;
                face.Panel(builder, across, y, width, tall, GlassOf(seed, floor * 31 + c, (int)face.yaw));
                if (balconies && floor > 0 && LayoutHash.Value(seed, floor, c + (int)face.yaw) < 0.18f)
                {
                    var ledge = face.At(across, y - 1.05f, 0.45f);
                    builder.Box(ledge, new Vector3(2.2f, 0.15f, 0.9f), facade * 0.8f, Euler.ToQuaternion(0f, face.yaw, 0f));
                    builder.Box(ledge + face.normal * 0.42f + new Vector3(0f, 0.5f, 0f), new Vector3(2.2f, 0.9f, 0.06f), facade * 0.7f, Euler.ToQuaternion(0f, face.yaw, 0f));
                }
            }
        }
    }

    static void BrickFront(MeshBuilder builder, FacadeFace face, float height, int seed, Color facade)
    {
        var floors = Floors(height);
        var turn = Euler.ToQuaternion(0f, face.yaw, 0f);
        var columns = Math.Max(1, (int)((face.width - 2f) / 3f));
        for (var floor = 1; floor < floors; floor++)
        {
            builder.Box(face.At(0f, floor * FloorHeight, 0.06f), new Vector3(face.width + 0.2f, 0.18f, 0.2f), facade * 0.82f, turn);
            for (var c = 0; c < columns; c++)
                face.Panel(builder, (c - (columns - 1) * 0.5f) * 3f, floor * FloorHeight + 1.55f, 1.1f, 1.9f, GlassOf(seed, floor * 17 + c, (int)face.yaw));
        }
        // Shop fronts and their awnings at street level.
        var shops = Math.Max(1, (int)(face.width / 7f));
        for (var s = 0; s < shops; s++)
        {
            var across = (s - (shops - 1) * 0.5f) * (face.width / shops);
            face.Panel(builder, across, 1.5f, face.width / shops - 1.6f, 2.4f, GlassOf(seed, 99, s));
            var awning = WorldPalette.Containers[LayoutHash.Pick(0, WorldPalette.Containers.Length, seed, s, (int)face.yaw)];
            builder.Box(face.At(across, 3f, 0.6f), new Vector3(face.width / shops - 1.2f, 0.12f, 1.2f), awning, turn);
        }
        builder.Box(face.At(0f, height - 0.35f, 0.15f), new Vector3(face.width + 0.4f, 0.5f, 0.3f), facade * 0.75f, turn);
    }

    static void WarehouseFront(MeshBuilder builder, FacadeFace face, float height, int seed)
    {
        var turn = Euler.ToQuaternion(0f, face.yaw, 0f);
        // Corrugated sheeting: darker ribs up the wall.
        var ribs = (int)(face.width / 2.5f);
        for (var i = 0; i < ribs; i++)
            face.Panel(builder, -face.width * 0.5f + (i + 0.5f) * face.width / ribs, height * 0.5f, 0.35f, height - 0.4f, WorldPalette.DarkSteel * 1.3f, 0.02f);
        var doors = Math.Max(1, (int)(face.width / 16f));
        for (var d = 0; d < doors; d++)
        {
            var across = (d - (doors - 1) * 0.5f) * (face.width / doors);
            face.Panel(builder, across, 2.6f, 5f, 5.2f, WorldPalette.DarkSteel, 0.05f);
            builder.Box(face.At(across, 5.4f, 0.2f), new Vector3(5.6f, 0.3f, 0.4f), WorldPalette.SafetyYellow, turn);
        }
        var windows = (int)(face.width / 5f);
        for (var w = 0; w < windows; w++)
            face.Panel(builder, -face.width * 0.5f + (w + 0.5f) * face.width / windows, height - 1.2f, 2.4f, 0.9f, GlassOf(seed, w, (int)face.yaw), 0.05f);
    }

    static void Roof(MeshBuilder builder, List<SolidBox> solids, Vector3 size, BuildingStyle style, int seed, Color facade)
    {
        var top = size.Y;
        builder.Plane(new Vector3(0f, top + 0.02f, 0f), new Vector2(size.X - 0.2f, size.Z - 0.2f), WorldPalette.RoofTar);
        if (style != BuildingStyle.Warehouse)
        {
            var coping = facade * 0.85f;
            var hx = size.X * 0.5f - ParapetThickness * 0.5f;
            var hz = size.Z * 0.5f - ParapetThickness * 0.5f;
            var y = top + ParapetHeight * 0.5f;
            Parapet(builder, solids, new Vector3(0f, y, hz), new Vector3(size.X, ParapetHeight, ParapetThickness), coping);
            Parapet(builder, solids, new Vector3(0f, y, -hz), new Vector3(size.X, ParapetHeight, ParapetThickness), coping);
            Parapet(builder, solids, new Vector3(hx, y, 0f), new Vector3(ParapetThickness, ParapetHeight, size.Z - ParapetThickness * 2f), coping);
            Parapet(builder, solids, new Vector3(-hx, y, 0f), new Vector3(ParapetThickness, ParapetHeight, size.Z - ParapetThickness * 2f), coping);
        }
        var units = 1 + LayoutHash.Pick(0, 3, seed, 7);
        for (var i = 0; i < units; i++)
        {
            var at = new Vector3(LayoutHash.Range(-0.3f, 0.3f, seed, i, 1) * size.X, top, LayoutHash.Range(-0.3f, 0.3f, seed, i, 2) * size.Z);
            RoofProps.AirConditioner(builder, solids, at);
        }
        if (style is BuildingStyle.Apartment or BuildingStyle.Brick && LayoutHash.Value(seed, 11) < 0.6f)
            RoofProps.WaterTank(builder, solids, new Vector3(size.X * 0.28f, top, -size.Z * 0.25f));
        if (style != BuildingStyle.Warehouse)
            RoofProps.StairHouse(builder, solids, new Vector3(-size.X * 0.25f, top, size.Z * 0.22f), facade);
    }

    static void Parapet(MeshBuilder builder, List<SolidBox> solids, Vector3 centre, Vector3 size, Color color)
    {
        builder.Box(centre, size, color);
        solids.Add(new SolidBox("Parapet", centre, size, SurfaceKind.Masonry));
    }
}
