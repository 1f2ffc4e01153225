using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>Track, rolling stock and the station's platforms, all lying along +Z.</summary>
internal static class RailModels
{
    public const float Gauge = 1.5f;
    /// <summary>
    /// RailYardDistrict steps by this length to lay segments end to end, so the ballast and the
    /// rails must fill it exactly.
    /// </summary>
    public const float SegmentLength = 10f;
    /// <summary>
    /// The height the yard sets its vehicles on and gives its rail colliders. It is not derived
    /// from the rail boxes below, which span y = 0.24 to 0.36, so change both together.
    /// </summary>
    public const float RailTop = 0.35f;

    /// <summary>The faces of a piece of track that runs on into the next segment: neither its bottom nor its ends.</summary>
    const BoxSides AlongTrack = BoxSides.Right | BoxSides.Left | BoxSides.Top;

    /// <summary>
    /// Ten metres of track: ballast bed, sleepers and two rails, without the faces that lie on what is below
    /// and the rails' ends, which butt onto the next segment's. From where a sleeper's thickness is under a
    /// pixel, the sleepers are their tops alone.
    /// </summary>
    public static readonly Lazy<Mesh> TrackSegment = new(() =>
    {
        const float thickness = 0.1f;
        var mesh = new NearAndFar(TrackBed(), TrackBed());
        for (var z = -SegmentLength * 0.5f + 0.35f; z < SegmentLength * 0.5f; z += 0.7f)
        {
            var sleeper = new Vector3(0f, 0.2f, z);
            mesh.near.Box(sleeper, new Vector3(2.5f, thickness, 0.25f), WorldPalette.Sleeper, sides: BoxSides.Standing);
            mesh.far.Plane(sleeper + new Vector3(0f, thickness * 0.5f, 0f), new Vector2(2.5f, 0.25f), WorldPalette.Sleeper);
        }
        mesh.Both(Rails);
        return mesh.Build("track", thickness);
    });

    static MeshBuilder TrackBed() =>
        new MeshBuilder().Box(new Vector3(0f, 0.08f, 0f), new Vector3(3.2f, 0.16f, SegmentLength), WorldPalette.Ballast, sides: BoxSides.Standing);

    static void Rails(MeshBuilder builder)
    {
        foreach (var x in new[] { -Gauge * 0.5f, Gauge * 0.5f })
            builder.Box(new Vector3(x, 0.3f, 0f), new Vector3(0.1f, 0.12f, SegmentLength), WorldPalette.Rail, sides: AlongTrack);
    }

    /// <summary>A diesel locomotive, its front towards +Z.</summary>
    public static Mesh Locomotive(Color livery) => Rolling("locomotive", 18f, (b, _) => b
        .Box(new Vector3(0f, 2.7f, -1f), new Vector3(2.9f, 3f, 15f), livery)
        .Box(new Vector3(0f, 2.9f, 7.6f), new Vector3(2.9f, 3.4f, 2.6f), livery * 0.9f)
        .Box(new Vector3(0f, 3.5f, 8.92f), new Vector3(2.4f, 1f, 0.04f), WorldPalette.Glass)
        .Box(new Vector3(0f, 1.9f, 8.95f), new Vector3(2.9f, 0.5f, 0.06f), WorldPalette.SafetyYellow)
        .Box(new Vector3(0f, 4.3f, 0f), new Vector3(1.2f, 0.4f, 3f), WorldPalette.DarkSteel));

    /// <summary>A passenger coach with a band of windows along each side, painted on the sides in the far version.</summary>
    public static Mesh Coach(Color livery) => Rolling("coach", 20f, (b, far) =>
    {
        b.Box(new Vector3(0f, 2.8f, 0f), new Vector3(2.9f, 3.2f, 19.6f), livery);
        foreach (var side in new[] { -1f, 1f })
            for (var z = -8f; z <= 8f; z += 2.3f)
                b.Box(new Vector3(side * 1.46f, 3.1f, z), new Vector3(0.04f, 1f, 1.6f), WorldPalette.Glass, sides: far ? (side > 0f ? BoxSides.Right : BoxSides.Left) : BoxSides.All);
        b.Box(new Vector3(0f, 4.45f, 0f), new Vector3(2.6f, 0.1f, 19f), WorldPalette.Steel);
    });

    public static Mesh Boxcar(Color paint) => Rolling("boxcar", 15f, (b, _) => b
        .Box(new Vector3(0f, 2.9f, 0f), new Vector3(3f, 3.4f, 14.6f), paint)
        .Box(new Vector3(1.52f, 2.7f, 0f), new Vector3(0.05f, 2.8f, 3f), paint * 0.75f)
        .Box(new Vector3(-1.52f, 2.7f, 0f), new Vector3(0.05f, 2.8f, 3f), paint * 0.75f));

