/*
 * Fires real shots through the scope at a crowd member and a wanderer, neither of which is an
 * AIHandler. The run scopes in, the person is placed on the line of sight, and the trigger is
 * pressed once the gun is ready. The resolver's hit then shows who was struck, and the harness
 * clock is stepped on to the mission's failure.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.People.Motions;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Actors;

/// <summary>Passers-by of crowds and wanderers under the player's fire: the shot drops them and loses the mission.</summary>
public sealed class BystanderTests
{
    /// <summary>
    /// Height above the feet at which the shot should land; it is subtracted from the point on the
    /// sight line to find where the person stands.
    /// </summary>
    const float ChestHeight = 1.3f;

    public static TheoryData<string> Kinds => ["crowd member", "wanderer"];

    static Prefab Template(string kind, CharacterLook look) =>
        kind == "crowd member" ? PeopleTemplates.CrowdMember(look, stretch: 40f) : PeopleTemplates.Wanderer(look, isHumann: true);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_passer_by_in_the_scope_falls_where_shot_and_the_mission_fails_a_second_later(string kind)
    {
        using var run = MissionRun.InSandbox(gun: 1);
        run.ScopeIn();
        // Without spread the bullet follows the sight line on which the person is placed.
        run.Resolver.inaccuracy = 0f;
        var look = PeopleLooks.Civilians[2];
        GameObject person;
        using (World.Current.ActivationScope())
        {
            // Facing across the line of fire, chest on it.
            var across = VectorMath.LookRotation(run.Resolver.transform.right with { Y = 0f });
            person = EngineObject.Instantiate(Template(kind, look), run.OnSight(30f) - new Vector3(0f, ChestHeight, 0f), across);
        }
        run.WaitForNextShot();
        // Taken after the wait for the gun, since the person may have moved in the meantime; the
        // fall is measured from here.
        var stoodAt = person.transform.position;
        run.PressFire();
        run.Harness.Step();

        var struck = run.Resolver._hit!.Value.collider;
        // The struck collider belongs to a body part, so the whole person is found through its
        // root.
        Assert.Same(person.transform, struck.transform.root);
        Assert.Equal("civilians", struck.tag);
        Assert.True(person.GetComponent<Bystander>()!.dead);
        Assert.All(person.GetComponentsInChildren<Collider>(), c => Assert.False(c.enabled));
        Assert.NotNull(struck.GetComponentInChildren<ParticleEmitter>());
        Assert.True(person.transform.Find("HitBloodProjector") is null, "the splat's projector went with the wound");
        Assert.Equal("You Killed Civilians..!!", StaticVariables.str_DeathReason);
        Assert.Contains(GameEvents.Recorded, e => (string)e["event"]! == "hit" && (string)e["role"]! == "civilian");
        Assert.Contains(GameEvents.Recorded, e => (string)e["event"]! == "killed" && (string)e["role"]! == "civilian");

        run.Harness.StepSeconds(0.9f);
        Assert.False(UIHandler.Instance!.obj_LF!.activeSelf);
        // Any of the deaths made for this build will do, as the choice among them is not fixed
        // here.
        Assert.Contains(person.GetComponent<Animator>()!.GetCurrentState()!.motion, CharacterMotions.For(look.build).deaths);
        Assert.True(Vector3.Distance(stoodAt, person.transform.position) < 0.1f, "it falls where it was shot");
        run.Harness.StepSeconds(0.2f);
        Assert.True(UIHandler.Instance.obj_LF.activeSelf);
        Assert.Empty(run.Harness.Exceptions);
    }
}
