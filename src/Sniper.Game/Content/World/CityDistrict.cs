/*
 * Lays out the city as one SceneryChunk. Build puts down the street surface and its collider, then
 * walks the Plans grid and has Block raise the pavement, the buildings or park of the plan, and
 * the street furniture around it. Buildings go straight into the chunk, while small props and road
 * markings are collected in a CellMerger that is emptied into the chunk at the end. Block indices
 * seed the hashes that choose heights, styles, colours and tree positions.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The city: a grid of streets and sixteen blocks of towers, apartments, shops and a park, with lamps,
/// trees and traffic lights along the streets. The block in front of the vantage tower is kept low, so
/// that the streets to the north can be seen from its roof.
/// </summary>
internal static class CityDistrict
{
    enum Plan { Tower, Quad, Pair, Low, Park, Vantage }

    // Rows from south to north, columns from west to east.
    static readonly Plan[,] Plans =
    {
        { Plan.Quad, Plan.Low, Plan.Vantage, Plan.Pair },
        { Plan.Pair, Plan.Low, Plan.Park, Plan.Quad },
        { Plan.Tower, Plan.Quad, Plan.Low, Plan.Pair },
        { Plan.Quad, Plan.Pair, Plan.Tower, Plan.Low },
    };

    /// <summary>
    /// Built on first use and then merged into the props many times; it lies along Z, so markings
    /// for east-west streets are turned by 90 degrees.
    /// </summary>
    static readonly Lazy<Mesh> dash = new(() => new MeshBuilder().Plane(Vector3.Zero, new Vector2(0.25f, 3f), WorldPalette.LaneMark).Build("lane_dash"));
    static readonly Lazy<Mesh> stripe = new(() => new MeshBuilder().Plane(Vector3.Zero, new Vector2(0.6f, 4f), WorldPalette.LaneMark).Build("crossing_stripe"));

    public static GameObject Build()
    {
        var chunk = new SceneryChunk("City");
        var edge = MapLayout.CityEdge;
        chunk.Piece("Street", new MeshBuilder().Plane(Vector3.Zero, new Vector2(edge * 2f, edge * 2f), WorldPalette.Asphalt).Build("city_streets"), new Vector3(0f, 0.01f, 0f));
        // The collider's top is at y = 0, with the drawn street 0.01 above it and the markings at
        // 0.03, so the flat layers do not coincide.
        chunk.Solid("Road", new Vector3(0f, -0.5f, 0f), new Vector3(edge * 2f, 1f, edge * 2f), SurfaceKind.Ground);
        var props = new CellMerger("CityProps");
        // Rows run along Z and columns along X, both through the same BlockCentres, which must
        // therefore hold at least four values. The index runs from 0 to 15: the vantage block, in
        // row 0 and column 2, is 2.
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
                Block(chunk, props, new Vector3(MapLayout.BlockCentres[column], 0f, MapLayout.BlockCentres[row]), Plans[row, column], row * 4 + column);
        Markings(props);
        // Has to come after the blocks and the markings: PlaceIn builds the meshes and clears the
        // cells, so props added later would not appear.
        props.PlaceIn(chunk);
        return chunk.Root;
    }

    static void Block(SceneryChunk chunk, CellMerger props, Vector3 centre, Plan plan, int index)
    {
        var size = MapLayout.BlockSize;
        var top = MapLayout.PavementTop;
        chunk.Piece("Pavement", PavementMesh.Value, centre);
        chunk.Solid("Pavement", centre + new Vector3(0f, top * 0.5f, 0f), new Vector3(size, top, size), SurfaceKind.Masonry);
        // Buildings and the park stand on top of the pavement, not at street level.
        var ground = centre + new Vector3(0f, top, 0f);
        switch (plan)
        {
            case Plan.Vantage:
                // The only building placed by its own MapLayout position and not from the block's
                // centre; its size comes from MapLayout too.
                Building(chunk, BuildingStyle.Office, MapLayout.VantageTowerBase, new Vector3(MapLayout.VantageTowerSide, MapLayout.VantageTowerFloors * BuildingModel.FloorHeight, MapLayout.VantageTowerSide), index);
                break;
            case Plan.Tower:
                // 12 to 20 floors of 3.2 make this 38.4 to 64 high.
                Building(chunk, BuildingStyle.Office, ground, new Vector3(28f, Floors(12, 20, index) * BuildingModel.FloorHeight, 26f), index);
                break;
            case Plan.Quad:
                for (var q = 0; q < 4; q++)
                {
                    // The remainder of q picks west or east and its half picks south or north: 0
                    // is south-west, 3 is north-east. Sides of 18 centred 10.5 out leave a gap of
                    // 3 between neighbours.
                    var offset = new Vector3(q % 2 == 0 ? -10.5f : 10.5f, 0f, q < 2 ? -10.5f : 10.5f);
                    var style = LayoutHash.Value(index, q) < 0.5f ? BuildingStyle.Apartment : BuildingStyle.Brick;
                    // Ten times the index plus q gives the four buildings of a block different
                    // seeds: block 7 uses 70 to 73.
                    Building(chunk, style, ground + offset, new Vector3(18f, Floors(4, 9, index, q) * BuildingModel.FloorHeight, 18f), index * 10 + q);
                }
                break;
            case Plan.Pair:
                for (var p = 0; p < 2; p++)
                {
                    var offset = new Vector3(0f, 0f, p == 0 ? -10.5f : 10.5f);
                    var style = p == 0 ? BuildingStyle.Apartment : BuildingStyle.Office;
                    Building(chunk, style, ground + offset, new Vector3(40f, Floors(5, 9, index, p) * BuildingModel.FloorHeight, 18f), index * 10 + p);
                }
                break;
            case Plan.Low:
                for (var q = 0; q < 4; q++)
                {
                    var offset = new Vector3(q % 2 == 0 ? -10.5f : 10.5f, 0f, q < 2 ? -10.5f : 10.5f);
                    // At most 4 floors, or 12.8 high, which is what keeps the view open over such
                    // a block.
                    Building(chunk, BuildingStyle.Brick, ground + offset, new Vector3(18f, Floors(2, 4, index, q) * BuildingModel.FloorHeight, 18f), index * 10 + q);
                }
                break;
            case Plan.Park:
                Park(chunk, props, ground, index);
                break;
        }
        StreetSide(chunk, props, centre, index);
    }

    /// <summary>
    /// Adds 1 because Pick leaves out its upper bound, so both min and max can come up.
    /// </summary>
    static int Floors(int min, int max, int a, int b = 0) => LayoutHash.Pick(min, max + 1, a, b, 5);

    static void Building(SceneryChunk chunk, BuildingStyle style, Vector3 ground, Vector3 size, int seed)
    {
        var facade = WorldPalette.Facades[LayoutHash.Pick(0, WorldPalette.Facades.Length, seed, 3)];
        chunk.Place(BuildingModel.Build(style, size, facade, seed), ground);
    }

    static void Park(SceneryChunk chunk, CellMerger props, Vector3 ground, int seed)
    {
        // Paths lie 0.02 above the lawn so that they show where they cross it. The water disc's
        // top is at 0.845, just over the basin's rim at 0.8, and the column rises through it to
        // 2.4.
        var lawn = new MeshBuilder()
            .Plane(new Vector3(0f, 0.02f, 0f), new Vector2(42f, 42f), WorldPalette.Grass)
            .Plane(new Vector3(0f, 0.04f, 0f), new Vector2(3f, 42f), WorldPalette.Gravel)
            .Plane(new Vector3(0f, 0.04f, 0f), new Vector2(42f, 3f), WorldPalette.Gravel)
            .Cylinder(new Vector3(0f, 0.4f, 0f), 4f, 0.8f, 14, WorldPalette.Concrete)
            .Cylinder(new Vector3(0f, 0.82f, 0f), 3.5f, 0.05f, 14, WorldPalette.Water)
            .Cylinder(new Vector3(0f, 1.4f, 0f), 0.4f, 2f, 8, WorldPalette.Concrete)
            .Build("park");
        chunk.Piece("Park", lawn, ground);
        // A square box around the round basin, as high as its rim.
        chunk.Solid("Fountain", ground + new Vector3(0f, 0.4f, 0f), new Vector3(8f, 0.8f, 8f), SurfaceKind.Masonry);
        for (var i = 0; i < 10; i++)
        {
            // Ten trees 36 degrees apart make a full ring. With 11 to 17 as radius they stay
            // outside the fountain's 4 and inside the lawn's half-width of 21.
            var angle = i * 36f * Mathf.Deg2Rad;
            var radius = 11f + LayoutHash.Range(0f, 6f, seed, i);
            var at = ground + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            Tree(chunk, props, at, LayoutHash.Range(0.8f, 1.2f, seed, i, 1), LayoutHash.Range(0f, 360f, seed, i, 2));
        }
        foreach (var (x, z, yaw) in new[] { (6f, 3f, 0f), (-6f, -3f, 180f), (3f, -6f, 90f), (-3f, 6f, 270f) })
            props.Add(PropModels.Bench, ground + new Vector3(x, 0f, z), Euler.ToQuaternion(0f, yaw, 0f));
    }

    /// <summary>Lamps and trees along the four sides of a block, and a traffic light at each corner.</summary>
    static void StreetSide(SceneryChunk chunk, CellMerger props, Vector3 centre, int seed)
    {
        // One unit inside the pavement's edge, matching the faces below, which are made for a
        // block 2 smaller.
        var half = MapLayout.BlockSize * 0.5f - 1f;
        var top = new Vector3(0f, MapLayout.PavementTop, 0f);
        foreach (var face in FacadeFace.Of(new Vector3(MapLayout.BlockSize - 2f, 0f, MapLayout.BlockSize - 2f)))
        {
            var turn = Euler.ToQuaternion(0f, face.yaw, 0f);
            // Runs for -1 and 1 only, giving each side two lamps, 11 either way from its middle.
            for (var i = -1; i <= 1; i += 2)
            {
                var lamp = centre + top + face.normal * half + face.along * (i * 11f);
                props.Add(PropModels.StreetLamp, lamp, turn);
                chunk.Solid("Lamppost", lamp + new Vector3(0f, 3.5f, 0f), new Vector3(0.2f, 7f, 0.2f), SurfaceKind.Metal);
            }
            foreach (var across in new[] { -17f, 0f, 17f })
            {
                // Leaves out some trees by hash, so that the rows look irregular.
                if (LayoutHash.Value(seed, (int)face.yaw, (int)across) < 0.35f) continue;
                Tree(chunk, props, centre + top + face.normal * (half - 1.2f) + face.along * across, 0.8f, LayoutHash.Range(0f, 360f, seed, (int)across));
            }
            // Each face sets only the corner at its positive end, so going round the block covers
            // each corner once.
            var corner = centre + top + face.normal * half + face.along * half;
            props.Add(PropModels.TrafficLight, corner, turn);
        }
    }

    static void Tree(SceneryChunk chunk, CellMerger props, Vector3 at, float scale, float yaw)
    {
        props.Add(PropModels.BroadleafTree, at, Euler.ToQuaternion(0f, yaw, 0f), scale);
        // The box grows with the tree and always starts at its foot: at scale 0.8 it is centred at
        // 2.56 and 5.12 high.
        chunk.Solid("Tree", at + new Vector3(0f, 3.2f * scale, 0f), new Vector3(3.6f, 6.4f, 3.6f) * scale, SurfaceKind.Foliage);
    }

    /// <summary>Dashed centre lines along every street and zebra crossings before each junction.</summary>
    static void Markings(CellMerger props)
    {
        var edge = MapLayout.CityEdge;
        var northSouth = Quaternion.Identity;
        var eastWest = Euler.ToQuaternion(0f, 90f, 0f);
        // The street list serves for both directions: each entry is an x for a north-south street
        // and a z for an east-west one. Dashes of 3 start every 7, leaving gaps of 4.
        foreach (var street in MapLayout.CityStreets)
            for (var along = -edge + 3f; along < edge; along += 7f)
            {
                if (IsJunction(along)) continue;
                props.Add(dash.Value, new Vector3(street, 0.03f, along), northSouth);
                props.Add(dash.Value, new Vector3(along, 0.03f, street), eastWest);
            }
        foreach (var x in MapLayout.CityStreets)
            foreach (var z in MapLayout.CityStreets)
                for (var s = -5; s <= 5; s++)
                {
                    // Eleven stripes from -6 to 6, each 0.6 wide with 0.6 between them. Being 4
                    // long and centred 10 from the junction's middle, they cover 8 to 12 on each
                    // of its four arms.
                    var offset = s * 1.2f;
                    props.Add(stripe.Value, new Vector3(x + offset, 0.03f, z - 10f), northSouth);
                    props.Add(stripe.Value, new Vector3(x + offset, 0.03f, z + 10f), northSouth);
                    props.Add(stripe.Value, new Vector3(x - 10f, 0.03f, z + offset), eastWest);
                    props.Add(stripe.Value, new Vector3(x + 10f, 0.03f, z + offset), eastWest);
                }
    }

    /// <summary>
    /// Tests a full road width either side of a crossing street's centre, not half, so the dashes
    /// stop before the junction itself begins.
    /// </summary>
    static bool IsJunction(float along) => MapLayout.CityStreets.Any(s => MathF.Abs(along - s) < MapLayout.RoadWidth);

    /// <summary>
    /// One mesh serves all sixteen blocks. The kerb box is 0.15 wider on each side and 0.02 lower
    /// than the paving, so it shows only as a rim around it.
    /// </summary>
    static readonly Lazy<Mesh> PavementMesh = new(() => new MeshBuilder()
        .Box(new Vector3(0f, MapLayout.PavementTop * 0.5f, 0f), new Vector3(MapLayout.BlockSize, MapLayout.PavementTop, MapLayout.BlockSize), WorldPalette.Sidewalk)
        .Box(new Vector3(0f, MapLayout.PavementTop * 0.5f - 0.01f, 0f), new Vector3(MapLayout.BlockSize + 0.3f, MapLayout.PavementTop - 0.02f, MapLayout.BlockSize + 0.3f), WorldPalette.Kerb)
        .Build("pavement"));
}
