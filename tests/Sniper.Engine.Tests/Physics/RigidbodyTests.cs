/*
 * Drives rigidbodies through fixed simulation steps and checks their velocity, pose and collision
 * messages. A test builds bodies in the world of its own harness, applies forces or settings,
 * steps, and only then reads the results, since forces act during the following step. Expected
 * numbers follow from mass, force and the step length, which the force mode figures put at 0.02
 * seconds. Tests that need no ground turn gravity off or make the body kinematic, so that only the
 * effect under test shows.
 */
using System.Numerics;
using Sniper.TestKit;
using static Sniper.Engine.Tests.Physics.PhysicsScene;

namespace Sniper.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Puts the body on the same object as a unit box collider, so that the box gives it its shape.
    /// Gravity stays on unless the caller turns it off.
    /// </summary>
    static Rigidbody Crate(Vector3 position, float mass)
    {
        var crate = Box("crate", position, Vector3.One);
        var body = crate.gameObject.AddComponent<Rigidbody>();
        body.mass = mass;
        return body;
    }

    [Fact]
    public void A_box_pushed_at_a_corner_flies_tumbles_and_comes_to_rest_on_the_ground()
    {
        Ground();
        var crate = Crate(new Vector3(0f, 0.5f, 0f), 10f);
        // Lets the crate settle on the ground first, so that the rotation taken next is that of a
        // body at rest.
        harness.Step(10, Step);
        var before = crate.transform.rotation;

        // Applied for one step of 0.02 s to a mass of 10, the force adds about 10 upwards and 20
        // along Z, well clear of the limits checked below. It acts at an upper corner, away from
        // the centre of mass, and therefore also makes the crate spin.
        crate.AddForceAtPosition(new Vector3(0f, 5000f, 10000f), crate.transform.TransformPoint(new Vector3(0.5f, 0.5f, -0.5f)));
        harness.Step(1, Step);

        Assert.True(crate.velocity.Y > 5f && crate.velocity.Z > 10f, $"velocity {crate.velocity}");
        var highest = 0f;
        var turned = 0f;
        // The condition also records the peaks while the crate flies, because height and tilt may
        // be gone again once it lies still. Both speeds must be small: a body may pause in one of
        // them while the other goes on.
        harness.RunUntil(() =>
        {
            highest = MathF.Max(highest, crate.transform.position.Y);
            turned = MathF.Max(turned, AngleBetween(before, crate.transform.rotation));
            return crate.velocity.Length() < 0.01f && crate.angularVelocity.Length() < 0.01f;
        }, 30f, "the crate at rest");

        Assert.True(highest > 3f, $"highest {highest}");
        Assert.True(turned > 45f, $"turned {turned}");
        Assert.True(crate.transform.position.Z > 10f, $"landed at {crate.transform.position}");
        var bounds = crate.GetComponent<BoxCollider>()!.bounds;
        Assert.InRange(bounds.min.Y, -0.03f, 0.03f);
        // A unit cube lying flat is 1 high, while one balanced on an edge would measure about
        // 1.41, so this shows that the crate came to rest on a face.
        Assert.InRange(bounds.size.Y, 0.99f, 1.01f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Each_force_mode_changes_velocity_once_in_the_next_step(ForceMode mode, float expectedSpeed)
    {
        // With a mass of 2 and a step of 0.02, a push of 10 gives 10 / 2 * 0.02 = 0.1 as Force, 10
        // * 0.02 = 0.2 as Acceleration, 10 / 2 = 5 as Impulse and 10 as VelocityChange.
        var crate = Crate(Vector3.Zero, 2f);
        crate.useGravity = false;

        crate.AddForce(new Vector3(10f, 0f, 0f), mode);
        harness.Step(1, Step);
        Assert.Equal(expectedSpeed, crate.velocity.X, 4);

        // No force is left over for later steps, so the speed stays put. The distance covers four
        // steps and not three, because the new velocity already moves the body in the step that
        // applies it: for Impulse 5 * 4 * 0.02 = 0.4.
        harness.Step(3, Step);
        Assert.Equal(expectedSpeed, crate.velocity.X, 4);
        Assert.Equal(expectedSpeed * 4f * Step, crate.transform.position.X, 3);
    }

    [Fact]
    public void Relative_forces_and_torques_follow_the_body_and_kinematic_bodies_ignore_forces()
    {
        var turned = Crate(Vector3.Zero, 1f);
        turned.useGravity = false;
        // A quarter turn about Y takes local Z to world X and local X to world -Z, which is where
        // the push and the spin must show up.
        turned.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var still = Crate(new Vector3(5f, 0f, 0f), 1f);
        still.isKinematic = true;

        turned.AddRelativeForce(Vector3.UnitZ, ForceMode.VelocityChange);
        turned.AddRelativeTorque(Vector3.UnitX, ForceMode.VelocityChange);
        still.AddForce(Vector3.UnitY, ForceMode.VelocityChange);
        harness.Step(1, Step);

        Assert.Equal(Vector3.UnitX, turned.velocity, new Vector3Tolerance(1e-4f));
        Assert.Equal(-Vector3.UnitZ, turned.angularVelocity, new Vector3Tolerance(1e-2f));
        // Gravity was left on for this body, so the exact match shows that a kinematic body
        // ignores both gravity and the added force.
        Assert.Equal(new Vector3(5f, 0f, 0f), still.transform.position);
    }

    [Fact]
    public void A_falling_body_lands_and_both_sides_hear_one_collision_enter()
    {
        var ground = Ground().gameObject.AddComponent<ContactRecorder>();
        var ball = new GameObject("ball");
        ball.transform.position = new Vector3(0f, 3f, 0f);
        ball.AddComponent<SphereCollider>().radius = 0.25f;
        ball.AddComponent<Rigidbody>();
        var heard = ball.AddComponent<ContactRecorder>();

        harness.StepSeconds(3f, Step);

        // Single also rules out a second enter while the ball lies on the ground for the rest of
        // the three seconds.
        var landing = Assert.Single(heard.Collisions);
        Assert.Equal("ground", landing.collider.name);
        Assert.Equal(Vector3.UnitY, landing.normal, new Vector3Tolerance(1e-3f));
        // The normal points towards the listener, up for the ball and down for the ground. The
        // relative velocity is that of the other side seen from the listener, so a falling ball
        // hears a positive Y.
        Assert.True(landing.relativeVelocity.Y > 5f, $"relative velocity {landing.relativeVelocity}");
        Assert.Equal(0f, landing.point.Y, 1);
        var felt = Assert.Single(ground.Collisions);
        Assert.Equal("ball", felt.collider.name);
        Assert.Equal(-Vector3.UnitY, felt.normal, new Vector3Tolerance(1e-3f));
        Assert.Equal(0.25f, ball.transform.position.Y, 1);
    }

    [Fact]
    public void Switching_kinematic_off_lets_a_body_fall_and_constraints_hold_its_axes()
    {
        var crate = Crate(new Vector3(0f, 10f, 0f), 1f);
        crate.isKinematic = true;
        crate.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        harness.Step(10, Step);
        // An exact comparison: a kinematic body must not drift at all under gravity.
        Assert.Equal(10f, crate.transform.position.Y);

        crate.isKinematic = false;
        crate.AddForce(new Vector3(3f, 0f, 0f), ForceMode.VelocityChange);
        crate.AddTorque(Vector3.One, ForceMode.VelocityChange);
        // Half a second is enough to fall more than a metre. Unfrozen, the push of 3 would have
        // carried the crate 1.5 along X and the torque would have turned it, so an unchanged X and
        // rotation show the constraints at work.
        harness.Step(25, Step);

        Assert.True(crate.transform.position.Y < 9f, $"at {crate.transform.position}");
        Assert.Equal(0f, crate.transform.position.X, 4);
        Assert.Equal(Quaternion.Identity, crate.transform.rotation);
    }

    [Fact]
    public void Drag_slows_a_body_down()
    {
        var free = Crate(Vector3.Zero, 1f);
        // Five units above the other crate, so that the two unit boxes travel side by side without
        // touching.
        var dragged = Crate(new Vector3(0f, 5f, 0f), 1f);
        dragged.drag = 2f;
        foreach (var body in new[] { free, dragged })
        {
            body.useGravity = false;
            body.velocity = new Vector3(10f, 0f, 0f);
        }

        harness.StepSeconds(1f, Step);

        Assert.Equal(10f, free.velocity.X, 3);
        // A drag of 2 for one second leaves roughly 10 * e^-2 = 1.35. The range leaves room for
        // the way the solver applies drag per step.
        Assert.InRange(dragged.velocity.X, 1f, 2f);
    }
}
