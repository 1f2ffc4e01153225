/*
 * Checks that RaylibSpace's matrices, vectors and triangle order agree with the engine camera. The
 * constructor sets up one camera, Ahead picks world points relative to it, and Clip takes a point
 * through the model, view and projection matrices. Tests then divide by W and compare the result
 * with the camera's viewport, the OpenGL depth range or the winding on screen.
 */
using System.Numerics;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Sniper.TestKit;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>The crossing into raylib's space, checked against the engine camera's own projection.</summary>
public sealed class RaylibSpaceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the harness exists before the
    /// camera's GameObject is made.
    /// </summary>
    readonly EngineHarness harness = new();
    readonly Camera camera;

    public RaylibSpaceTests()
    {
        var go = new GameObject("eye");
        // The position is off the origin and the view turned about two axes, so a swapped axis or
        // wrong sign moves the projected points.
        go.transform.position = new Vector3(-2f, 4f, 7f);
        go.transform.eulerAngles = new Vector3(20f, 130f, 0f);
        camera = go.AddComponent<Camera>();
        camera.nearClipPlane = 0.5f;
        camera.farClipPlane = 200f;
    }

    public void Dispose() => harness.Dispose();

    /// <summary>Where OpenGL puts a world point: raylib's matrices act on column vectors.</summary>
    Vector4 Clip(Vector3 world, Matrix4x4? localToWorld = null, Vector3? local = null)
    {
        // Without a placement the model is the identity and world is used directly. When local is
        // given, it is the vertex and world is ignored.
        var model = RaylibSpace.ModelToRaylib(localToWorld ?? Matrix4x4.Identity);
        var view = RaylibSpace.ViewToRaylib(camera.worldToCameraMatrix);
        var projection = RaylibSpace.Projection(camera.fieldOfView, camera.aspect, camera.nearClipPlane, camera.farClipPlane);
        var vertex = new Vector4(RaylibSpace.ToRaylib(local ?? world), 1f);
        // The product is ordered for column vectors, model first and projection last.
        // Vector4.Transform multiplies a row vector, so the matrix is transposed to give the same
        // result.
        return Vector4.Transform(vertex, Matrix4x4.Transpose(projection * view * model));
    }

    Vector3 Ahead(float distance, float right = 0f, float up = 0f) =>
        camera.transform.position + camera.transform.forward * distance + camera.transform.right * right + camera.transform.up * up;

    [Theory]
    [InlineData(10f, 0f, 0f)]
    [InlineData(10f, 3f, 0f)]
    [InlineData(10f, 0f, 2f)]
    [InlineData(40f, -9f, -6f)]
    public void OpenGL_puts_a_point_where_the_engine_camera_sees_it(float distance, float right, float up)
    {
        var point = Ahead(distance, right, up);
        var clip = Clip(point);
        var viewport = camera.WorldToViewportPoint(point);
        // Checked before the division, since a negative W would flip the signs of X and Y.
        Assert.True(clip.W > 0f, "in front of the eye");
        // Viewport coordinates run from 0 to 1 and OpenGL's from -1 to 1, so 0.5 becomes 0 and 1
        // stays 1.
        Assert.Equal(viewport.X * 2f - 1f, clip.X / clip.W, 1e-4f);
        Assert.Equal(viewport.Y * 2f - 1f, clip.Y / clip.W, 1e-4f);
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
    }

    [Fact]
    public void The_clip_planes_land_on_the_ends_of_OpenGL_depth()
    {
        var near = Clip(Ahead(camera.nearClipPlane));
        var far = Clip(Ahead(camera.farClipPlane));
        Assert.Equal(-1f, near.Z / near.W, 1e-3f);
        Assert.Equal(1f, far.Z / far.W, 1e-3f);
    }

    [Fact]
    public void A_placed_mesh_vertex_lands_where_the_world_places_it()
    {
        // System.Numerics applies the left factor first: scale, then rotation, then translation.
        // The uneven scale makes a wrong order show.
        var placement = Matrix4x4.CreateScale(1f, 2f, 0.5f) * Matrix4x4.CreateFromQuaternion(VectorMath.AngleAxis(40f, Vector3.UnitY)) * Matrix4x4.CreateTranslation(Ahead(15f));
        var local = new Vector3(0.3f, -1f, 2f);
        var placed = Clip(default, placement, local);
        // The expected point is placed in engine space first and converted afterwards, so both
        // routes must meet.
        var expected = Clip(Vector3.Transform(local, placement));
        Assert.True(Vector4.Distance(expected, placed) < 1e-3f, $"expected {expected}, got {placed}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_face_turned_to_the_camera_winds_counter_clockwise_for_OpenGL(bool facingTheCamera)
    {
        // An engine front face: clockwise seen from the side its normal points to.
        var center = Ahead(6f);
        var toward = -camera.transform.forward;
        var side = camera.transform.right;
        var normal = facingTheCamera ? toward : -toward;
        var a = center;
        var b = center + side;
        // With side of length 1 and at right angles to normal, side × (normal × side) gives normal
        // back, so the corners wind as an engine front face.
        var c = center + Vector3.Cross(normal, side);
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0f, "the corners make an engine front face");

        Vector3[] corners = [a, b, c];
        var (first, second, third) = RaylibSpace.TriangleOrder;
        var screen = new[] { first, second, third }.Select(i => Clip(corners[i])).Select(p => new Vector2(p.X / p.W, p.Y / p.W)).ToArray();
        // Twice the triangle's signed area. With Y pointing up, as in OpenGL, a positive value
        // means counter-clockwise.
        var signedArea = (screen[1].X - screen[0].X) * (screen[2].Y - screen[0].Y) - (screen[2].X - screen[0].X) * (screen[1].Y - screen[0].Y);
        Assert.Equal(facingTheCamera, signedArea > 0f);
    }

    [Fact]
    public void Mirroring_keeps_the_angle_between_a_face_and_the_light()
    {
        var normal = Vector3.Normalize(new Vector3(0.2f, 0.5f, -0.8f));
        var light = Vector3.Normalize(new Vector3(-0.4f, -0.7f, 0.6f));
        // Flipping Z in both vectors leaves its product unchanged: before normalising, -0.8 * 0.6
        // and 0.8 * -0.6 are both -0.48.
        Assert.Equal(Vector3.Dot(normal, light), Vector3.Dot(RaylibSpace.ToRaylib(normal), RaylibSpace.ToRaylib(light)), 1e-6f);
        Assert.Equal(new Vector3(1f, 2f, -3f), RaylibSpace.ToRaylib(new Vector3(1f, 2f, 3f)));
    }
}
