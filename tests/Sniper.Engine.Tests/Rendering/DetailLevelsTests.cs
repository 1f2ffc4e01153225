using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Rendering;

public sealed class DetailLevelsTests
{
    [Theory]
    // A building's 0.3 m of relief, the wide view at 720 px: a pixel is 0.18 m at 100 m, 0.35 m at 200 m.
    [InlineData(0.3f, 100f, 65f, 720f, false)]
    [InlineData(0.3f, 200f, 65f, 720f, true)]
    // A window twice as tall has pixels half the size, and keeps the detail.
    [InlineData(0.3f, 200f, 65f, 1440f, false)]
    // The scope at its narrowest keeps the block's detail far past the map.
    [InlineData(0.3f, 800f, 7f, 720f, false)]
    [InlineData(0.3f, 2000f, 7f, 720f, true)]
    // A nose (4 cm) is under a pixel from 23 m in the wide view, but through the scope only from 235 m.
    [InlineData(0.04f, 20f, 65f, 720f, false)]
    [InlineData(0.04f, 25f, 65f, 720f, true)]
    [InlineData(0.04f, 200f, 7f, 720f, false)]
    [InlineData(0.04f, 240f, 7f, 720f, true)]
    [InlineData(0.04f, 0f, 65f, 720f, false)]
    public void The_far_version_is_drawn_only_where_its_difference_is_under_a_pixel(float difference, float distance, float fieldOfView, float pixelHeight, bool far) =>
        Assert.Equal(far, DetailLevels.ShowsFar(difference, distance, fieldOfView, pixelHeight));

    [Fact]
    public void A_far_version_is_another_mesh_without_one_of_its_own_that_differs_by_more_than_nothing()
    {
        var near = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("near");
        var far = new MeshBuilder().Plane(Vector3.Zero, Vector2.One, Color.white).Build("far");
        Assert.Throws<ArgumentException>(() => near.WithFarVersion(near, 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => near.WithFarVersion(far, 0f));
        Assert.Same(near, near.WithFarVersion(far, 0.1f));
        Assert.Throws<ArgumentException>(() => new MeshBuilder().Build("other").WithFarVersion(near, 0.1f));
        Assert.Same(far, DetailLevels.Drawn(near, 1000f, 65f, 720f));
        Assert.Same(near, DetailLevels.Drawn(near, 10f, 65f, 720f));
        Assert.Same(far, DetailLevels.Drawn(far, 10f, 65f, 720f));
    }
}

public sealed class FarVersionCullingTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly Camera camera;
    readonly Mesh far = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.red).Build("far cube");
    readonly Mesh cube;
    readonly Mesh plain = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.blue).Build("plain cube");

    public FarVersionCullingTests()
    {
        camera = new GameObject("eye").AddComponent<Camera>();
        camera.farClipPlane = 2000f;
        camera.fieldOfView = 65f;
        cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Sphere(Vector3.Zero, 0.6f, 4, 8, Color.white).Build("cube").WithFarVersion(far, 0.2f);
    }

    public void Dispose() => harness.Dispose();

    /// <summary>Where a 0.2 m difference is exactly a pixel for the camera as it is.</summary>
    float SwitchDistance => 0.2f / DetailLevels.MetresPerPixel(1f, camera.fieldOfView, camera.pixelRect.height);

    MeshRenderer Place(Mesh mesh, float distance, bool isStatic)
    {
        var go = new GameObject("thing");
        // The near face half a metre before the centre: the distance is to the nearest point.
        go.transform.position = new Vector3(0f, 0f, distance + 0.5f);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.isStatic = isStatic;
        return renderer;
    }

    List<DrawItem> Visible()
    {
        var items = new List<DrawItem>();
        ViewCulling.Collect(camera, RenderingSystem.Of(harness.World), items);
        return items;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_far_version_is_drawn_past_the_distance_where_it_cannot_be_told_apart_and_a_scope_keeps_the_full_one(bool isStatic)
    {
        var renderer = Place(cube, SwitchDistance * 0.9f, isStatic);
        Assert.Equal(cube.triangleCount, Visible().Single().mesh.triangleCount);

        renderer.gameObject.SetActive(false);
        renderer = Place(cube, SwitchDistance * 1.1f, isStatic);
        var drawn = Visible().Single().mesh;
        Assert.Equal(far.triangleCount, drawn.triangleCount);
        Assert.Equal(Color.red, drawn.colors[0]);

        camera.fieldOfView = 7f;
        Assert.Equal(cube.triangleCount, Visible().Single().mesh.triangleCount);
    }

    [Fact]
    public void A_far_region_merges_the_far_versions_and_the_own_meshes_of_members_without_one()
    {
        Place(cube, SwitchDistance * 2f, isStatic: true);
        Place(plain, SwitchDistance * 2f + 3f, isStatic: true);

        var drawn = Visible().Single().mesh;

        Assert.Equal(far.triangleCount + plain.triangleCount, drawn.triangleCount);
        Assert.Equal([Color.red, Color.blue], drawn.colors.ToArray().Distinct());
    }

    [Fact]
    public void A_region_whose_members_have_no_far_versions_is_drawn_in_full_at_any_distance()
    {
        Place(plain, SwitchDistance * 3f, isStatic: true);
        var batch = RenderingSystem.Of(harness.World).staticBatches.Current().Single();
        Assert.Equal(0, batch.farMesh.vertexCount);
        Assert.Same(batch.mesh, Visible().Single().mesh);
    }
}
