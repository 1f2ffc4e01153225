using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// Each style has its own case in Rows and in Trim, and Roof also branches on it, so a new style
/// must be handled in all three.
/// </summary>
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
/// <c>size.Y</c>: facade, windows, parapet and roof furniture in one mesh, and its colliders. The mesh has
/// a far version for where its relief is smaller than a pixel: the same windows and colours as panes on flat
/// walls, ledges painted on, and what stands out (fins, balconies, cornices) without its faces that are
/// thinner than the walls' set-back.
/// </summary>
internal static class BuildingModel
{
    /// <summary>
    /// CityDistrict multiplies its floor counts by this too, so the heights it passes in match the
    /// floors that are drawn.
    /// </summary>
    public const float FloorHeight = 3.2f;
    const float ParapetHeight = 0.9f;
    const float ParapetThickness = 0.3f;
    const float RoofSlab = 0.4f;

    /// <summary>The faces of what stands out of a wall: not the one against it.</summary>
    const BoxSides AgainstWall = BoxSides.All & ~BoxSides.Back;

    /// <summary>The faces of a thin slab standing out of a wall that show from afar: its front, top and bottom.</summary>
    const BoxSides Outward = BoxSides.Front | BoxSides.Top | BoxSides.Bottom;

    /// <summary>How far the far version's walls stand behind its windows.</summary>
    const float FarWallSetBack = 0.15f;

    /// <summary>
    /// How much the far version of every style differs at most: its set-back walls. What stands out farther
    /// (the offices' fins, the brick cornice) keeps its shape there, so that a whole block of buildings can
    /// go over to the far versions as soon as the walls' set-back is under a pixel.
    /// </summary>
    public const float FarDifference = FarWallSetBack;

    public static SolidModel Build(BuildingStyle style, Vector3 size, Color facade, int seed)
    {
        var mesh = new NearAndFar();
        var solids = new List<SolidBox>();
        var wallHeight = size.Y - RoofSlab;
        solids.Add(new SolidBox("Wall", new Vector3(0f, wallHeight * 0.5f, 0f), new Vector3(size.X, wallHeight, size.Z), SurfaceKind.Masonry));
        solids.Add(new SolidBox("Roof", new Vector3(0f, size.Y - RoofSlab * 0.5f, 0f), new Vector3(size.X, RoofSlab, size.Z), SurfaceKind.Masonry));
        foreach (var face in FacadeFace.Of(size))
        {
            var wall = style == BuildingStyle.Warehouse ? WorldPalette.DarkSteel * 1.6f : facade;
            FacadeWall.Build(mesh.near, face, size.Y, wall, Rows(style, face, size.Y, seed));
            FacadeWall.BuildFar(mesh.far, face, size.Y, wall, Rows(style, face, size.Y, seed), FarWallSetBack);
            Trim(mesh, style, face, size.Y, seed, facade);
        }
        Roof(mesh, solids, size, style, seed, facade);
        return new SolidModel(mesh.Build($"building_{style}_{seed}", FarDifference), solids);
    }

    /// <summary>
    /// Rounds down to whole floors, but gives at least one: a height of 10 gives 3 and a height of
    /// 2 gives 1.
    /// </summary>
    static int Floors(float height) => Math.Max(1, (int)(height / FloorHeight));

    static Color GlassOf(int seed, int a, int b) => Color.Lerp(WorldPalette.Glass, WorldPalette.GlassLight, LayoutHash.Value(seed, a, b) * 0.7f);

