/*
 * Tests colliders with followsTransform set and no Rigidbody in charge of them. Raycasts and
 * character moves must meet them where their transform is at that moment, so many tests move a
 * transform and query again without a step. Others compare them with simulated colliders for
 * order, distance and shape, and check that moving bodies ignore them. The last test follows such
 * a collider into a Rigidbody's control and back out. Scenes come from PhysicsScene, and
 * ContactRecorder shows which contacts were heard.
 */
using System.Numerics;
using Sniper.TestKit;
using static Sniper.Engine.Tests.Physics.PhysicsScene;

namespace Sniper.Engine.Tests.Physics;

/// <summary>Colliders that follow their transform without a Rigidbody: kept out of the simulation, met by queries.</summary>
public sealed class QueryColliderTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>Turns the neck in Update, as an animator does, and counts the fixed steps it sees.</summary>
    sealed class Poser : Component
    {
        /// <summary>
        /// Must be assigned before the first frame, as Update uses it without a check.
        /// </summary>
        public Transform? Neck;
        public Quaternion Turn = Quaternion.Identity;
        /// <summary>
        /// Lets the test prove that no fixed step ran between posing and querying.
        /// </summary>
        public int FixedSteps;
        protected internal override void Update() => Neck!.localRotation = Turn;
        protected internal override void FixedUpdate() => FixedSteps++;
    }

    /// <summary>Aims in LateUpdate, after the pose of the frame is set: once straight ahead, once at the head.</summary>
    sealed class Shooter : Component
    {
        public Vector3 Eye;
        public Transform? Head;
        /// <summary>
        /// Null when the ray met nothing, which the test expects once the neck has turned.
        /// </summary>
        public string? Ahead;
        public string? AtHead;

        protected internal override void LateUpdate()
        {
            Ahead = Engine.Physics.Raycast(Eye, Vector3.UnitZ, out var hit) ? hit.collider.name : null;
            // The direction is read from the head's current transform, so this ray hits only if
            // the collider has kept up with the pose.
            AtHead = Engine.Physics.Raycast(Eye, Head!.position - Eye, out var aimed) ? aimed.collider.name : null;
        }
    }

    static BoxCollider Follower(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var box = Box(name, position, size, layer);
        box.followsTransform = true;
        return box;
    }

    [Fact]
    public void An_animated_head_is_met_where_the_pose_of_the_frame_put_it_without_waiting_for_a_physics_step()
    {
        var figure = new GameObject("figure");
        var neck = figure.CreateChild("neck", new Vector3(0f, 1.6f, 0f));
        var head = neck.CreateChild("head", new Vector3(0f, 0.15f, 0f)).AddComponent<SphereCollider>();
        head.radius = 0.12f;
        head.followsTransform = true;
        var poser = figure.AddComponent<Poser>();
        poser.Neck = neck.transform;
        var shooter = new GameObject("shooter").AddComponent<Shooter>();
        shooter.Eye = new Vector3(0f, 1.75f, -10f);
        shooter.Head = head.transform;
        // Frames shorter than a fixed step, so no step can have placed anything.
        const float shortFrame = Step / 4f;

        harness.Step(1, shortFrame);
        Assert.Equal(("head", "head"), (shooter.Ahead, shooter.AtHead));

        // A quarter turn about z swings the head from (0, 1.75, 0) to (-0.15, 1.6, 0). The
        // straight ray then passes about 0.21 from its centre, outside the radius of 0.12, while
        // the aimed ray still hits.
        poser.Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        harness.Step(1, shortFrame);
        Assert.Equal((null, "head"), (shooter.Ahead, shooter.AtHead));

        poser.Turn = Quaternion.Identity;
        harness.Step(1, shortFrame);
        Assert.Equal(("head", "head"), (shooter.Ahead, shooter.AtHead));
        Assert.Equal(0, poser.FixedSteps);
        Assert.True(Engine.Physics.Raycast(shooter.Eye, Vector3.UnitZ, out var hit));
        Assert.Equal(10f - 0.12f, hit.distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.normal, new Vector3Tolerance(1e-4f));
        // Without a Rigidbody the hit's transform is that of the collider's own object, not of the
        // figure above it.
        Assert.Null(hit.rigidbody);
        Assert.Equal("head", hit.transform.name);
    }

    /// <summary>
    /// The limb is on layer 8 in front of the wall on layer 9. Hiding the limb by mask, by its own
    /// switch or by its object must let the ray through to the wall, and a mask holding neither
    /// layer finds nothing.
    /// </summary>
    [Theory]
    [InlineData(Engine.Physics.DefaultRaycastLayers, true, true, "limb")]
    [InlineData(1 << 8, true, true, "limb")]
    [InlineData(1 << 9, true, true, "wall")]
    [InlineData(Engine.Physics.IgnoreRaycastLayer, true, true, null)]
    [InlineData(Engine.Physics.AllLayers, false, true, "wall")]
    [InlineData(Engine.Physics.AllLayers, true, false, "wall")]
    public void Layer_masks_and_switches_choose_whether_a_query_collider_is_met(int mask, bool colliderEnabled, bool objectActive, string? expected)
    {
        var limb = Follower("limb", new Vector3(0f, 0f, 5f), Vector3.One, layer: 8);
        Box("wall", new Vector3(0f, 0f, 10f), Vector3.One, layer: 9);
        harness.Step(1, Step);

        limb.enabled = colliderEnabled;
        limb.gameObject.SetActive(objectActive);

        var met = Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, layerMask: mask);
        Assert.Equal(expected, met ? hit.collider.name : null);
        // The wall's face at 9.5 is beyond the range of 9, so the limb is the only thing this
        // query could find.
        Assert.Equal(expected == "limb", Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 9f, mask).Any(h => h.collider == limb));

        // Switched back on and moved without a step, the limb must be met at its new place: centre
        // 3 less half its size gives 2.5.
        limb.gameObject.SetActive(true);
        limb.enabled = true;
        limb.transform.position = new Vector3(0f, 0f, 3f);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var back));
        Assert.Equal(("limb", 2.5f), (back.collider.name, MathF.Round(back.distance, 3)));
    }

    /// <summary>
    /// The two kinds alternate along the ray, so hits from both have to be merged by distance
    /// instead of being listed one kind after the other. The crate adds a kinematic body to the
    /// mix.
    /// </summary>
    [Fact]
    public void Query_colliders_take_their_places_by_distance_among_simulated_colliders()
    {
        var near = new GameObject("near").AddComponent<SphereCollider>();
        near.transform.position = new Vector3(0f, 0f, 5f);
        near.followsTransform = true;
        Box("wall", new Vector3(0f, 0f, 10f), Vector3.One);
        var figure = new GameObject("figure");
        figure.transform.position = new Vector3(0f, 0f, 12f);
        Child(figure, "chest", Vector3.Zero, Vector3.One).followsTransform = true;
        Child(figure, "back", new Vector3(0f, 0f, 2f), Vector3.One).followsTransform = true;
        var crate = Box("crate", new Vector3(0f, 0f, 17f), Vector3.One);
        crate.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        Follower("far", new Vector3(0f, 0f, 20f), Vector3.One);
        harness.Step(1, Step);

        var all = Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(["near", "wall", "chest", "back", "crate", "far"], all.Select(h => h.collider.name));
        // Each distance is the centre's z less 0.5, since the boxes are 1 wide and the sphere has
        // its default radius: the chest at 12 gives 11.5, the back at 12 + 2 gives 13.5.
        Assert.Equal([4.5f, 9.5f, 11.5f, 13.5f, 16.5f, 19.5f], all.Select(h => MathF.Round(h.distance, 3)));
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var nearest));
        Assert.Equal("near", nearest.collider.name);

        // The near sphere leaves the ray sideways and the figure jumps ahead of the wall, putting
        // the chest's face at 5.5 and the back's at 7.5. No step follows, so the order must come
        // from the current transforms. A range of 9 then stops short of the wall at 9.5.
        near.transform.position = new Vector3(3f, 0f, 5f);
        figure.transform.position = new Vector3(0f, 0f, 6f);

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out nearest));
        Assert.Equal(("chest", 5.5f), (nearest.collider.name, MathF.Round(nearest.distance, 3)));
        Assert.Equal(["chest", "back", "wall", "crate", "far"], Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Select(h => h.collider.name));
        Assert.Equal(["chest", "back"], Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 9f).Select(h => h.collider.name));
    }

    /// <summary>
    /// The delegates build the shape on an object that is already placed, turned and scaled, so
    /// that one recipe can make both colliders of a comparison. Most centres are off the origin to
    /// bring the offset into play as well.
    /// </summary>
    public static TheoryData<string, Func<GameObject, Collider>> Shapes => new()
    {
        { "box", go => { var box = go.AddComponent<BoxCollider>(); box.size = new Vector3(1f, 0.4f, 2f); box.center = new Vector3(0.1f, 0.2f, 0f); return box; } },
        { "sphere", go => { var sphere = go.AddComponent<SphereCollider>(); sphere.radius = 0.3f; sphere.center = new Vector3(0f, 0.5f, 0f); return sphere; } },
        { "capsule along x", go => Capsule(go, 0) },
        { "capsule along y", go => Capsule(go, 1) },
        { "capsule along z", go => Capsule(go, 2) },
    };

    static CapsuleCollider Capsule(GameObject go, int direction)
    {
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.2f;
        capsule.height = 1.2f;
        capsule.direction = direction;
        capsule.center = new Vector3(0f, -0.3f, 0.1f);
        return capsule;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_query_collider_is_met_exactly_where_the_same_collider_in_the_simulation_is(string shape, Func<GameObject, Collider> addShape)
    {
        // Makes the same shape in the same pose each time; only the layer and followsTransform
        // differ. The uneven scale and the turn about three axes would expose a different
        // treatment of either. The twins overlap completely, so each ray is cast once per layer to
        // tell them apart.
        Collider Placed(int layer, bool follows)
        {
            var go = new GameObject(shape) { layer = layer };
            go.transform.position = new Vector3(3f, 1f, 2f);
            go.transform.rotation = Euler.ToQuaternion(new Vector3(20f, 35f, 10f));
            go.transform.localScale = new Vector3(1.5f, 1f, 0.8f);
            var collider = addShape(go);
            collider.followsTransform = follows;
            return collider;
        }
        var simulated = Placed(8, follows: false);
        Placed(9, follows: true);
        var middle = simulated.bounds.center;
        // Aimed at points around the shape, so that about as many rays pass it as meet it.
        var spread = simulated.bounds.extents * 1.4f;
        var (hits, misses) = (0, 0);

        for (var i = 0; i < 300; i++)
        {
            // Origins lie on a sphere of radius 6 around the shape, outside it, and the range of
            // 20 carries each ray past the far side.
            var origin = middle + Vector3.Normalize(new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f))) * 6f;
            var target = middle + new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f)) * spread;
            var bySimulation = Engine.Physics.Raycast(origin, target - origin, out var expected, 20f, 1 << 8);
            var byQuery = Engine.Physics.Raycast(origin, target - origin, out var actual, 20f, 1 << 9);

            // Both must agree on a miss too; only a shared hit has a distance, point and normal to
            // compare.
            Assert.Equal(bySimulation, byQuery);
            if (!byQuery)
            {
                misses++;
                continue;
            }
            hits++;
            Assert.Equal(expected.distance, actual.distance, 2e-3f);
            Assert.Equal(expected.point, actual.point, new Vector3Tolerance(2e-3f));
            Assert.True(Vector3.Dot(expected.normal, actual.normal) > 0.999f, $"normals {expected.normal} and {actual.normal}");
        }

        // Guards the test itself: if nearly all rays hit or nearly all missed, the agreement above
        // would prove little.
        Assert.True(hits > 50 && misses > 50, $"{hits} hits, {misses} misses");
        // A ray that starts inside a query collider doesn't meet it.
        Assert.False(Engine.Physics.Raycast(middle, Vector3.UnitX, 20f, 1 << 9));
    }

    /// <summary>
    /// At 100 units per second the bullet covers 2 units in a step of 0.02 s, far more than the
    /// wall's thickness of 0.1, so it would jump over the wall if only its end positions were
    /// tested. The slow case covers plain contact.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(100f)]
    public void Moving_bodies_pass_through_query_colliders_and_still_stop_at_walls(float speed)
    {
        var wall = Box("wall", new Vector3(0f, 1f, 10f), new Vector3(4f, 4f, 0.1f)).gameObject.AddComponent<ContactRecorder>();
        var bystander = Follower("bystander", new Vector3(0f, 1f, 5f), Vector3.One).gameObject.AddComponent<ContactRecorder>();
        var bullet = new GameObject("bullet");
        bullet.transform.position = new Vector3(0f, 1f, 0f);
        bullet.AddComponent<SphereCollider>().radius = 0.05f;
        var body = bullet.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.velocity = new Vector3(0f, 0f, speed);
        var heard = bullet.AddComponent<ContactRecorder>();

        // The bullet has about 9.9 to travel: 4.95 s at speed 2 and 0.1 s at speed 100. The limit
        // scales with the speed and adds a second to spare.
        harness.RunUntil(() => heard.Collisions.Count > 0, 12f / speed + 1f, "the bullet at the wall");
        // Further steps give a repeated or late message the chance to arrive, which the Single and
        // Empty checks below would catch.
        harness.Step(5, Step);

        Assert.Equal("wall", Assert.Single(heard.Collisions).collider.name);
        Assert.Equal("bullet", Assert.Single(wall.Collisions).collider.name);
        Assert.Empty(heard.Triggers);
        Assert.Empty(bystander.Collisions);
        Assert.Empty(bystander.Triggers);
        // Stopped in front of the wall's face at 9.95, or sunk into it by the little a resting contact allows.
        Assert.InRange(bullet.transform.position.Z, 9f, 9.95f);
        Assert.Equal(new Vector3(0f, 1f, 5f), bystander.transform.position);
    }

    [Fact]
    public void A_character_controller_is_stopped_by_a_query_collider_where_it_stands_now()
    {
        var person = Follower("person", new Vector3(2f, 1f, 0f), new Vector3(1f, 4f, 1f));
        var player = new GameObject("player").AddComponent<CharacterController>();
        player.center = new Vector3(0f, 1f, 0f);

        Assert.Equal(CollisionFlags.Sides, player.Move(new Vector3(3f, 0f, 0f)));
        // The person is 1 wide around x = 2, so the near face is at 1.5, as with a simulated wall.
        var stopped = 1.5f - player.radius - player.skinWidth;
        Assert.Equal(stopped, player.transform.position.X, 2);

        // Moved aside along z with no step in between, the person must no longer block; the second
        // move goes its full 3 from where the first one stopped.
        person.transform.position = new Vector3(2f, 1f, 5f);

        Assert.Equal(CollisionFlags.None, player.Move(new Vector3(3f, 0f, 0f)));
        Assert.Equal(stopped + 3f, player.transform.position.X, 3);
    }

    /// <summary>
    /// The first value only names the case and serves as the message when a raycast fails.
    /// </summary>
    public static TheoryData<string, Action<Rigidbody>> WaysToLetGo => new()
    {
        { "rigidbody destroyed", body => EngineObject.Destroy(body) },
        { "rigidbody disabled", body => body.enabled = false },
    };

    [Theory]
    [MemberData(nameof(WaysToLetGo))]
    public void Hit_boxes_let_go_by_their_rigidbody_follow_their_transform_again(string way, Action<Rigidbody> letGo)
    {
        Ground();
        var car = new GameObject("car");
        car.transform.position = new Vector3(0f, 0.3f, 0f);
        var hull = Child(car, "hull", Vector3.Zero, new Vector3(2f, 0.6f, 4f));
        hull.followsTransform = true;
        var body = car.AddComponent<Rigidbody>();
        // A second under the Rigidbody makes the hull part of a simulated body first, so that
        // letting go has something to undo.
        harness.StepSeconds(1f, Step);
        Assert.Same(body, hull.attachedRigidbody);

        letGo(body);
        harness.Step(1, Step);
        // The hull must come along to x = 10, where its top at 0.3 + 0.3 = 0.6 is met 4.4 below
        // the ray's start. At the old place the ray has to reach the ground, which shows that no
        // copy stayed behind.
        car.transform.SetPositionAndRotation(new Vector3(10f, 0.3f, 0f), Quaternion.Identity);

        Assert.Null(hull.attachedRigidbody);
        Assert.True(Engine.Physics.Raycast(new Vector3(10f, 5f, 0f), -Vector3.UnitY, out var hit), way);
        Assert.Same(hull, hit.collider);
        Assert.Equal(4.4f, hit.distance, 2);
        Assert.True(Engine.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var below), way);
        Assert.Equal("ground", below.collider.name);
        harness.Step(10, Step);
        // Exact equality over ten more steps shows that neither gravity nor a leftover body writes
        // to the transform any more.
        Assert.Equal(new Vector3(10f, 0.3f, 0f), car.transform.position);
    }
}
