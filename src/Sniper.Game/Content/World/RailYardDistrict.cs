/*
 * Lays out the yard from fixed coordinates into one SceneryChunk, whose root object Build hands
 * back. Meshes and colliders are added separately, so moving or resizing something means changing
 * both; only the platforms and buildings, which go through Place, bring their colliders along. The
 * helpers add to the chunk they are given, and their colours come from LayoutHash, so the yard
 * looks the same on every run.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The rail yard west of the city: six tracks running north–south, two platforms with canopies, a
/// passenger train at one of them, freight wagons, a signal gantry, the station house and goods sheds.
/// </summary>
internal static class RailYardDistrict
{
    /// <summary>The tracks' centre lines, east to west.</summary>
    public static readonly float[] Tracks = [-145f, -152f, -168f, -175f, -191f, -198f];
    /// <summary>
    /// Each lies 8 m from the track on either side: -160 is between -152 and -168, -183 between
    /// -175 and -191. A 9 m wide platform thus clears a 3 m wide car by 2 m.
    /// </summary>
    static readonly float[] PlatformCentres = [-160f, -183f];
    const float Length = MapLayout.CityEdge * 2f;

    public static GameObject Build()
    {
        var chunk = new SceneryChunk("RailYard");
        var west = MapLayout.WestEdge;
        var east = MapLayout.RailYardEastX;
        var centre = new Vector3((west + east) * 0.5f, 0f, 0f);
        // Raised by 1 cm, while the collider below has its top at exactly 0.
        chunk.Piece("Ground", new MeshBuilder().Plane(Vector3.Zero, new Vector2(east - west, Length), WorldPalette.Gravel).Build("rail_ground"), centre + new Vector3(0f, 0.01f, 0f));
        chunk.Solid("Ground", centre + new Vector3(0f, -0.5f, 0f), new Vector3(east - west, 1f, Length), SurfaceKind.Ground);

        for (var i = 0; i < Tracks.Length; i++)
        {
            var track = new CellMerger($"Track{i}", apart: true);
            for (var z = -Length * 0.5f + RailModels.SegmentLength * 0.5f; z < Length * 0.5f; z += RailModels.SegmentLength)
                track.Add(RailModels.TrackSegment.Value, new Vector3(Tracks[i], 0f, z), Quaternion.Identity);
            track.PlaceIn(chunk);
        }
        // One box per track, from the ground to the rail top and as wide as the sleepers, instead
        // of one per segment.
        foreach (var x in Tracks)
            chunk.Solid("Rail", new Vector3(x, RailModels.RailTop * 0.5f, 0f), new Vector3(2.5f, RailModels.RailTop, Length), SurfaceKind.Metal);

        foreach (var x in PlatformCentres)
        {
            chunk.Place(RailModels.Platform(9f, 160f), new Vector3(x, 0f, 0f));
        }
        PassengerTrain(chunk, Tracks[2], -30f);
        Freight(chunk, Tracks[4], -110f);
        chunk.Piece("SignalGantry", RailModels.SignalGantry(62f), new Vector3(-171f, 0f, 100f));
        // Matches the crossbeam alone; the posts and signals get no collider.
        chunk.Solid("SignalGantry", new Vector3(-171f, 7.8f, 100f), new Vector3(62f, 0.6f, 0.6f), SurfaceKind.Metal);

        Building(chunk, BuildingStyle.Brick, new Vector3(-236f, 0f, 0f), new Vector3(44f, 3 * BuildingModel.FloorHeight, 16f), 401);
        Building(chunk, BuildingStyle.Warehouse, new Vector3(-290f, 0f, -60f), new Vector3(30f, 3 * BuildingModel.FloorHeight, 56f), 402);
        Building(chunk, BuildingStyle.Warehouse, new Vector3(-290f, 0f, 50f), new Vector3(30f, 3 * BuildingModel.FloorHeight, 48f), 403);
        return chunk.Root;
    }

    /// <summary>
    /// The locomotive's centre stands 70 m beyond frontZ: with -30 it is at 40 and its tail at 31.
    /// The first coach, centred at 19.5, ends at 29.5, and a pitch of 20.6 leaves 0.6 m between
    /// coaches.
    /// </summary>
    static void PassengerTrain(SceneryChunk chunk, float x, float frontZ)
    {
        var livery = Color.FromHex("#2F6E9E");
        Vehicle(chunk, RailModels.Locomotive(livery), new Vector3(x, RailModels.RailTop, frontZ + 70f), 18f);
        for (var i = 0; i < 4; i++)
            Vehicle(chunk, RailModels.Coach(livery * 1.1f), new Vector3(x, RailModels.RailTop, frontZ + 49.5f - i * 20.6f), 20f);
    }

    /// <summary>
    /// Boxcars at even places and tankers at odd ones, 16 m apart, so their 15 m colliders keep 1 m
    /// between them.
    /// </summary>
    static void Freight(SceneryChunk chunk, float x, float startZ)
    {
        for (var i = 0; i < 5; i++)
        {
            var colour = WorldPalette.Containers[LayoutHash.Pick(0, WorldPalette.Containers.Length, i, 501)];
            var mesh = i % 2 == 0 ? RailModels.Boxcar(colour) : RailModels.Tanker(colour * 0.8f);
            Vehicle(chunk, mesh, new Vector3(x, RailModels.RailTop, startZ + i * 16f), 15f);
        }
    }

    static void Vehicle(SceneryChunk chunk, Mesh mesh, Vector3 at, float length)
    {
        chunk.Piece("Train", mesh, at);
        // Spans 0.5 to 4.5 m above the rail top, which leaves the space under the car open to
        // shots.
        chunk.Solid("Train", at + new Vector3(0f, 2.5f, 0f), new Vector3(3f, 4f, length), SurfaceKind.Metal);
    }

    /// <summary>
    /// The seed picks the facade and also goes to the building model, so a new seed can change
    /// both.
    /// </summary>
    static void Building(SceneryChunk chunk, BuildingStyle style, Vector3 at, Vector3 size, int seed) =>
        chunk.Place(BuildingModel.Build(style, size, WorldPalette.Facades[LayoutHash.Pick(0, WorldPalette.Facades.Length, seed)], seed), at);
}
