/*
 * Builds the harbour as one scenery chunk and returns its root. Ground, sea and pier are added
 * twice, as a drawn piece and as a solid with a surface kind, so a change to one's size or place
 * must be made to the other. Cranes, ship, warehouses and boats are placed as whole models with
 * their own solids. Small repeated props go through one shared CellMerger, which Build creates,
 * the yard and pier helpers fill, and Build empties into the chunk at the end.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The harbour east of the city: a concrete quay with a container yard and warehouses, gantry cranes on
/// the quay edge, a cargo ship alongside, and work boats at a pier, with the sea beyond.
/// </summary>
internal static class HarbourDistrict
{
    const float West = MapLayout.CityEdge;
    const float Quay = MapLayout.HarbourQuayX;
    const float QuayTop = 0f;
    /// <summary>
    /// An absolute height, not an offset from the quay: the water lies 2.2 m under the quay's top.
    /// </summary>
    const float SeaLevel = -2.2f;

    public static GameObject Build()
    {
        var chunk = new SceneryChunk("Harbour");
        var width = Quay - West;
        var depth = MapLayout.CityEdge * 2f;
        var centre = new Vector3((West + Quay) * 0.5f, QuayTop, 0f);
        chunk.Piece("Quay", new MeshBuilder().Plane(Vector3.Zero, new Vector2(width, depth), WorldPalette.Concrete).Build("quay"), centre + new Vector3(0f, 0.01f, 0f));
        // Centred half its 3 m thickness down, so its top is exactly at QuayTop.
        chunk.Solid("Quay", centre + new Vector3(0f, -1.5f, 0f), new Vector3(width, 3f, depth), SurfaceKind.Masonry);
        // Centred on the quay's edge, so 0.6 m of it shows beyond the edge; it runs from 5 m down
        // up to QuayTop, a centimetre under the quay's plane.
        chunk.Piece("QuayWall", new MeshBuilder().Box(Vector3.Zero, new Vector3(1.2f, 5f, depth), WorldPalette.Concrete * 0.8f).Build("quay_wall"), new Vector3(Quay, -2.5f, 0f));
        var seaWidth = MapLayout.EastEdge - Quay;
        var seaDepth = MapLayout.NorthEdge - MapLayout.SouthEdge;
        chunk.Piece("Sea", new MeshBuilder().Plane(Vector3.Zero, new Vector2(seaWidth, seaDepth), WorldPalette.Water).Build("sea"),
            new Vector3(Quay + seaWidth * 0.5f, SeaLevel, (MapLayout.NorthEdge + MapLayout.SouthEdge) * 0.5f));
        chunk.Solid("Sea", new Vector3(Quay + seaWidth * 0.5f, SeaLevel - 0.5f, (MapLayout.NorthEdge + MapLayout.SouthEdge) * 0.5f),
            new Vector3(seaWidth, 1f, seaDepth), SurfaceKind.Water);

        var props = new CellMerger("HarbourProps");
        ContainerYard(chunk, props);
        foreach (var z in new[] { -80f, -10f, 60f })
        {
            chunk.Place(HarbourModels.GantryCrane(), new Vector3(Quay - 10f, QuayTop, z));
        }
        // The model's origin is its keel, so 3 m of the 9 m hull is under water and the deck is at
        // 3.8 m. Half the 17 m beam leaves the near side 2.5 m out from the quay's edge.
        chunk.Place(HarbourModels.CargoShip(), new Vector3(Quay + 11f, SeaLevel - 3f, 10f));
        Pier(chunk, props);
        foreach (var (z, name) in new[] { (95f, 0), (40f, 1) })
        {
            var size = new Vector3(24f, 4 * BuildingModel.FloorHeight, 40f);
            chunk.Place(BuildingModel.Build(BuildingStyle.Warehouse, size, WorldPalette.Facades[5 + name], 300 + name), new Vector3(West + 30f, QuayTop, z));
        }
        for (var z = -120f; z <= 120f; z += 12f)
            props.Add(HarbourModels.Bollard.Value, new Vector3(Quay - 1.2f, QuayTop, z), Quaternion.Identity);
        // Must follow the last Add: PlaceIn builds the cells gathered so far and clears them, so a
        // prop added later would not appear.
        props.PlaceIn(chunk);
        return chunk.Root;
    }

    /// <summary>Rows of container stacks, one to four high, with lanes between them for the straddle carriers.</summary>
    static void ContainerYard(SceneryChunk chunk, CellMerger props)
    {
        var size = HarbourModels.ContainerSize;
        for (var row = 0; row < 7; row++)
            for (var column = 0; column < 6; column++)
            {
                if (LayoutHash.Value(row, column, 77) < 0.15f) continue;
                // The centre of the stack's first lane; the others follow at 2.5 m and 5 m. Stacks
                // repeat every 11.5 m, which leaves 4 m between them.
                var x = West + 62f + column * (size.X * 3f + 4f);
                var z = -110f + row * (size.Z + 8f);
                // One height for all three lanes: the faces left out between neighbours and the
                // single solid below both rely on it.
                var tiers = 1 + LayoutHash.Pick(0, 4, row, column);
                for (var lane = 0; lane < 3; lane++)
                {
                    for (var tier = 0; tier < tiers; tier++)
                    {
                        var colour = WorldPalette.Containers[LayoutHash.Pick(0, WorldPalette.Containers.Length, row * 7 + lane, column, tier)];
                        // The lanes of a stack touch, and so do its tiers.
                        var open = (lane == 0 ? BoxSides.Left : BoxSides.None) | (lane == 2 ? BoxSides.Right : BoxSides.None) | (tier == tiers - 1 ? BoxSides.Top : BoxSides.None);
                        props.Add(HarbourModels.Container(open), new Vector3(x + lane * size.X, QuayTop + tier * size.Y, z), Quaternion.Identity, 1f, colour);
                    }
                }
                // Three tiers make 7.8 m, so the solid's centre is at 3.9 m; across, it is centred
                // on the middle lane.
                var stackHeight = tiers * size.Y;
                chunk.Solid("Container", new Vector3(x + size.X, QuayTop + stackHeight * 0.5f, z), new Vector3(size.X * 3f, stackHeight, size.Z), SurfaceKind.Metal);
            }
        for (var i = 0; i < 14; i++)
        {
            // These ranges keep the crates west of the first stacks and south of the warehouses,
            // whose nearest wall is at z = 20.
            var at = new Vector3(West + LayoutHash.Range(8f, 50f, i, 1), QuayTop, LayoutHash.Range(-110f, 10f, i, 2));
            props.Add(PropModels.Crate, at, Euler.ToQuaternion(0f, LayoutHash.Range(0f, 90f, i, 3), 0f));
            chunk.Solid("Crate", at + new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f), SurfaceKind.Wood);
        }
    }

    /// <summary>A timber pier south of the ship with two boats moored at it.</summary>
    static void Pier(SceneryChunk chunk, CellMerger props)
    {
        var start = new Vector3(Quay, QuayTop - 0.3f, -100f);
        const float length = 50f;
        var deck = new MeshBuilder().Box(new Vector3(length * 0.5f, 0f, 0f), new Vector3(length, 0.4f, 6f), WorldPalette.Wood);
        // Eight pairs of posts, from x = 4 to 46, each reaching 4 m below the deck's middle and so
        // about 2 m under water.
        for (var x = 4f; x < length; x += 6f)
            foreach (var z in new[] { -2.7f, 2.7f })
                deck.Cylinder(new Vector3(x, -2f, z), 0.25f, 4f, 6, WorldPalette.Wood * 0.7f);
        chunk.Piece("Pier", deck.Build("pier"), start);
        chunk.Solid("Pier", start + new Vector3(length * 0.5f, 0f, 0f), new Vector3(length, 0.4f, 6f), SurfaceKind.Wood);
        // The 0.3 cancels the drop in start, which puts the boat's origin, the bottom of its hull,
        // at SeaLevel.
        chunk.Place(HarbourModels.Boat(Color.FromHex("#B8442C")), start + new Vector3(18f, SeaLevel + 0.3f, 7f), Euler.ToQuaternion(0f, 90f, 0f));
        chunk.Place(HarbourModels.Boat(Color.FromHex("#2E6A8C")), start + new Vector3(36f, SeaLevel + 0.3f, -7f), Euler.ToQuaternion(0f, 80f, 0f));
        // The 0.2 is half the deck's thickness, so the barrels are placed at its upper face.
        for (var i = 0; i < 4; i++)
            props.Add(PropModels.Barrel, start + new Vector3(6f + i * 0.7f, 0.2f, 1.8f), Quaternion.Identity, 1f, Color.FromHex("#2E6A8C"));
    }
}
