using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>The harbour's big pieces: gantry cranes, a cargo ship, small boats and containers.</summary>
internal static class HarbourModels
{
    /// <summary>
    /// Width, height and length, with the length along Z. The yard derives its spacing and solid
    /// boxes from this, but the ship's deck uses fixed steps of 3 m and 13 m, which must stay
    /// larger than the width and length.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 12f);

    static readonly Dictionary<BoxSides, Mesh> Containers = [];

    /// <summary>
    /// A container standing on something, white so that it takes its colour from a tint, with the sides that
    /// nothing touches in <paramref name="open"/> (of left, right and top; its ends always are): the faces a
    /// neighbour or the container above hides, and the ribs between, are left out. From where the doors' depth
    /// is under a pixel, a plain box with its ribs and doors painted on. Hundreds of containers share these meshes.
    /// </summary>
    public static Mesh Container(BoxSides open)
    {
        if (Containers.TryGetValue(open, out var made)) return made;
        var sideways = open & (BoxSides.Left | BoxSides.Right);
        var body = (open & ~BoxSides.Bottom) | BoxSides.Front | BoxSides.Back;
        var middle = new Vector3(0f, ContainerSize.Y * 0.5f, 0f);
        var doors = new Vector3(0f, ContainerSize.Y * 0.5f, ContainerSize.Z * 0.5f);
        var doorsSize = new Vector3(ContainerSize.X + 0.04f, ContainerSize.Y, 0.08f);
        var doorsColour = Color.white * 0.7f;
        var mesh = new NearAndFar();
        mesh.near.Box(middle, ContainerSize, Color.white, sides: body);
        mesh.far.Box(middle, ContainerSize, Color.white, sides: body & ~BoxSides.Front);
        // A few wide-spaced ribs read as corrugation at a distance.
        for (var i = -2; i <= 2 && sideways != BoxSides.None; i++)
        {
            var rib = new Vector3(0f, ContainerSize.Y * 0.5f, i * 2.1f);
            var ribSize = new Vector3(ContainerSize.X + 0.06f, ContainerSize.Y - 0.2f, 0.2f);
            mesh.near.Box(rib, ribSize, Color.white * 0.82f, sides: sideways | BoxSides.Top | BoxSides.Bottom | BoxSides.Front | BoxSides.Back);
            mesh.far.Box(rib, ribSize, Color.white * 0.82f, sides: sideways);
        }
        // The doors stand out of the sides by a hair, so even their back shows there.
        mesh.near.Box(doors, doorsSize, doorsColour, sides: body);
        mesh.far.Box(doors, doorsSize, doorsColour, sides: BoxSides.Front);
        return Containers[open] = mesh.Build($"container {open}", doorsSize.Z);
    }

    public static readonly Lazy<Mesh> Bollard = new(() => new MeshBuilder()
        .Cylinder(new Vector3(0f, 0.35f, 0f), 0.25f, 0.7f, 8, WorldPalette.DarkSteel)
        .Cylinder(new Vector3(0f, 0.72f, 0f), 0.35f, 0.1f, 8, WorldPalette.DarkSteel)
        .Build("bollard"));

    /// <summary>A gantry crane on the quay, its legs across the rails and its boom out over the water (+X).</summary>
    public static SolidModel GantryCrane()
    {
        var builder = new MeshBuilder();
        var solids = new List<SolidBox>();
        var paint = WorldPalette.SafetyYellow;
        const float height = 36f;
        // Legs stand 18 m apart across the quay and 14 m apart along it, each on a wider dark
        // foot.
        foreach (var (x, z) in new[] { (-9f, -7f), (9f, -7f), (-9f, 7f), (9f, 7f) })
        {
            builder.Box(new Vector3(x, height * 0.5f, z), new Vector3(1.4f, height, 1.4f), paint);
            builder.Box(new Vector3(x, 0.6f, z), new Vector3(2.2f, 1.2f, 3f), WorldPalette.DarkSteel);
        }
        foreach (var x in new[] { -9f, 9f })
        {
            builder.Box(new Vector3(x, height * 0.45f, 0f), new Vector3(1f, 1f, 14f), paint);
            // One box per side takes in both legs and the gap between them: 14 m plus one leg's
            // 1.4 m gives 15.4. Only the passage along Z, between the two sides, stays open.
            solids.Add(new SolidBox("Crane", new Vector3(x, height * 0.5f, 0f), new Vector3(1.4f, height, 15.4f), SurfaceKind.Metal));
        }
        // Centred 12 m forward, the 70 m boom runs from x = -23 to 47. With the crane set 10 m
        // behind the quay edge, it reaches 37 m over the water.
        builder.Box(new Vector3(12f, height + 1f, 0f), new Vector3(70f, 2.2f, 3f), paint);
        builder.Box(new Vector3(-2f, height + 5f, 0f), new Vector3(1f, 8f, 1f), paint);
        // The cab's top, at height 35.9, meets the underside of the boom, so it hangs there
        // without a gap. The pane after it sits just outside the cab's -Z wall.
        builder.Box(new Vector3(18f, height - 1.6f, 0f), new Vector3(4f, 3f, 3.4f), WorldPalette.Steel);
        builder.Box(new Vector3(18f, height - 1.4f, -1.72f), new Vector3(3.2f, 1.6f, 0.04f), WorldPalette.GlassLight);
        builder.Box(new Vector3(-16f, height + 2.2f, 0f), new Vector3(8f, 4f, 5f), WorldPalette.DarkSteel);
        solids.Add(new SolidBox("Crane", new Vector3(12f, height + 1f, 0f), new Vector3(70f, 2.2f, 3f), SurfaceKind.Metal));
        solids.Add(new SolidBox("Crane", new Vector3(-16f, height + 2.2f, 0f), new Vector3(8f, 4f, 5f), SurfaceKind.Metal));
        return new SolidModel(builder.Build("gantry_crane"), solids);
    }

