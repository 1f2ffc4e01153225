/*
 * Checks the simpler meshes that stand in for models at a distance. The model builders return a
 * near mesh that carries its far version and the difference allowed between the two. One test
 * holds a range of models to common limits on triangles, colours and bounds, and the others look
 * at windows, sleepers, stacked containers and body parts. The area checks go through Faces, which
 * breaks a mesh into triangles with colour, normal and area.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Tests.Content;

public sealed class FarVersionTests
{
    static readonly Color Facade = WorldPalette.Facades[2];

    /// <summary>
    /// The cases are passed by name, so the test report shows which model failed and the mesh is
    /// built inside the test.
    /// </summary>
    public static TheoryData<string> Models => [.. ModelsByName.Keys];

    /// <summary>
    /// Each entry is a function, so listing the names builds no mesh and a failing builder fails
    /// only its own case.
    /// </summary>
    static readonly Dictionary<string, Func<Mesh>> ModelsByName = new()
    {
        ["office"] = () => BuildingModel.Build(BuildingStyle.Office, new Vector3(28f, 16 * BuildingModel.FloorHeight, 26f), Facade, 3).mesh,
        ["apartment"] = () => BuildingModel.Build(BuildingStyle.Apartment, new Vector3(18f, 8 * BuildingModel.FloorHeight, 18f), Facade, 21).mesh,
        ["brick"] = () => BuildingModel.Build(BuildingStyle.Brick, new Vector3(18f, 5 * BuildingModel.FloorHeight, 18f), Facade, 42).mesh,
        ["warehouse"] = () => BuildingModel.Build(BuildingStyle.Warehouse, new Vector3(24f, 4 * BuildingModel.FloorHeight, 40f), Facade, 300).mesh,
        ["track"] = () => RailModels.TrackSegment.Value,
        ["street lamp"] = () => PropModels.StreetLamp,
        ["traffic light"] = () => PropModels.TrafficLight,
        ["container"] = () => HarbourModels.Container(BoxSides.Left | BoxSides.Right | BoxSides.Top),
        ["container in a stack"] = () => HarbourModels.Container(BoxSides.Left),
        ["cargo ship"] = () => HarbourModels.CargoShip().mesh,
        ["coach"] = () => RailModels.Coach(Color.FromHex("#2E6A8C")),
        ["tanker"] = () => RailModels.Tanker(Color.FromHex("#B8442C")),
        ["car wheel"] = () => VehicleMeshes.Wheel(0.33f),
        ["man's head"] = () => BodyPartMeshes.For(BodyBuilds.Man, BodyPart.Head, PeopleLooks.Civilians[0].outfit),
        ["woman's upper arm"] = () => BodyPartMeshes.For(BodyBuilds.Woman, BodyPart.UpperArm, PeopleLooks.Civilians[1].outfit),
        ["heavy man's shin"] = () => BodyPartMeshes.For(BodyBuilds.HeavyMan, BodyPart.LowerLeg, PeopleLooks.Civilians[2].outfit),
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void A_far_version_has_fewer_triangles_the_same_colours_and_bounds_within_its_difference(string model)
    {
        var near = ModelsByName[model]();
        var far = Assert.IsType<Mesh>(near.farVersion);

        // The far version may have at most four fifths of the triangles, so 1000 near allow 800
        // far. Multiplying both sides keeps the comparison in whole numbers.
        Assert.True(far.triangleCount * 5 <= near.triangleCount * 4, $"{far.triangleCount} triangles far against {near.triangleCount} near");
        // The far colours must all occur in the near mesh, so a blended colour would fail.
        Assert.Subset(near.colors.ToArray().ToHashSet(), far.colors.ToArray().ToHashSet());
        // The model states how far its far version may depart from it. The small addition only
        // covers rounding.
        var slack = near.farDifference + 1e-4f;
        Assert.True(Within(near.bounds.min, far.bounds.min, slack), $"{near.bounds.min} against {far.bounds.min}");
        Assert.True(Within(near.bounds.max, far.bounds.max, slack), $"{near.bounds.max} against {far.bounds.max}");
    }

    [Theory]
    [InlineData("Office")]
    [InlineData("Apartment")]
    [InlineData("Brick")]
    public void A_far_building_shows_each_window_colour_over_the_same_area(string style)
    {
        var near = BuildingModel.Build(Enum.Parse<BuildingStyle>(style), new Vector3(20f, 6 * BuildingModel.FloorHeight, 18f), Facade, 5).mesh;
        var nearGlass = GlassAreas(near);
        var farGlass = GlassAreas(near.farVersion!);

        // Without this check, a building in which no glass was recognised would pass, as two empty
        // sets are equal.
        Assert.NotEmpty(nearGlass);
        Assert.True(nearGlass.Keys.ToHashSet().SetEquals(farGlass.Keys));
        // Areas are compared to two decimals, because adding up many small panes and a few large
        // ones rounds differently.
        foreach (var (colour, area) in nearGlass) Assert.Equal(area, farGlass[colour], 2);
    }

    [Fact]
    public void The_far_track_keeps_the_tops_of_its_sleepers_and_drops_their_sides()
    {
        var near = RailModels.TrackSegment.Value;
        var far = near.farVersion!;
        Assert.Equal(Area(near, WorldPalette.Sleeper, up: true), Area(far, WorldPalette.Sleeper, up: true), 3);
        Assert.Equal(0f, Area(far, WorldPalette.Sleeper, up: false));
        // The near track does have sleeper sides, so the zero above means they were dropped and
        // not that the colour was never found.
        Assert.True(Area(near, WorldPalette.Sleeper, up: false) > 0f);
    }

    [Theory]
    [InlineData("None")]
    [InlineData("Left")]
    [InlineData("Right, Top")]
    public void A_container_in_a_stack_leaves_out_the_faces_its_neighbours_hide(string open)
    {
        // Enum.Parse reads a list parted by commas as combined flags, so the last case opens two
        // sides at once.
        var sides = Enum.Parse<BoxSides>(open);
        var container = HarbourModels.Container(sides);
        var normals = container.farVersion!.normals.ToArray();
        // An open side must have at least one face looking its way, and a closed side none. The
        // limit of 0.5 sorts the normals by direction without asking for exact axes.
        Assert.Equal(sides.HasFlag(BoxSides.Top), normals.Any(n => n.Y > 0.5f));
        Assert.Equal(sides.HasFlag(BoxSides.Left), normals.Any(n => n.X < -0.5f));
        Assert.Equal(sides.HasFlag(BoxSides.Right), normals.Any(n => n.X > 0.5f));
        // The underside is left out whichever sides are open.
        Assert.DoesNotContain(normals, n => n.Y < -0.5f);
        // The ribs stand out of the open sides alone.
        Assert.Equal(sides != BoxSides.None, container.colors.ToArray().Contains(Color.white * 0.82f));
        Assert.True(container.triangleCount < HarbourModels.Container(BoxSides.Left | BoxSides.Right | BoxSides.Top).triangleCount);
        // Asking again for the same sides gives the same mesh object, so equal containers share
        // one.
        Assert.Same(container, HarbourModels.Container(sides));
    }

    [Fact]
    public void Body_parts_made_of_boxes_alone_have_no_far_version()
    {
        var outfit = PeopleLooks.Civilians[0].outfit;
        Assert.Null(BodyPartMeshes.For(BodyBuilds.Man, BodyPart.Hand, outfit).farVersion);
        Assert.Null(BodyPartMeshes.For(BodyBuilds.Man, BodyPart.Foot, outfit).farVersion);
        // The head is the counterpart: it shows that the null results above come from the shape of
        // the part and not from body parts in general.
        Assert.NotNull(BodyPartMeshes.For(BodyBuilds.Man, BodyPart.Head, outfit).farVersion);
    }

    /// <summary>
    /// Compares by the axis that differs most, so the slack applies to each axis separately and not
    /// to the straight distance.
    /// </summary>
    static bool Within(Vector3 a, Vector3 b, float slack) => MathF.Max(MathF.Abs(a.X - b.X), MathF.Max(MathF.Abs(a.Y - b.Y), MathF.Abs(a.Z - b.Z))) <= slack;

    /// <summary>Between the darkest and the lightest glass of the palette.</summary>
    static bool IsGlass(Color c) =>
        c.r >= WorldPalette.Glass.r - 1e-4f && c.r <= WorldPalette.GlassLight.r + 1e-4f && c.b >= WorldPalette.Glass.b - 1e-4f && c.b <= WorldPalette.GlassLight.b + 1e-4f
        && c.b > c.r + 0.05f;

    /// <summary>The area of each glass colour on the faces that look out sideways.</summary>
    static Dictionary<Color32, float> GlassAreas(Mesh mesh) =>
        Faces(mesh).Where(f => IsGlass(f.colour) && MathF.Abs(f.normal.Y) <= 0.5f).GroupBy(f => f.colour).ToDictionary(g => g.Key, g => g.Sum(f => f.area));

    /// <summary>The area of the faces of a colour that look up, or of those that do not.</summary>
    static float Area(Mesh mesh, Color32 colour, bool up) => Faces(mesh).Where(f => f.colour == colour && f.normal.Y > 0.5f == up).Sum(f => f.area);

    /// <summary>
    /// Colour and normal are taken from the first corner, so the result is right only where the
    /// three corners of a triangle share them. The area is half the length of the cross product:
    /// edges of 2 and 3 at a right angle give 6, and so an area of 3.
    /// </summary>
    static IEnumerable<(Color32 colour, Vector3 normal, float area)> Faces(Mesh mesh)
    {
        var triangles = mesh.triangles.ToArray();
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.vertices[triangles[t]], mesh.vertices[triangles[t + 1]], mesh.vertices[triangles[t + 2]]);
            yield return (mesh.colors[triangles[t]], mesh.normals[triangles[t]], Vector3.Cross(b - a, c - a).Length() * 0.5f);
        }
    }
}
