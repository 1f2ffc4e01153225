/*
 * Fixes the conventions of Transform: a left-handed system with forward along +Z, angles in
 * degrees, and roll applied before pitch and yaw. The tests set angles, positions or parents on
 * fresh objects and compare the resulting directions and points through Near. Other code that
 * turns angles into directions depends on these signs and this order.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Mathematics;

public sealed class TransformTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Compares by distance, since rotations leave small rounding errors that an exact comparison
    /// would reject.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Forward is (sin y · cos x, −sin x, cos y · cos x). For the last row that is −0.342 × 0.985 =
    /// −0.3368, then −0.1736, then −0.940 × 0.985 = −0.9254. The roll of 30 has no effect on it.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]    // yaw +Y turns right
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]   // pitch +X looks down
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(10f, 200f, 30f, -0.3368f, -0.1736f, -0.9254f)]
    public void Euler_angles_turn_forward_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.forward);
    }

    /// <summary>
    /// The angles lie between 0 and 360 and must come back in that range: 350 has to read as 350
    /// and not as −10.
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 30f)]
    [InlineData(350f, 10f, 0f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(45f, 300f, 15f)]
    public void Euler_angles_read_back_what_was_set(float x, float y, float z)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), t.eulerAngles, 0.01f);
    }

    [Fact]
    public void Roll_is_applied_before_pitch_and_yaw()
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(0f, 90f, 90f);
        // Roll 90 lays right onto up, then yaw 90 leaves up as up.
        Near(Vector3.UnitY, t.right);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_world_placement_when_reparented()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("c").transform;
        // False keeps the local values as they are instead of the world placement. The local
        // position is set right after.
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 2);
        // The parent's yaw turns local +Z into world +X, so two units ahead of X = 10 is X = 12.
        Near(new Vector3(12, 0, 0), child.position);
        Near(Vector3.UnitX, child.forward);

        parent.position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.position);

        // Without the second argument the world placement is kept, so the local values have to be
        // recomputed.
        child.SetParent(null);
        Near(new Vector3(2, 5, 0), child.position);
        Near(Vector3.UnitX, child.forward);
        Assert.Equal(0, parent.childCount);
    }

    [Fact]
    public void Inverse_and_direction_transforms_undo_each_other()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(1, 2, 3);
        t.eulerAngles = new Vector3(20, 40, 60);
        t.localScale = new Vector3(2, 2, 2);
        var p = new Vector3(-4, 5, 9);
        // The way back has to undo position, rotation and scale together, so all three are set to
        // values that change the point.
        Near(p, t.InverseTransformPoint(t.TransformPoint(p)));
        Near(p, t.InverseTransformDirection(t.TransformDirection(p)));
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(0, 10, 0);
        t.LookAt(new Vector3(0, 0, 10));
        Near(Vector3.Normalize(new Vector3(0, -1, 1)), t.forward);
        // The target is 10 below and 10 ahead, which is 45 degrees down. Looking down is a
        // positive pitch.
        Assert.InRange(t.eulerAngles.X, 44.9f, 45.1f);
    }
}
