/*
 * Checks which overlaps a trigger collider reports, and that triggers do not act as solid bodies.
 * ContactRecorder components on the objects gather the names heard through trigger messages and
 * the details of real collisions, and the tests compare these lists after stepping the harness.
 * The cases cover a fast body, a collider moved through its transform, a falling body, and
 * colliders that share a rigidbody with the trigger.
 */
using System.Numerics;
using Sniper.TestKit;
using static Sniper.Engine.Tests.Physics.PhysicsScene;

namespace Sniper.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Lines up a trigger capsule at z = 5 and a wall 0.1 thick at z = 10 on the bullet's path,
    /// with a recorder on each so that both sides of a contact can be checked.
    /// </summary>
    static (ContactRecorder zone, ContactRecorder wall) Range()
    {
        var zone = new GameObject("zone");
        zone.transform.position = new Vector3(0f, 1f, 5f);
        var capsule = zone.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.isTrigger = true;
        var wall = Box("wall", new Vector3(0f, 1f, 10f), new Vector3(4f, 4f, 0.1f));
        return (zone.AddComponent<ContactRecorder>(), wall.gameObject.AddComponent<ContactRecorder>());
    }

    static (Rigidbody body, ContactRecorder heard) Bullet()
    {
        var bullet = new GameObject("bullet");
        bullet.transform.position = new Vector3(0f, 1f, 0f);
        bullet.AddComponent<SphereCollider>().radius = 0.05f;
        return (bullet.AddComponent<Rigidbody>(), bullet.AddComponent<ContactRecorder>());
    }

    [Fact]
    public void A_fast_small_sphere_enters_a_trigger_once_and_stops_at_a_thin_wall_behind_it()
    {
        var (zone, wall) = Range();
        var (bullet, heard) = Bullet();

        // An impulse of 100 on the default mass gives 100 units per second, or 2 per step. The
        // bullet's step positions are about 4, 6, 8 and 10, so it lies on neither side of an
        // overlap with the capsule (4.7 to 5.3) at a step's end, and contact has to be found along
        // the path.
        bullet.AddForce(new Vector3(0f, 0f, 100f), ForceMode.Impulse);
        harness.Step(1, Step);
        Assert.Equal(100f, bullet.velocity.Z, 1);
        harness.Step(49, Step);

        Assert.Equal(["bullet"], zone.Triggers);
        Assert.Equal(["zone"], heard.Triggers);
        Assert.Equal("wall", Assert.Single(heard.Collisions).collider.name);
        Assert.Equal("bullet", Assert.Single(wall.Collisions).collider.name);
        // In front of the wall's face at 9.95, give or take the centimetre the solver lets contacts sink.
        Assert.InRange(bullet.transform.position.Z, 9f, 9.95f - 0.05f + 0.01f);
    }

    [Fact]
    public void A_kinematic_collider_walking_into_a_static_trigger_enters_it_once_and_again_after_being_switched_off()
    {
        var zone = Box("zone", new Vector3(0f, 0f, 3f), new Vector3(2f, 2f, 2f));
        zone.isTrigger = true;
        var heard = zone.gameObject.AddComponent<ContactRecorder>();
        var walker = Box("walker", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        walker.followsTransform = true;
        // Stands inside the zone from the start, but has no rigidbody and does not follow its
        // transform, so the zone must not report it.
        var scenery = Box("scenery", new Vector3(0f, 0f, 3.5f), new Vector3(0.2f, 0.2f, 0.2f));

        // The zone spans z from 2 to 4. The walker, 0.25 deep to each side, touches it at about z
        // = 1.75 and ends near z = 4, still overlapping, so the many steps inside must count as
        // one enter.
        for (var i = 0; i < 40; i++)
        {
            walker.transform.position += new Vector3(0f, 0f, 0.1f);
            harness.Step(1, Step);
        }
        Assert.Equal(["walker"], heard.Triggers);

        walker.enabled = false;
        // The step with the walker switched off ends the first overlap; switching it on again
        // without moving it then counts as a new enter.
        harness.Step(1, Step);
        walker.enabled = true;
        harness.Step(1, Step);
        Assert.Equal(["walker", "walker"], heard.Triggers);
        Assert.DoesNotContain(scenery.name, heard.Triggers);
    }

    [Fact]
    public void A_trigger_neither_blocks_a_falling_body_nor_is_pushed_by_it()
    {
        Ground();
        var zone = Box("zone", new Vector3(0f, 2f, 0f), new Vector3(3f, 1f, 3f));
        zone.isTrigger = true;
        var (ball, heard) = Bullet();
        // Reuses the bullet as a ball and moves it above the zone, which fills heights 1.5 to 2.5,
        // before the first step runs.
        ball.transform.position = new Vector3(0f, 4f, 0f);

        harness.StepSeconds(2f, Step);

        Assert.Equal(["zone"], heard.Triggers);
        Assert.Equal("ground", Assert.Single(heard.Collisions).collider.name);
        // The ball's radius is 0.05, so this is the height at which it rests on the ground, having
        // passed through the zone.
        Assert.InRange(ball.transform.position.Y, 0.04f, 0.055f);
        Assert.Equal(new Vector3(0f, 2f, 0f), zone.transform.position);
    }

    [Fact]
    public void A_trigger_does_not_hear_colliders_of_its_own_rigidbody()
    {
        var figure = new GameObject("figure");
        figure.AddComponent<Rigidbody>().isKinematic = true;
        var sense = figure.CreateChild("sense").AddComponent<SphereCollider>();
        sense.radius = 3f;
        sense.isTrigger = true;
        // The recorder sits on the object with the rigidbody, not on the child that holds the
        // trigger, so messages from a child collider have to reach the body's object.
        var heard = figure.AddComponent<ContactRecorder>();
        Child(figure, "arm", new Vector3(0.5f, 0f, 0f), new Vector3(0.2f, 0.2f, 0.2f));
        // Arm and stranger both lie within the trigger's radius of 3. Only the stranger belongs to
        // another object, and following its transform makes it count as a moving collider, so it
        // alone must be heard.
        var stranger = Box("stranger", new Vector3(0f, 0f, 2f), Vector3.One);
        stranger.followsTransform = true;

        harness.Step(2, Step);

        Assert.Equal(["stranger"], heard.Triggers);
    }
}