    /// <summary>The windows, doors and shop fronts of one face, row by row.</summary>
    static IEnumerable<OpeningRow> Rows(BuildingStyle style, FacadeFace face, float height, int seed)
    {
        var floors = Floors(height);
        // The face's direction serves as a hash input, so that glass can differ from one side of
        // the building to another.
        var side = (int)face.yaw;
        switch (style)
        {
            case BuildingStyle.Office:
                // One band per floor, 0.6 short of each end of the face. On floor 2 it runs from
                // 7.05 to 9.15, leaving wall up to the next floor at 9.6.
                for (var floor = 0; floor < floors; floor++)
                    yield return Row(floor * FloorHeight + 0.65f, 2.1f, [new Opening(0f, face.width - 1.2f, GlassOf(seed, floor, side))]);
                break;
            case BuildingStyle.Apartment:
                // Multiplying the floor by 31 gives each window its own hash input as long as a
                // floor has no more than 31 columns.
                for (var floor = 0; floor < floors; floor++)
                    yield return Row(floor * FloorHeight + 0.85f, 1.5f, Columns(face, 3.4f, 1.4f, c => GlassOf(seed, floor * 31 + c, side)));
                break;
            case BuildingStyle.Brick:
                // Shops divide the face evenly: a width of 18 gives 2 shops of 9, centred at -4.5
                // and 4.5, with openings 7.4 wide.
                var shops = Math.Max(1, (int)(face.width / 7f));
                yield return Row(0.3f, 2.4f, [.. Enumerable.Range(0, shops).Select(s => new Opening((s - (shops - 1) * 0.5f) * (face.width / shops), face.width / shops - 1.6f, GlassOf(seed, 99, s)))]);
                // Starts at 1 because the shop fronts take the ground floor; a one-floor building
                // has only shops.
                for (var floor = 1; floor < floors; floor++)
                    yield return Row(floor * FloorHeight + 0.6f, 1.9f, Columns(face, 3f, 1.1f, c => GlassOf(seed, floor * 17 + c, side)));
                break;
            case BuildingStyle.Warehouse:
                var doors = Math.Max(1, (int)(face.width / 16f));
                yield return Row(0f, 5.2f, [.. Enumerable.Range(0, doors).Select(d => new Opening((d - (doors - 1) * 0.5f) * (face.width / doors), 5f, WorldPalette.DarkSteel))]);
                // May be 0 on a face narrower than 5; the range is then empty and the division by
                // the count never runs. The row hangs from the top, so it clears the 5.2 high
                // doors only if the building is taller than 6.85.
                var windows = (int)(face.width / 5f);
                yield return Row(height - 1.65f, 0.9f, [.. Enumerable.Range(0, windows).Select(w => new Opening(-face.width * 0.5f + (w + 0.5f) * face.width / windows, 2.4f, GlassOf(seed, w, side)))]);
                break;
        }
    }

    static OpeningRow Row(float bottom, float tall, IReadOnlyList<Opening> openings) => new(bottom, bottom + tall, openings);

    static Opening[] Columns(FacadeFace face, float spacing, float width, Func<int, Color> colour)
    {
        // Keeps a margin of 1 at each end and centres columns at a fixed spacing: width 18 at
        // spacing 3.4 gives 4, at -5.1, -1.7, 1.7 and 5.1. A very narrow face still gets one.
        var columns = Math.Max(1, (int)((face.width - 2f) / spacing));
        return [.. Enumerable.Range(0, columns).Select(c => new Opening((c - (columns - 1) * 0.5f) * spacing, width, colour(c)))];
    }

    /// <summary>What stands out of a face: glass fins, ledges, balconies, awnings and cornices.</summary>
    static void Trim(NearAndFar mesh, BuildingStyle style, FacadeFace face, float height, int seed, Color facade)
    {
        var turn = Euler.ToQuaternion(0f, face.yaw, 0f);
        var floors = Floors(height);
        var side = (int)face.yaw;
        switch (style)
        {
            case BuildingStyle.Office:
                var fins = (int)(face.width / 7f);
                for (var i = 1; i < fins; i++)
                {
                    // They stand out farther than the walls' set-back, so they keep their sides from afar; their tops, a hand's
                    // breadth seen edge-on from the street and most firing points, are left out.
                    var fin = face.At(-face.width * 0.5f + face.width * i / fins, height * 0.5f - 0.2f, 0.1f);
                    var finSize = new Vector3(0.25f, height - 0.4f, 0.2f);
                    mesh.near.Box(fin, finSize, WorldPalette.Concrete * 0.9f, turn, AgainstWall);
                    mesh.far.Box(fin, finSize, WorldPalette.Concrete * 0.9f, turn, BoxSides.Front | BoxSides.Left | BoxSides.Right);
                }
                break;
            case BuildingStyle.Apartment:
                var columns = Columns(face, 3.4f, 1.4f, _ => facade);
                for (var floor = 1; floor < floors; floor++)
                    for (var c = 0; c < columns.Length; c++)
                    {
                        if (LayoutHash.Value(seed, floor, c + side) >= 0.18f) continue;
                        var ledge = face.At(columns[c].across, floor * FloorHeight + 0.55f, 0.45f);
                        // Seen from above, the floor shows between the railing and the wall: the same from afar, where the
                        // faces no wider than the walls' set-back (the slab's ends, the railing's top and ends) are left out,
                        // and the railing's back, which only the wall faces.
                        var slab = new Vector3(2.2f, 0.15f, 0.9f);
                        var railing = ledge + face.normal * 0.42f + new Vector3(0f, 0.5f, 0f);
                        var railingSize = new Vector3(2.2f, 0.9f, 0.06f);
                        mesh.near.Box(ledge, slab, facade * 0.8f, turn, AgainstWall).Box(railing, railingSize, facade * 0.7f, turn);
                        mesh.far.Box(ledge, slab, facade * 0.8f, turn, Outward).Box(railing, railingSize, facade * 0.7f, turn, BoxSides.Front);
                    }
                break;
            case BuildingStyle.Brick:
                for (var floor = 1; floor < floors; floor++)
                    Band(mesh, face, turn, floor * FloorHeight, 0.18f, 0.12f, face.width + 0.2f, facade * 0.82f);
                var shops = Math.Max(1, (int)(face.width / 7f));
                for (var s = 0; s < shops; s++)
                {
                    var awning = WorldPalette.Containers[LayoutHash.Pick(0, WorldPalette.Containers.Length, seed, s, side)];
                    mesh.Both(b => b.Box(face.At((s - (shops - 1) * 0.5f) * (face.width / shops), 3f, 0.6f), new Vector3(face.width / shops - 1.2f, 0.12f, 1.2f), awning, turn, AgainstWall));
                }
                // The cornice stands out twice the walls' set-back, so it keeps its shape from afar, but for its ends,
                // which the neighbouring faces' cornices hide.
                var cornice = face.At(0f, height - 0.35f, 0.15f);
                var corniceSize = new Vector3(face.width + 0.4f, 0.5f, 0.3f);
                mesh.near.Box(cornice, corniceSize, facade * 0.75f, turn, AgainstWall);
                mesh.far.Box(cornice, corniceSize, facade * 0.75f, turn, Outward);
                break;
            case BuildingStyle.Warehouse:
                var doors = Math.Max(1, (int)(face.width / 16f));
                for (var d = 0; d < doors; d++)
                    mesh.Both(b => b.Box(face.At((d - (doors - 1) * 0.5f) * (face.width / doors), 5.4f, 0.2f), new Vector3(5.6f, 0.3f, 0.4f), WorldPalette.SafetyYellow, turn, AgainstWall));
                break;
        }
    }

