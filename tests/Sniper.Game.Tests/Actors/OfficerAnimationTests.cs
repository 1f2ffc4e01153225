/*
 * Drives an officer's animator through its Stand and Dead triggers and checks the state after
 * each. No mission or shot is involved: the test sets the triggers itself and steps the engine
 * harness.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

public sealed class OfficerAnimationTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void An_officer_walks_stands_when_told_and_falls_for_good()
    {
        var officer = EngineObject.Instantiate(PeopleTemplates.Officer(PeopleLooks.Officer), Vector3.Zero, Quaternion.Identity);
        var animator = officer.GetComponent<Animator>()!;
        harness.Step();
        Assert.Equal("Walking", animator.GetCurrentState()!.name);
        Assert.True(officer.transform.Find("pelvis/spine/chest/neck/head/Hat")!.gameObject.activeSelf, "in uniform cap");

        animator.SetTrigger(OfficerAnimatorController.Stand);
        harness.Step();
        Assert.Equal("Standing", animator.GetCurrentState()!.name);

        animator.SetTrigger(OfficerAnimatorController.Dead);
        harness.Step();
        // Dead is final: a Stand trigger that arrives afterwards must not bring the officer back
        // up, even two seconds later.
        animator.SetTrigger(OfficerAnimatorController.Stand);
        harness.StepSeconds(2f);
        Assert.Equal("Dead", animator.GetCurrentState()!.name);
        // The head's height shows that the body really lies down, beyond the state's name.
        Assert.True(officer.transform.Find("pelvis/spine/chest/neck/head")!.position.Y < 0.6f);
    }
}