    public static Mesh Tanker(Color paint) => Rolling("tanker", 13f, (b, _) => b
        .Cylinder(new Vector3(0f, 2.9f, 0f), 1.45f, 12f, 12, paint, Vector3.UnitZ)
        .Cylinder(new Vector3(0f, 4.4f, 0f), 0.4f, 0.3f, 8, WorldPalette.DarkSteel));

    /// <summary>Wheel sides in the full mesh and in the far version, whose square wheels differ by under this much.</summary>
    const int WheelSides = 10;
    const int FarWheelSides = 4;
    const float FarWheelDifference = 0.14f;

    /// <summary>A car on its underframe; its far version has four-sided wheels. The body is told which version it goes on.</summary>
    static Mesh Rolling(string name, float length, Action<MeshBuilder, bool> body)
    {
        var mesh = new NearAndFar(Underframe(length, WheelSides), Underframe(length, FarWheelSides));
        body(mesh.near, false);
        body(mesh.far, true);
        return mesh.Build(name, FarWheelDifference);
    }

    static MeshBuilder Underframe(float length, int wheelSides)
    {
        var builder = new MeshBuilder().Box(new Vector3(0f, 1.05f, 0f), new Vector3(2.6f, 0.4f, length), WorldPalette.DarkSteel);
        foreach (var z in new[] { -length * 0.32f, length * 0.32f })
            foreach (var x in new[] { -0.75f, 0.75f })
                foreach (var dz in new[] { -0.9f, 0.9f })
                    builder.Cylinder(new Vector3(x, 0.75f, z + dz), 0.45f, 0.15f, wheelSides, WorldPalette.DarkSteel * 0.8f, Vector3.UnitX);
        return builder;
    }

    /// <summary>A platform of <paramref name="length"/> with a yellow edge line and a canopy on posts.</summary>
    public static SolidModel Platform(float width, float length)
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 0.5f, 0f), new Vector3(width, 1f, length), WorldPalette.Concrete)
            .Plane(new Vector3(width * 0.5f - 0.4f, 1.01f, 0f), new Vector2(0.3f, length), WorldPalette.SafetyYellow)
            .Plane(new Vector3(-width * 0.5f + 0.4f, 1.01f, 0f), new Vector2(0.3f, length), WorldPalette.SafetyYellow)
            .Box(new Vector3(0f, 5f, 0f), new Vector3(width - 1f, 0.3f, length * 0.7f), WorldPalette.DarkSteel * 1.2f);
        // Posts rise from the slab's top at y = 1 into the canopy. A 160 m platform gets 12, from
        // z = -56 to 54.
        for (var z = -length * 0.35f; z <= length * 0.35f; z += 10f)
            builder.Box(new Vector3(0f, 3f, z), new Vector3(0.3f, 4f, 0.3f), WorldPalette.DarkSteel);
        // The boxes repeat the slab's and canopy's dimensions, so edit both together. The slab
        // stays first because SceneryChunk.Place names the piece after the first solid.
        return new SolidModel(builder.Build("platform"),
        [
            new SolidBox("Platform", new Vector3(0f, 0.5f, 0f), new Vector3(width, 1f, length), SurfaceKind.Masonry),
            new SolidBox("Canopy", new Vector3(0f, 5f, 0f), new Vector3(width - 1f, 0.3f, length * 0.7f), SurfaceKind.Metal),
        ]);
    }

    /// <summary>A signal gantry spanning <paramref name="span"/> metres of tracks.</summary>
    public static Mesh SignalGantry(float span)
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(-span * 0.5f, 4f, 0f), new Vector3(0.4f, 8f, 0.4f), WorldPalette.Steel)
            .Box(new Vector3(span * 0.5f, 4f, 0f), new Vector3(0.4f, 8f, 0.4f), WorldPalette.Steel)
            .Box(new Vector3(0f, 7.8f, 0f), new Vector3(span, 0.6f, 0.6f), WorldPalette.Steel);
        // A span of 62 gives eight signals, from x = -27 to 29.
        for (var x = -span * 0.5f + 4f; x < span * 0.5f; x += 8f)
        {
            builder.Box(new Vector3(x, 6.9f, 0f), new Vector3(0.5f, 1.2f, 0.4f), Color.FromHex("#202020"));
            // The lamp's front is at z = -0.22, just proud of the housing's -0.20, so it shows
            // towards -Z.
            builder.Box(new Vector3(x, 7.2f, -0.21f), new Vector3(0.25f, 0.25f, 0.02f), Color.FromHex("#C0392B"));
        }
        return builder.Build("signal_gantry");
    }
}
