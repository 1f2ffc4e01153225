/*
 * Tests bodies made of several child colliders under one root object. The car goes from being
 * moved by its transform to being simulated when it gets a Rigidbody, the lopsided body turns
 * about a centre away from its root, and the kinematic figure has a child moved by hand. Each test
 * steps the harness in fixed steps and then compares the transforms with what the bodies and
 * raycasts report.
 */
using System.Numerics;
using Sniper.TestKit;
using static Sniper.Engine.Tests.Physics.PhysicsScene;

namespace Sniper.Engine.Tests.Physics;

public sealed class CompoundBodyTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>Drives along +Z until something makes it a physical body.</summary>
    sealed class Driver : Component
    {
        protected internal override void FixedUpdate()
        {
            // Once a Rigidbody exists the component stops writing the position, so that it doesn't
            // work against the simulation.
            if (GetComponent<Rigidbody>() is null) transform.position += new Vector3(0f, 0f, 10f * Time.deltaTime);
        }
    }

    static BoxCollider[] Car(GameObject root)
    {
        // The parts overlap or touch and differ in height: the cabin's top is 0.9 above the root
        // and the chassis' top 0.3, so a ray from above meets the cabin first wherever the two
        // overlap.
        BoxCollider[] parts =
        [
            Child(root, "chassis", Vector3.Zero, new Vector3(2f, 0.6f, 4f)),
            Child(root, "cabin", new Vector3(0f, 0.6f, -0.3f), new Vector3(1.6f, 0.6f, 2f)),
            Child(root, "bumper", new Vector3(0f, -0.15f, 2.1f), new Vector3(2f, 0.3f, 0.3f)),
        ];
        foreach (var part in parts) part.followsTransform = true;
        return parts;
    }

    [Fact]
    public void A_moving_kinematic_car_given_a_rigidbody_falls_and_tumbles_as_one_body()
    {
        Ground();
        var car = new GameObject("car");
        car.transform.position = new Vector3(0f, 2f, 0f);
        var parts = Car(car);
        car.AddComponent<Driver>();
        var heard = car.AddComponent<ContactRecorder>();
        // 25 steps of 0.02 s at 10 units per second bring the car to z = 5. The cabin then spans z
        // = 3.7 to 5.7, which is why the ray at 5.5 finds it.
        harness.Step(25, Step);
        Assert.Equal(5f, car.transform.position.Z, 3);
        Assert.True(Engine.Physics.Raycast(new Vector3(0f, 10f, 5.5f), -Vector3.UnitY, out var roof));
        Assert.Equal("cabin", roof.collider.name);

        var shot = car.AddComponent<Rigidbody>();
        shot.mass = 1200f;
        // The impulse of 6000 on a mass of 1200 adds about 5 units per second upwards. Applied at
        // a rear corner rather than the centre, it also makes the car tumble.
        shot.AddForceAtPosition(new Vector3(0f, 6000f, 0f), car.transform.TransformPoint(new Vector3(1f, 0f, -2f)), ForceMode.Impulse);
        harness.Step(1, Step);

        // The Driver only ever set positions, so the forward speed of nearly 10 must have been
        // taken over from that motion when the Rigidbody was added.
        Assert.True(shot.velocity.Z > 9f, $"kept its speed: {shot.velocity}");
        Assert.All(parts, part => Assert.Same(parts[0].body, part.body));
        Assert.Same(shot, parts[0].attachedRigidbody);
        var before = car.transform.rotation;
        var offsets = parts.Select(p => p.transform.localPosition).ToArray();
        var turned = 0f;
        // The condition also records the largest turn seen on the way, because the car may come to
        // rest close to its starting rotation.
        harness.RunUntil(() =>
        {
            turned = MathF.Max(turned, AngleBetween(before, car.transform.rotation));
            return shot.velocity.Length() < 0.01f && shot.angularVelocity.Length() < 0.01f;
        }, 30f, "the car at rest");

        Assert.True(turned > 20f, $"turned {turned}");
        Assert.True(car.transform.position.Z > 7f, $"at {car.transform.position}");
        // The parts must move rigidly with the root, so their local positions stay exactly as they
        // were.
        Assert.Equal(offsets, parts.Select(p => p.transform.localPosition));
        Assert.InRange(parts.Min(p => p.bounds.min.Y), -0.05f, 0.05f);
        Assert.Contains(heard.Collisions, c => c.collider.name == "ground");
        var cabin = parts[1].bounds.center;
        Assert.True(Engine.Physics.Raycast(cabin + new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var after));
        // The car may settle on its wheels' side or tipped over, so either large part can be
        // uppermost.
        Assert.Contains(after.collider.name, new[] { "cabin", "chassis" });
    }

    [Fact]
    public void A_dynamic_body_spins_about_its_centre_of_mass_and_writes_its_root_back()
    {
        var lopsided = new GameObject("lopsided");
        Child(lopsided, "weight", new Vector3(2f, 0f, 0f), Vector3.One);
        var body = lopsided.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.angularDrag = 0f;
        Assert.Equal(new Vector3(2f, 0f, 0f), body.worldCenterOfMass, new Vector3Tolerance(1e-4f));

        // Half a turn per second for 50 steps of 0.02 s is half a turn. The centre of mass stays
        // at x = 2 while the root swings round it from x = 0 to x = 4. Gravity and angular drag
        // are off so that nothing else alters the motion.
        body.angularVelocity = new Vector3(0f, MathF.PI, 0f);
        harness.Step(50, Step);

        Assert.Equal(new Vector3(2f, 0f, 0f), body.worldCenterOfMass, new Vector3Tolerance(1e-2f));
        Assert.Equal(new Vector3(4f, 0f, 0f), lopsided.transform.position, new Vector3Tolerance(2e-2f));
        Assert.Equal(new Vector3(2f, 0f, 0f), lopsided.transform.Find("weight")!.position, new Vector3Tolerance(2e-2f));
    }

    [Fact]
    public void Colliders_under_a_kinematic_rigidbody_follow_their_own_animated_transforms()
    {
        var figure = new GameObject("figure");
        figure.AddComponent<Rigidbody>().isKinematic = true;
        var arm = Child(figure, "arm", new Vector3(1f, 0f, 0f), new Vector3(0.2f, 0.2f, 0.2f));
        harness.Step(1, Step);

        // Only the child moves, not the root that holds the Rigidbody. The hit then names the arm
        // as its collider but the figure, the Rigidbody's object, as its transform.
        arm.transform.localPosition = new Vector3(1f, 0f, 3f);
        harness.Step(1, Step);

        Assert.True(Engine.Physics.Raycast(new Vector3(1f, 5f, 3f), -Vector3.UnitY, out var hit));
        Assert.Same(arm, hit.collider);
        Assert.Equal("figure", hit.transform.name);
    }
}
