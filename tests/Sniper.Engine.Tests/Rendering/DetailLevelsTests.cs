using System.Numerics;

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
