/*
 * Drives a CharacterController through falling, sliding and walking, and reads back its position,
 * velocity, grounded state and collision flags. Gravity comes in through SimpleMove, which the
 * Walker component calls each frame, while the wall test calls Move once directly and runs no
 * frames. Player builds the controller and PhysicsScene supplies the floor and the wall.
 */
using System.Numerics;
using Sniper.TestKit;
using static Sniper.Engine.Tests.Physics.PhysicsScene;

namespace Sniper.Engine.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    sealed class Walker : Component
    {
        /// <summary>
        /// Left at zero, it still makes the controller fall, because SimpleMove adds gravity by
        /// itself.
        /// </summary>
        public Vector3 Speed;
        protected internal override void Update() => GetComponent<CharacterController>()!.SimpleMove(Speed);
    }

    static CharacterController Player(Vector3 feet)
    {
        var player = new GameObject("player");
        player.transform.position = feet;
        var controller = player.AddComponent<CharacterController>();
        // The centre is raised by 1 so that the transform marks the feet; the expected resting
        // height of one skin width depends on this.
        controller.center = new Vector3(0f, 1f, 0f);
        return controller;
    }

    [Fact]
    public void A_controller_falls_under_gravity_and_is_grounded_on_the_floor()
    {
        Ground();
        var controller = Player(new Vector3(0f, 3f, 0f));
        controller.gameObject.AddComponent<Walker>();

        harness.StepSeconds(0.5f);
        Assert.False(controller.isGrounded);
        // Free fall from 3 for 0.5 s covers about 0.5 × 9.81 × 0.25 = 1.23, giving a height near
        // 1.77 and a speed near 4.9 downwards. The ranges leave room for the way the frames add it
        // up.
        Assert.InRange(controller.transform.position.Y, 1.3f, 2f);
        Assert.True(controller.velocity.Y < -3f, $"velocity {controller.velocity}");

        harness.RunUntil(() => controller.isGrounded, 3f, "grounded");
        harness.StepSeconds(0.5f);

        Assert.True(controller.isGrounded);
        Assert.Equal(controller.skinWidth, controller.transform.position.Y, 2);
        Assert.Equal(Vector3.Zero, controller.velocity, new Vector3Tolerance(1e-3f));
    }

    [Fact]
    public void Move_slides_along_a_wall_instead_of_passing_through()
    {
        Box("wall", new Vector3(2f, 1f, 0f), new Vector3(1f, 4f, 20f));
        var controller = Player(Vector3.Zero);

        var flags = controller.Move(new Vector3(3f, 0f, 3f));

        Assert.Equal(CollisionFlags.Sides, flags);
        Assert.False(controller.isGrounded);
        // The wall is 1 thick around x = 2, so its near face is at 1.5. The controller stops a
        // radius and a skin width before it, yet keeps the whole 3 along z. Height stays 0 because
        // Move adds no gravity.
        var expectedX = 1.5f - controller.radius - controller.skinWidth;
        Assert.Equal(new Vector3(expectedX, 0f, 3f), controller.transform.position, new Vector3Tolerance(2e-3f));
    }

    [Fact]
    public void A_grounded_controller_walks_along_the_floor_and_others_see_it()
    {
        Ground();
        var controller = Player(new Vector3(0f, 0.01f, 0f));
        controller.gameObject.AddComponent<Walker>().Speed = new Vector3(2f, 0f, 0f);

        harness.StepSeconds(1f, Step);

        Assert.True(controller.isGrounded);
        Assert.Equal(2f, controller.transform.position.X, 1);
        Assert.Equal(2f, controller.velocity.X, 2);
        // The ray crosses the controller's path from the side at height 1, well above the floor,
        // so that only the controller can be met.
        Assert.True(Engine.Physics.Raycast(new Vector3(controller.transform.position.X, 1f, -5f), Vector3.UnitZ, out var hit));
        Assert.Same(controller, hit.collider);
    }
}