    /// <summary>A ledge along the whole face: a box standing out of it, painted on the wall from afar.</summary>
    static void Band(NearAndFar mesh, FacadeFace face, Quaternion turn, float centreHeight, float tall, float depth, float width, Color color)
    {
        mesh.near.Box(face.At(0f, centreHeight, depth * 0.5f), new Vector3(width, tall, depth), color, turn, AgainstWall);
        face.Panel(mesh.far, 0f, centreHeight, face.width, tall, color, lift: 0f);
    }

    static void Roof(NearAndFar mesh, List<SolidBox> solids, Vector3 size, BuildingStyle style, int seed, Color facade)
    {
        var top = size.Y;
        mesh.Both(b => b.Plane(new Vector3(0f, top, 0f), new Vector2(size.X, size.Z), WorldPalette.RoofTar));
        if (style != BuildingStyle.Warehouse)
        {
            var coping = facade * 0.85f;
            var hx = size.X * 0.5f - ParapetThickness * 0.5f;
            var hz = size.Z * 0.5f - ParapetThickness * 0.5f;
            var y = top + ParapetHeight * 0.5f;
            Parapet(mesh, solids, new Vector3(0f, y, hz), new Vector3(size.X, ParapetHeight, ParapetThickness), coping);
            Parapet(mesh, solids, new Vector3(0f, y, -hz), new Vector3(size.X, ParapetHeight, ParapetThickness), coping);
            Parapet(mesh, solids, new Vector3(hx, y, 0f), new Vector3(ParapetThickness, ParapetHeight, size.Z - ParapetThickness * 2f), coping);
            Parapet(mesh, solids, new Vector3(-hx, y, 0f), new Vector3(ParapetThickness, ParapetHeight, size.Z - ParapetThickness * 2f), coping);
        }
        var units = 1 + LayoutHash.Pick(0, 3, seed, 7);
        for (var i = 0; i < units; i++)
        {
            var at = new Vector3(LayoutHash.Range(-0.3f, 0.3f, seed, i, 1) * size.X, top, LayoutHash.Range(-0.3f, 0.3f, seed, i, 2) * size.Z);
            RoofProps.AirConditioner(mesh, solids, at);
        }
        if (style is BuildingStyle.Apartment or BuildingStyle.Brick && LayoutHash.Value(seed, 11) < 0.6f)
            RoofProps.WaterTank(mesh, solids, new Vector3(size.X * 0.28f, top, -size.Z * 0.25f));
        if (style != BuildingStyle.Warehouse)
            RoofProps.StairHouse(mesh, solids, new Vector3(-size.X * 0.25f, top, size.Z * 0.22f), facade);
    }

    static void Parapet(NearAndFar mesh, List<SolidBox> solids, Vector3 centre, Vector3 size, Color color)
    {
        mesh.Both(b => b.Box(centre, size, color, sides: BoxSides.Standing));
        solids.Add(new SolidBox("Parapet", centre, size, SurfaceKind.Masonry));
    }
}
