/*
 * Tests what a camera draws, first as plain calculations on layer masks and distances, then with
 * real renderers in a harness world. ViewCullingTests places objects around a camera at the origin
 * that looks along +Z, and Visible collects the draw items anew at each call. Static renderers
 * come back merged into one mesh per layer and region, others with their own mesh and matrix.
 * Meshes with a far version switch to it where the difference is smaller than a pixel, which
 * depends on distance and field of view.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Rendering;

public sealed class LayerCullingTests
{
    /// <summary>
    /// Mask -1 has all 32 bits set, and ~(1 &lt;&lt; 8) all but bit 8. Layers 32 and -1 need a
    /// range check of their own: C# takes the shift count modulo 32, so 1 &lt;&lt; 32 equals 1 and
    /// a bare bit test would accept layer 32 as layer 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 31, true)]
    [InlineData(1 << 8, 8, true)]
    [InlineData(~(1 << 8), 8, false)]
    [InlineData(0, 0, false)]
    [InlineData(-1, 32, false)]
    [InlineData(-1, -1, false)]
    public void A_layer_is_drawn_only_when_its_bit_is_in_the_mask(int mask, int layer, bool drawn) =>
        Assert.Equal(drawn, LayerCulling.IsInMask(mask, layer));

    [Theory]
    [InlineData(0f, 500f)]
    [InlineData(80f, 80f)]
    [InlineData(900f, 500f)]
    public void A_layer_distance_of_zero_means_the_far_plane_and_never_reaches_past_it(float own, float expected)
    {
        var distances = new float[32];
        // Only layer 5 gets a distance. Layer 6 keeps the array's 0 and so reaches to the far
        // plane at 500, while 900 on layer 5 is cut down to it.
        distances[5] = own;
        Assert.Equal(expected, LayerCulling.DrawDistance(distances, 5, 500f));
        Assert.Equal(500f, LayerCulling.DrawDistance(distances, 6, 500f));
    }

    [Theory]
    [InlineData(95f, true)]
    [InlineData(105f, false)]
    public void Distance_is_measured_to_the_nearest_part_of_the_bounds(float centerDistance, bool drawn)
    {
        var distances = new float[32];
        distances[2] = 100f;
        // A 20 m wide object whose centre is past the limit still shows while its near side is within it.
        var bounds = new Bounds(new Vector3(0f, 0f, centerDistance + 10f), new Vector3(20f, 20f, 20f));
        // The box is 20 deep and its centre lies 10 past the given distance, so its near face is
        // exactly at that distance: 95 is within the limit of 100, 105 is not.
        Assert.Equal(drawn, LayerCulling.IsVisible(-1, distances, 1000f, 2, Vector3.Zero, bounds));
        // Layer 3 has no distance of its own, so the same box is judged against the far plane at
        // 1000 and shows in both cases.
        Assert.True(LayerCulling.IsVisible(-1, distances, 1000f, 3, Vector3.Zero, bounds));
        // The mask decides even for a box one metre ahead.
        Assert.False(LayerCulling.IsVisible(~(1 << 2), distances, 1000f, 2, Vector3.Zero, new Bounds(Vector3.UnitZ, Vector3.One)));
    }
}

public sealed class ViewCullingTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly Camera camera;
    readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("cube");

    public ViewCullingTests()
    {
        // The harness is a field and so exists before this body runs, which lets the camera be
        // created in its world.
        camera = new GameObject("eye").AddComponent<Camera>();
        camera.farClipPlane = 300f;
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Without a mesh the shared one-metre cube is used, so the tests can tell draw items apart by
    /// matrix, count or triangle total.
    /// </summary>
    MeshRenderer Place(string name, Vector3 position, int layer = 0, bool isStatic = false, Mesh? mesh = null)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh ?? cube;
        renderer.isStatic = isStatic;
        return renderer;
    }

    List<DrawItem> Visible()
    {
        // A new list each time, so that results kept from an earlier call are not changed by a
        // later one.
        var items = new List<DrawItem>();
        ViewCulling.Collect(camera, RenderingSystem.Of(harness.World), items);
        return items;
    }

    [Fact]
    public void Only_what_is_inside_the_view_on_a_seen_layer_and_near_enough_is_drawn()
    {
        var ahead = Place("ahead", new Vector3(0f, 0f, 10f));
        Place("behind", new Vector3(0f, 0f, -10f));
        Place("far left", new Vector3(-50f, 0f, 10f));
        Place("past the far plane", new Vector3(0f, 0f, 400f));
        Place("hidden layer", new Vector3(0f, 0f, 10f), layer: 4);
        Place("beyond its layer's distance", new Vector3(0f, 0f, 100f), layer: 6);
        var nearOnLimitedLayer = Place("near on a limited layer", new Vector3(0f, 0f, 30f), layer: 6);
        Place("disabled", new Vector3(0f, 0f, 10f)).enabled = false;
        camera.cullingMask = ~(1 << 4);
        var distances = new float[32];
        // Layer 6 is cut at 50: its cube at 100 goes, although the far plane is at 300, and the
        // one at 30 stays.
        distances[6] = 50f;
        camera.layerCullDistances = distances;

        var drawn = Visible();

        // Cubes share one mesh, so the matrices tell which were drawn. The length matters too: the
        // disabled cube and the one on the hidden layer stand exactly where "ahead" does and would
        // show up as extra entries.
        Assert.Equal([ahead.transform.localToWorldMatrix, nearOnLimitedLayer.transform.localToWorldMatrix], drawn.Select(d => d.localToWorld));
    }

    [Fact]
    public void Static_renderers_are_merged_per_layer_and_region_with_their_tint_baked_in()
    {
        // The crates' centres run from x = 0 to 18 within one region. The next two differ from
        // them only by region or by layer, which gives three merged meshes in all.
        for (var i = 0; i < 10; i++) Place($"crate {i}", new Vector3(i * 2f, 0f, 20f), isStatic: true).color = Color.red;
        Place("crate far along", new Vector3(0f, 0f, 20f + StaticBatches.RegionSize), isStatic: true);
        Place("crate on another layer", new Vector3(0f, 0f, 20f), layer: 3, isStatic: true);

        var drawn = Visible();

        Assert.Equal(3, drawn.Count);
        // Merged vertices are already in world space, so a matrix other than identity would move
        // them twice.
        Assert.All(drawn, d => Assert.Equal(Matrix4x4.Identity, d.localToWorld));
        var crates = drawn.Single(d => d.mesh.triangleCount == 10 * cube.triangleCount).mesh;
        // One draw has no single tint for its members, so each colour has to be in the vertices.
        Assert.All(crates.colors.ToArray(), c => Assert.Equal<Color32>(Color.red, c));
        // Half a cube is added around the outermost centres: x from 0 - 0.5 to 18 + 0.5, z from 20
        // - 0.5 to 20 + 0.5.
        AssertCloseTo(new Vector3(-0.5f, -0.5f, 19.5f), crates.bounds.min);
        AssertCloseTo(new Vector3(18.5f, 0.5f, 20.5f), crates.bounds.max);
    }

    [Fact]
    public void A_region_is_rebuilt_when_a_member_leaves_or_changes_and_dropped_when_empty()
    {
        var first = Place("first", new Vector3(0f, 0f, 20f), isStatic: true);
        var second = Place("second", new Vector3(2f, 0f, 20f), isStatic: true);
        var merged = Visible().Single().mesh;
        var version = merged.version;

        second.gameObject.SetActive(false);
        Assert.Equal(cube.triangleCount, Visible().Single().mesh.triangleCount);
        first.color = Color.blue;
        // A rebuild refills the same mesh object, so the reference stays valid and a raised
        // version is the sign that its contents changed.
        Assert.Same(merged, Visible().Single().mesh);
        Assert.Equal<Color32>(Color.blue, merged.colors[0]);
        Assert.True(merged.version > version);

        // Leaving the static set returns the renderer to its own mesh and matrix. It was the last
        // active member, so the region must go as well and not remain as an empty batch.
        first.isStatic = false;
        var drawn = Visible().Single();
        Assert.Equal(first.transform.localToWorldMatrix, drawn.localToWorld);
        Assert.Same(cube, drawn.mesh);
        Assert.Equal(0, RenderingSystem.Of(harness.World).staticBatches.Count);
    }

    [Fact]
    public void What_is_drawn_comes_nearest_first_and_a_static_ground_wider_than_a_region_comes_alone_and_last()
    {
        // At 500 wide the ground does not fit a region. Merged with the crate it would stretch
        // that region's bounds and spoil its culling and order.
        var ground = new GameObject("ground").AddComponent<MeshRenderer>();
        ground.mesh = new MeshBuilder().Plane(Vector3.Zero, new Vector2(500f, 500f), Color.green).Build("ground");
        ground.isStatic = true;
        Place("crate", new Vector3(0f, 0f, 30f), isStatic: true);
        Place("far", new Vector3(0f, 0f, 50f));
        Place("near", new Vector3(0f, 0f, 5f));

        var drawn = Visible().Select(d => (d.mesh.name, d.localToWorld.Translation.Z)).ToArray();

        // The merged crate reports Z = 0 because its matrix is identity, yet it is sorted by its
        // place near 30, between 5 and 50. The ground passes through the eye's position and still
        // comes last.
        Assert.Equal([("cube", 5f), ("static layer 0 region 0,0", 0f), ("cube", 50f), ("ground", 0f)], drawn);
    }

    /// <summary>A cube with a far version of another colour and fewer triangles, which differs by 0.2 m.</summary>
    static Mesh CubeWithFarVersion(Mesh far) =>
        new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Sphere(Vector3.Zero, 0.6f, 4, 8, Color.white).Build("detailed cube").WithFarVersion(far, 0.2f);

    /// <summary>Where a 0.2 m difference is exactly a pixel for the camera as it is.</summary>
    float SwitchDistance => 0.2f / DetailLevels.MetresPerPixel(1f, camera.fieldOfView, camera.pixelRect.height);

    /// <summary>Its near face <paramref name="distance"/> ahead: a far version is judged by the nearest point.</summary>
    MeshRenderer PlaceAhead(Mesh mesh, float distance, bool isStatic) => Place(mesh.name, new Vector3(0f, 0f, distance + 0.5f), isStatic: isStatic, mesh: mesh);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_far_version_is_drawn_past_the_distance_where_it_cannot_be_told_apart_and_a_scope_keeps_the_full_one(bool isStatic)
    {
        // Raised from the constructor's 300, so that the far plane does not cut off objects placed
        // at multiples of SwitchDistance.
        camera.farClipPlane = 2000f;
        var far = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.red).Build("far cube");
        var detailed = CubeWithFarVersion(far);
        var renderer = PlaceAhead(detailed, SwitchDistance * 0.9f, isStatic);
        Assert.Equal(detailed.triangleCount, Visible().Single().mesh.triangleCount);

        // The first object has to go before the next is placed, as Single accepts just one draw
        // item.
        renderer.gameObject.SetActive(false);
        // SwitchDistance is worked out from the camera's current view, so the object is placed
        // before the field of view changes below.
        PlaceAhead(detailed, SwitchDistance * 1.1f, isStatic);
        var drawn = Visible().Single().mesh;
        Assert.Equal(far.triangleCount, drawn.triangleCount);
        Assert.Equal<Color32>(Color.red, drawn.colors[0]);

        // A narrower view makes each pixel cover fewer metres, so the same 0.2 m difference spans
        // more than a pixel again and the full mesh returns without the object moving.
        camera.fieldOfView = 7f;
        Assert.Equal(detailed.triangleCount, Visible().Single().mesh.triangleCount);
    }

    [Fact]
    public void A_far_region_merges_the_far_versions_and_the_own_meshes_of_members_without_one()
    {
        camera.farClipPlane = 2000f;
        var far = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.red).Build("far cube");
        var plain = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.blue).Build("plain cube");
        PlaceAhead(CubeWithFarVersion(far), SwitchDistance * 2f, isStatic: true);
        // Three metres further on, the plain cube is still merged with the first. Having no far
        // version, it must add its own mesh or it would vanish from the distant region.
        PlaceAhead(plain, SwitchDistance * 2f + 3f, isStatic: true);

        var drawn = Visible().Single().mesh;

        Assert.Equal(far.triangleCount + plain.triangleCount, drawn.triangleCount);
        // Distinct keeps the order of first appearance, so this also checks that members are
        // merged in the order they were placed.
        Assert.Equal<Color32>([Color.red, Color.blue], drawn.colors.ToArray().Distinct());
    }

    [Fact]
    public void A_region_whose_members_have_no_far_versions_is_drawn_in_full_at_any_distance()
    {
        camera.farClipPlane = 2000f;
        PlaceAhead(cube, SwitchDistance * 3f, isStatic: true);
        var batch = RenderingSystem.Of(harness.World).staticBatches.Current().Single();
        // An empty far mesh means that there is nothing simpler to show. Drawing it would make the
        // region disappear, so the full mesh is used even at three times the switch distance.
        Assert.Equal(0, batch.farMesh.vertexCount);
        Assert.Same(batch.mesh, Visible().Single().mesh);
    }

    /// <summary>
    /// Allows a millimetre of difference, since positions worked out in floats need not match
    /// exactly.
    /// </summary>
    static void AssertCloseTo(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
