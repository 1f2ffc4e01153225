/*
 * Follows a wanderer through one full round: standing, walking to a destination, and standing
 * again there. The same steps run for both forms of the template, with reference points supplied
 * only when isHumann is false. The animator's state name marks each stage, so the destination is
 * read once the walk has begun and compared with the position after it has ended.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

/// <summary>The wanderer template on a walkable square: it strolls somewhere new, stands there, and its feet keep pace.</summary>
public sealed class WandererTests : IDisposable
{
    const float Half = 5f;
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wanderer_walks_to_a_new_place_on_the_walkable_square_and_stands_there(bool isHumann)
    {
        var look = PeopleLooks.Civilians[1];
        NaviMeshManager wanderer;
        using (World.Current.ActivationScope())
        {
            // The square is 10 by 10 about the origin, so X and Z run from -5 to 5, the limits
            // checked at the end.
            new GameObject("Square").AddComponent<NavSurface>().area = NavArea.Rectangle(Vector3.Zero, new Vector2(Half * 2f, Half * 2f));
            var person = EngineObject.Instantiate(PeopleTemplates.Wanderer(look, isHumann), new Vector3(-3f, 0f, -3f), Quaternion.Identity);
            wanderer = person.GetComponent<NaviMeshManager>()!;
            // This form takes its destination from a goal object, which the test later compares
            // with the agent's destination.
            if (!isHumann) wanderer.RefPontObj = ReferencePoints();
        }
        var start = wanderer.transform.position;
        var agent = wanderer.GetComponent<NavMeshAgent>()!;
        var animator = wanderer.GetComponent<Animator>()!;
        harness.StepSeconds(0.5f);
        Assert.Equal("Standing", animator.GetCurrentState()!.name);

        harness.RunUntil(() => animator.GetCurrentState()!.name == "Walking", 2f, "the walk");
        var destination = agent.destination;
        Assert.True(Vector3.Distance(start, destination) > 1f, $"somewhere new: {destination}");
        if (!isHumann) Assert.Equal(wanderer.goal!.transform.position, destination);
        // Gives the agent time to reach its pace before its velocity is read.
        harness.StepSeconds(1f);
        // The feet keep pace: the walk plays as fast as the agent goes over the pace it was made for.
        Assert.Equal(agent.velocity.Length() / CrowdAnimatorController.WalkSpeed(look.build), animator.speed, 2);
        Assert.InRange(agent.velocity.Length(), CrowdAnimatorController.WalkSpeed(look.build) * 0.8f, CrowdAnimatorController.WalkSpeed(look.build) * 1.01f);

        harness.RunUntil(() => animator.GetCurrentState()!.name == "Standing", 9f, "standing at the new place");
        // Height is dropped from both positions, so only the distance over the ground counts.
        Assert.True(Vector3.Distance(destination with { Y = 0f }, wanderer.transform.position with { Y = 0f }) < 0.5f, $"{wanderer.transform.position}");
        Assert.InRange(wanderer.transform.position.X, -Half, Half);
        Assert.InRange(wanderer.transform.position.Z, -Half, Half);
        Assert.Empty(harness.Exceptions);
    }

    static GameObject ReferencePoints()
    {
        var holder = new GameObject("ReferencePoints");
        // Fourteen points on a circle of radius 4, inside the square's half width of 5. At 0.45
        // radians apart the last lies at 13 × 0.45 = 5.85, short of a full turn of about 6.28, so
        // no two coincide.
        for (var i = 0; i < 14; i++) holder.CreateChild($"Point{i}", new Vector3(4f * MathF.Cos(i * 0.45f), 0f, 4f * MathF.Sin(i * 0.45f)));
        return holder;
    }
}
