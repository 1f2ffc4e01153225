/*
 * Checks the conversions between world, viewport and screen space, the camera's matrices and its
 * per-layer distances. The constructor sets a 1280 by 720 display and a camera with a 50 degree
 * field of view before each test; Ahead then builds points from the camera's own axes, so expected
 * pixels can be worked out without regard to its pose. Screen coordinates start at the bottom
 * left, and their Z is the distance along the camera's forward axis.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Rendering;

public sealed class CameraProjectionTests : IDisposable
{
    /// <summary>
    /// Passed to Assert.Equal as a float, this is an absolute difference; an integer in that place
    /// would mean decimal places.
    /// </summary>
    const float Tolerance = 1e-3f;
    readonly EngineHarness harness = new();
    readonly Camera camera;

    public CameraProjectionTests()
    {
        harness.World.Display.Width = 1280;
        harness.World.Display.Height = 720;
        // Turned and lifted, so that a test only passes when position and rotation are both taken into account.
        var go = new GameObject("eye");
        go.transform.position = new Vector3(3f, 2f, -5f);
        go.transform.eulerAngles = new Vector3(10f, 30f, 0f);
        camera = go.AddComponent<Camera>();
        camera.fieldOfView = 50f;
    }

    public void Dispose() => harness.Dispose();

    Vector3 Ahead(float distance, float right = 0f, float up = 0f) =>
        camera.transform.position + camera.transform.forward * distance + camera.transform.right * right + camera.transform.up * up;

    [Fact]
    public void A_point_straight_ahead_is_at_the_screen_centre_at_its_distance()
    {
        var screen = camera.WorldToScreenPoint(Ahead(12f));
        Assert.Equal(640f, screen.X, Tolerance);
        Assert.Equal(360f, screen.Y, Tolerance);
        Assert.Equal(12f, screen.Z, Tolerance);
    }

    [Fact]
    public void Right_lands_right_of_centre_and_up_lands_above_it()
    {
        var right = camera.WorldToScreenPoint(Ahead(10f, right: 1f));
        // One unit sideways at a distance of 10 is about 77 pixels here, so the margin of 10 tests
        // the direction and not the scale, which the edge test covers.
        Assert.True(right.X > 640f + 10f, $"x {right.X}");
        Assert.Equal(360f, right.Y, Tolerance);

        var up = camera.WorldToScreenPoint(Ahead(10f, up: 1f));
        Assert.True(up.Y > 360f + 10f, $"y {up.Y}");
        Assert.Equal(640f, up.X, Tolerance);
    }

    [Fact]
    public void A_point_at_the_top_edge_of_the_view_is_at_the_top_of_the_screen()
    {
        // The field of view is vertical, so half of it is 25 degrees. At a distance of 8 the top
        // edge is 8 * 0.466 = 3.73 up, and the right edge is that times 16 / 9, or 6.63, to the
        // side.
        var tanHalf = MathF.Tan(25f * Mathf.Deg2Rad);
        var screen = camera.WorldToScreenPoint(Ahead(8f, right: 8f * tanHalf * 1280f / 720f, up: 8f * tanHalf));
        Assert.Equal(1280f, screen.X, 0.01f);
        Assert.Equal(720f, screen.Y, 0.01f);
    }

    [Fact]
    public void The_ray_through_the_centre_is_the_forward_from_the_near_plane()
    {
        var ray = camera.ScreenPointToRay(new Vector3(640f, 360f, 0f));
        AssertClose(camera.transform.forward, ray.direction);
        AssertClose(camera.transform.position + camera.transform.forward * camera.nearClipPlane, ray.origin);
    }

    [Theory]
    [InlineData(0f, 0f, -1f, -1f)]
    [InlineData(1280f, 0f, 1f, -1f)]
    [InlineData(0f, 720f, -1f, 1f)]
    [InlineData(1280f, 720f, 1f, 1f)]
    public void A_ray_through_a_corner_leans_by_the_field_of_view_and_aspect(float x, float y, float signX, float signY)
    {
        var ray = camera.ScreenPointToRay(new Vector3(x, y, 0f));
        // In camera space, dividing by Z turns the direction into slopes, whatever its length:
        // about 0.466 vertically and 0.829 horizontally at the corners.
        var local = camera.transform.InverseTransformDirection(ray.direction);
        var tanHalf = MathF.Tan(25f * Mathf.Deg2Rad);
        Assert.Equal(signX * tanHalf * 1280f / 720f, local.X / local.Z, Tolerance);
        Assert.Equal(signY * tanHalf, local.Y / local.Z, Tolerance);
    }

    [Theory]
    [InlineData(4f, 1f, 20f)]
    [InlineData(-30f, 12f, 60f)]
    [InlineData(10f, -3f, 3f)]
    public void World_to_screen_and_back_returns_to_the_point(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(screen);
        // The ray's parameter nearest to the point. If the point lay behind the ray's origin this
        // would be negative, and the comparison below would fail.
        var along = Vector3.Dot(point - ray.origin, ray.direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f * along, $"the ray misses {point}");
        // The allowed error grows with distance, because a small rounding error in pixels becomes
        // a larger one in the world further away.
        AssertClose(point, camera.ScreenToWorldPoint(screen), 1e-3f * screen.Z);
    }

    [Fact]
    public void A_camera_on_half_the_screen_centres_on_its_half_with_its_own_aspect()
    {
        camera.rect = new Rect(0.5f, 0f, 0.5f, 1f);
        Assert.Equal(new Rect(640f, 0f, 640f, 720f), camera.pixelRect);
        Assert.Equal(640f / 720f, camera.aspect, Tolerance);
        // The camera's half runs from x = 640 to 1280, so its centre is at 960. Viewport
        // coordinates are relative to that half, which makes the same point 0.5 again.
        var screen = camera.WorldToScreenPoint(Ahead(5f));
        Assert.Equal(960f, screen.X, Tolerance);
        AssertClose(new Vector3(0.5f, 0.5f, 5f), camera.ScreenToViewportPoint(screen));
    }

    [Fact]
    public void The_matrices_put_the_camera_at_the_origin_looking_along_plus_z()
    {
        AssertClose(Vector3.Zero, Vector3.Transform(camera.transform.position, camera.worldToCameraMatrix));
        // View space keeps +Z as forward, so a point 7 ahead has Z = 7 and not -7.
        AssertClose(new Vector3(0f, 0f, 7f), Vector3.Transform(Ahead(7f), camera.worldToCameraMatrix));
        AssertClose(new Vector3(1f, 0f, 7f), Vector3.Transform(Ahead(7f, right: 1f), camera.worldToCameraMatrix));

        var near = Vector4.Transform(new Vector4(0f, 0f, camera.nearClipPlane, 1f), camera.projectionMatrix);
        var far = Vector4.Transform(new Vector4(0f, 0f, camera.farClipPlane, 1f), camera.projectionMatrix);
        // After the division by W, depth runs from 0 at the near plane to 1 at the far plane.
        Assert.Equal(0f, near.Z / near.W, Tolerance);
        Assert.Equal(1f, far.Z / far.W, Tolerance);
    }

    [Fact]
    public void Layer_distances_need_one_value_per_layer_and_are_copied()
    {
        Assert.Throws<ArgumentException>(() => camera.layerCullDistances = new float[5]);
        var distances = new float[32];
        distances[3] = 40f;
        camera.layerCullDistances = distances;
        // Changes first the array that was handed in and then one handed out. The value stays at
        // 40 only if both the setter and the getter copy.
        distances[3] = 1f;
        camera.layerCullDistances[3] = 2f;
        Assert.Equal(40f, camera.layerCullDistances[3]);
    }

    /// <summary>
    /// Compares the distance between the points, not each component, and accepts a difference equal
    /// to the tolerance.
    /// </summary>
    static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
