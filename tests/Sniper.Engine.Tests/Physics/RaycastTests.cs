/*
 * Exercises the static ray queries of Engine.Physics against small scenes of colliders built in
 * code. xUnit creates a new instance of the class for each test case, so the harness field
 * supplies a new engine before the test body adds its objects. The tests place colliders along a
 * ray, usually +Z from the origin, cast, and compare the collider and distance found with values
 * worked out from positions and sizes. Where an object is moved through its transform, a harness
 * step comes before the next cast; switching a collider on or off is checked without one.
 */
using System.Numerics;
using Sniper.TestKit;
using static Sniper.Engine.Tests.Physics.PhysicsScene;

namespace Sniper.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_ray_hits_the_head_of_an_animated_figure_and_misses_it_once_the_head_has_moved()
    {
        var figure = new GameObject("figure");
        var neck = figure.CreateChild("neck", new Vector3(0f, 1.6f, 0f));
        // The head's centre ends up at height 1.6 + 0.15 = 1.75, level with the eye, so the first
        // ray runs straight through it and meets the surface at 10 - 0.12 = 9.88.
        var head = neck.CreateChild("head", new Vector3(0f, 0.15f, 0f)).AddComponent<SphereCollider>();
        head.radius = 0.12f;
        head.followsTransform = true;
        harness.Step(1, Step);
        var eye = new Vector3(0f, 1.75f, -10f);

        Assert.True(Engine.Physics.Raycast(eye, Vector3.UnitZ, out var hit));
        Assert.Same(head, hit.collider);
        Assert.Equal("head", hit.transform.name);
        Assert.Equal(10f - 0.12f, hit.distance, 3);
        Assert.Equal(new Vector3(0f, 1.75f, -0.12f), hit.point, new Vector3Tolerance(1e-3f));
        Assert.Equal(-Vector3.UnitZ, hit.normal, new Vector3Tolerance(1e-3f));

        // The animation turns the neck aside.
        neck.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        // A quarter turn about Z carries the head's offset from (0, 0.15, 0) to (-0.15, 0, 0), so
        // its centre is now at (-0.15, 1.6, 0). That is about 0.21 from the old line of sight,
        // more than the 0.12 radius, so the same ray must miss. The step lets the collider take up
        // the new pose before the cast.
        harness.Step(1, Step);

        Assert.False(Engine.Physics.Raycast(eye, Vector3.UnitZ, out _));
        // Proves the head is still there and has only moved. The direction is passed with its full
        // length of about 10, so the query has to accept vectors that are not normalised.
        var aimed = head.transform.position - eye;
        Assert.True(Engine.Physics.Raycast(eye, aimed, out var moved));
        Assert.Same(head, moved.collider);
    }

    [Fact]
    public void The_nearest_hit_comes_first_and_all_hits_are_sorted_by_distance()
    {
        // Created out of order, so that a result in creation order would fail. Unit boxes have
        // their front faces half a unit before their centres, which gives 9.5, 19.5 and 29.5;
        // "aside" spans x from 4.5 to 5.5 and is never on the ray.
        Box("far", new Vector3(0f, 0f, 30f), Vector3.One);
        Box("near", new Vector3(0f, 0f, 10f), Vector3.One);
        Box("middle", new Vector3(0f, 0f, 20f), Vector3.One);
        Box("aside", new Vector3(5f, 0f, 15f), Vector3.One);

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var nearest));
        Assert.Equal("near", nearest.collider.name);
        var all = Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(["near", "middle", "far"], all.Select(h => h.collider.name));
        Assert.Equal([9.5f, 19.5f, 29.5f], all.Select(h => MathF.Round(h.distance, 3)));
        // The range is measured to the surface: 25 takes in the faces at 9.5 and 19.5 but not the
        // one at 29.5, and below a range of 9 falls short of the nearest.
        Assert.Equal(["near", "middle"], Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 25f).Select(h => h.collider.name));
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 9f));
    }

    [Theory]
    [InlineData(Engine.Physics.DefaultRaycastLayers, "far")]
    [InlineData(Engine.Physics.AllLayers, "near")]
    [InlineData(Engine.Physics.IgnoreRaycastLayer, "near")]
    [InlineData(1 << 8, "far")]
    [InlineData(1, null)]
    [InlineData(0, null)]
    public void Layer_masks_choose_which_colliders_a_ray_meets(int mask, string? expected)
    {
        // The mask is a set of bits, one per layer: "near" on layer 2 answers to bit 4 and "far"
        // on layer 8 to bit 256. The default mask must leave layer 2 out, so that the ray passes
        // through "near" to "far", while a mask of 1 names only layer 0, where nothing stands.
        Box("near", new Vector3(0f, 0f, 5f), Vector3.One, layer: 2);
        Box("far", new Vector3(0f, 0f, 10f), Vector3.One, layer: 8);

        var met = Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, layerMask: mask);

        // A null expectation means no hit at all, so hit.collider is read only when the cast
        // succeeded.
        Assert.Equal(expected, met ? hit.collider.name : null);
    }

    /// <summary>
    /// Pairs a label, shown when an assertion fails, with an action on the box. The parent row
    /// relies on the test making the box a child of a holder; a box without a parent would fail
    /// there with a null reference.
    /// </summary>
    public static TheoryData<string, Action<BoxCollider>> WaysToSwitchOff => new()
    {
        { "collider disabled", box => box.enabled = false },
        { "object deactivated", box => box.gameObject.SetActive(false) },
        { "parent deactivated", box => box.transform.parent!.gameObject.SetActive(false) },
        { "object destroyed", box => EngineObject.Destroy(box.gameObject) },
        { "collider destroyed", box => EngineObject.Destroy(box) },
    };

    [Theory]
    [MemberData(nameof(WaysToSwitchOff))]
    public void A_collider_switched_off_leaves_ray_casts_at_once(string way, Action<BoxCollider> switchOff)
    {
        var holder = new GameObject("holder");
        var box = Child(holder, "target", new Vector3(0f, 0f, 5f), Vector3.One);
        harness.Step(1, Step);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ), way);

        switchOff(box);

        // Cast before any step, so the change has to reach the queries immediately. The second
        // cast, after a step, shows that simulating does not bring the collider back.
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ), way);
        harness.Step(1, Step);
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ), way);
    }

    [Fact]
    public void A_collider_switched_back_on_is_met_again()
    {
        var box = Box("target", new Vector3(0f, 0f, 5f), Vector3.One);
        box.enabled = false;
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ));

        box.enabled = true;

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
    }

    [Theory]
    [InlineData(QueryTriggerInteraction.UseGlobal, true, "zone")]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, "wall")]
    [InlineData(QueryTriggerInteraction.Collide, false, "zone")]
    [InlineData(QueryTriggerInteraction.Ignore, true, "wall")]
    public void Rays_meet_triggers_unless_told_not_to(QueryTriggerInteraction interaction, bool hitTriggersByDefault, string expected)
    {
        // The zone's front face is at 4 and the wall's at 9.5, so a ray that meets triggers stops
        // at the zone and one that ignores them goes on to the wall. The Collide and Ignore rows
        // set the global flag to the opposite value, which proves that the argument wins over it.
        Box("zone", new Vector3(0f, 0f, 5f), new Vector3(2f, 2f, 2f)).isTrigger = true;
        Box("wall", new Vector3(0f, 0f, 10f), Vector3.One);
        Engine.Physics.queriesHitTriggers = hitTriggersByDefault;

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, queryTriggerInteraction: interaction));
        Assert.Equal(expected, hit.collider.name);
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_does_not_meet_it()
    {
        // This box reaches from -1 to 1 on each axis, so the ray begins at its centre and must
        // report the box beyond it instead.
        Box("around", Vector3.Zero, new Vector3(2f, 2f, 2f));
        Box("beyond", new Vector3(0f, 0f, 5f), Vector3.One);

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("beyond", hit.collider.name);
        // A zero direction gives no ray to follow; the query answers false and does not throw.
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.Zero));
    }

    [Theory]
    [InlineData(0, 1f, 0f, 0f)]
    [InlineData(1, 0f, 1f, 0f)]
    [InlineData(2, 0f, 0f, 1f)]
    public void A_capsule_lies_along_its_direction_axis(int direction, float x, float y, float z)
    {
        var capsule = new GameObject("capsule").AddComponent<CapsuleCollider>();
        capsule.radius = 0.25f;
        capsule.height = 3f;
        capsule.direction = direction;
        var axis = new Vector3(x, y, z);
        // The height includes the round ends, so a capsule of height 3 reaches 1.5 from its centre
        // and a ray from 10 away meets it at 8.5. Across the axis the bounds measure twice the
        // radius: for direction 0 the expected size is (3, 0.5, 0.5).
        var from = axis * -10f;

        Assert.True(Engine.Physics.Raycast(from, axis, out var hit));
        Assert.Equal(10f - 1.5f, hit.distance, 3);
        Assert.Equal(axis * 3f + (Vector3.One - axis) * 0.5f, capsule.bounds.size, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void A_static_collider_moved_by_code_is_met_at_its_new_place_after_the_next_step()
    {
        // The box has no rigidbody and followsTransform is left unset, so this covers a collider
        // that is not marked as moving.
        var box = Box("crate", new Vector3(0f, 0f, 5f), Vector3.One);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ));

        box.transform.position = new Vector3(3f, 0f, 5f);
        harness.Step(1, Step);

        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
        // At x = 3 the box spans 2.5 to 3.5. The ray down the old line must now miss and one cast
        // from x = 3 must hit, so both leaving the old place and arriving at the new one are
        // checked.
        Assert.True(Engine.Physics.Raycast(new Vector3(3f, 0f, 0f), Vector3.UnitZ));
    }
}
