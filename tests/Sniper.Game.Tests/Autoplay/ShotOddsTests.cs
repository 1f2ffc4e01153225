using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Autoplay;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>When the pilot thinks a shot worth its bullet: at once when sure, later when the target is still drawing nearer.</summary>
public sealed class ShotOddsTests : IDisposable
{
    static readonly Vector3 Eye = new(0f, 1.7f, 0f);

    /// <summary>Half the width of the spread square, in degrees: a head 100 m off is far smaller.</summary>
    const float SpreadDegrees = 0.3f;

    readonly EngineHarness harness = new();
    readonly GameObject person;
    readonly Quarry quarry;

    public ShotOddsTests()
    {
        using (World.Current.ActivationScope())
        {
            person = new GameObject("Target_Char") { tag = "target" };
            var head = person.CreateChild("head", new Vector3(0f, 1.7f, 0f));
            head.tag = "target";
            head.AddComponent<SphereCollider>().radius = 0.12f;
            person.AddComponent<AIHandler>()._AIHealth = 100;
        }
        harness.Step();
        quarry = Assert.Single(Quarry.FindAlive());
    }

    public void Dispose() => harness.Dispose();

    /// <summary>The verdict after the target has walked for a second from <paramref name="distance"/> metres out at <paramref name="towards"/> m/s.</summary>
    bool AfterASecond(float distance, float towards)
    {
        var odds = new ShotOdds();
        var verdict = false;
        for (var frame = 0; frame < 60; frame++)
        {
            person.transform.position = new Vector3(0f, 0f, distance - towards * frame / 60f);
            harness.Step();
            verdict = odds.WorthTaking(new AimMark(quarry, quarry.Parts.First(), inSight: true), Eye, SpreadDegrees);
        }
        return verdict;
    }

    [Theory]
    [InlineData(100f, 0f, true)]
    [InlineData(100f, -5f, true)]
    [InlineData(100f, 5f, false)]
    [InlineData(15f, 5f, true)]
    public void A_doubtful_shot_waits_while_the_target_draws_nearer_and_a_sure_one_never_waits(float distance, float towards, bool taken) =>
        Assert.Equal(taken, AfterASecond(distance, towards));
}