    /// <summary>A cargo ship along +Z, its keel at the origin and its deck loaded with containers, plain boxes in its far version.</summary>
    public static SolidModel CargoShip()
    {
        var mesh = new NearAndFar();
        var solids = new List<SolidBox>();
        const float length = 96f;
        const float beam = 17f;
        const float depth = 9f;
        var hull = Color.FromHex("#2C3E50");
        var bottom = Color.FromHex("#7A2A22");
        mesh.Both(b =>
        {
            b.Box(new Vector3(0f, depth * 0.5f, -6f), new Vector3(beam, depth, length - 12f), hull);
            b.Box(new Vector3(0f, 1.2f, -6f), new Vector3(beam + 0.1f, 2.4f, length - 11.9f), bottom);
            Bow(b, beam, depth, length * 0.5f - 12f, 18f, hull);
            b.Plane(new Vector3(0f, depth + 0.02f, -6f), new Vector2(beam - 0.4f, length - 12.4f), WorldPalette.Rust * 0.8f);
        });
        solids.Add(new SolidBox("Hull", new Vector3(0f, depth * 0.5f, 0f), new Vector3(beam, depth, length), SurfaceKind.Metal));
        var bridge = new Vector3(0f, depth + 7f, -length * 0.5f + 9f);
        mesh.Both(b => b.Box(bridge, new Vector3(beam - 2f, 14f, 10f), Color.FromHex("#E6E6E0"))
            .Box(bridge + new Vector3(0f, 4.5f, 5.05f), new Vector3(beam - 3f, 1.6f, 0.05f), WorldPalette.Glass)
            .Cylinder(bridge + new Vector3(0f, 9f, -2f), 1.4f, 5f, 10, Color.FromHex("#A7392F")));
        solids.Add(new SolidBox("Bridge", bridge, new Vector3(beam - 2f, 14f, 10f), SurfaceKind.Metal));
        for (var bay = 0; bay < 5; bay++)
            for (var row = 0; row < 5; row++)
            {
                var tiers = 1 + LayoutHash.Pick(0, 3, bay, row, 41);
                for (var tier = 0; tier < tiers; tier++)
                {
                    var at = new Vector3(-6f + row * 3f, depth + tier * ContainerSize.Y, -length * 0.5f + 22f + bay * 13f);
                    var colour = WorldPalette.Containers[LayoutHash.Pick(0, WorldPalette.Containers.Length, bay, row, tier)];
                    mesh.Merge(Container(BoxSides.Left | BoxSides.Right | (tier == tiers - 1 ? BoxSides.Top : BoxSides.None)), Matrix4x4.CreateTranslation(at), colour);
                }
            }
        solids.Add(new SolidBox("Container", new Vector3(0f, depth + 4f, 4f), new Vector3(15f, 8f, 64f), SurfaceKind.Metal));
        return new SolidModel(mesh.Build("cargo_ship"), solids);
    }

    /// <summary>A small work boat along +Z.</summary>
    public static SolidModel Boat(Color hull)
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 0.9f, -1f), new Vector3(4f, 1.8f, 9f), hull)
            .Box(new Vector3(0f, 2.6f, -2.2f), new Vector3(2.8f, 1.8f, 3f), Color.FromHex("#EDEDE6"))
            .Box(new Vector3(0f, 2.9f, -0.68f), new Vector3(2.4f, 0.7f, 0.04f), WorldPalette.Glass)
            .Box(new Vector3(0f, 3.8f, -2.8f), new Vector3(0.2f, 1.6f, 0.2f), WorldPalette.DarkSteel);
        // The hull box ends at z = 3.5, which is where the bow must begin; beam and depth repeat
        // the box's 4 and 1.8 so that the edges meet.
        Bow(builder, 4f, 1.8f, 3.5f, 3f, hull);
        return new SolidModel(builder.Build("boat"), [new SolidBox("Boat", new Vector3(0f, 1.4f, 0f), new Vector3(4f, 2.8f, 12f), SurfaceKind.Metal)]);
    }

    /// <summary>A pointed bow from <paramref name="from"/> forward by <paramref name="length"/>, as wide as the hull.</summary>
    static void Bow(MeshBuilder builder, float beam, float depth, float from, float length, Color color)
    {
        // A wedge, triangular from above and equally deep all along. For the cargo ship it narrows
        // from 8.5 m either side at z = 36 to a point at 54.
        var half = beam * 0.5f;
        var tip = new Vector3(0f, 0f, from + length);
        var tipTop = tip + new Vector3(0f, depth, 0f);
        var left = new Vector3(-half, 0f, from);
        var right = new Vector3(half, 0f, from);
        var leftTop = left + new Vector3(0f, depth, 0f);
        var rightTop = right + new Vector3(0f, depth, 0f);
        // Corners are ordered so that the cross product of the first two edges points out of the
        // wedge on all four faces; reversing one would turn that face inward. The back is left out
        // because the hull box closes it.
        builder.Quad(right, rightTop, tipTop, tip, color);
        builder.Quad(tip, tipTop, leftTop, left, color);
        builder.Triangle(leftTop, tipTop, rightTop, color);
        builder.Triangle(left, right, tip, color);
    }
}
