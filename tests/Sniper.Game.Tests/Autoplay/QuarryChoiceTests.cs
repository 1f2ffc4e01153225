using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Autoplay;
using Sniper.Game.Weapon;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>What the pilot chooses to aim at, in a tiny world: the rifle's resolver and a target ahead.</summary>
public sealed class QuarryChoiceTests : IDisposable
{
    readonly EngineHarness harness = new();

    public QuarryChoiceTests()
    {
        using (World.Current.ActivationScope())
        {
            var resolver = new GameObject("Resolver").AddComponent<raycastfire>();
            resolver.range = 600f;
            resolver.inaccuracy = 0.003f;
            resolver.transform.position = new Vector3(0f, 1.7f, 0f);
            var person = new GameObject("Target_Char") { tag = "target" };
            person.transform.position = new Vector3(2f, 0f, 80f);
            var head = person.CreateChild("head", new Vector3(0f, 1.7f, 0f));
            head.tag = "target";
            head.AddComponent<SphereCollider>().radius = 0.12f;
            person.AddComponent<AIHandler>()._AIHealth = 100;
        }
        harness.Step();
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void The_target_followed_stays_the_same_one_through_the_looks_for_new_targets()
    {
        var choice = new QuarryChoice();
        var first = choice.Choose()!.Value;
        Assert.True(first.inSight);
        // Several times the interval at which the list of targets is looked for again.
        for (var frame = 0; frame < 100; frame++)
        {
            harness.Step();
            Assert.Same(first.quarry, choice.Choose()!.Value.quarry);
        }
    }
}
