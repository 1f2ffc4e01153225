/*
 * Checks which "AnimVal" variant AIAnimationHandler picks for a motion, which animator state
 * follows, and how wounds, death and accessories change that. Started builds a character and runs
 * its first frame; a test then calls the handler. The variant and the animator's parameters can be
 * read at once, but the animator enters the new state in a later frame, so tests step the harness
 * before they read State. Random variants are checked by collecting the values of many calls.
 */
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

public sealed class AIAnimationHandlerTests : IDisposable
{
    /// <summary>
    /// Enough calls to see every variant: if six values are equally likely, the chance that 60
    /// draws miss one is about 6 * (5/6)^60, or one in ten thousand. Fewer draws would make the
    /// tests fail at random.
    /// </summary>
    const int Draws = 60;
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The fixed idle value is assigned before the first frame, so the handler starts with it. Zero
    /// leaves the idle variant to chance, as the idler rows of Variants show.
    /// </summary>
    SpawnedCharacter Started(Wearables wearables, int fixedIdle = 0)
    {
        var character = new SpawnedCharacter(wearables: wearables);
        character.Handler._MymAnimval = new MAnimaVal { myAnimVal = fixedIdle };
        harness.Step();
        return character;
    }

    /// <summary>The "AnimVal" values an operation chooses over many calls.</summary>
    static SortedSet<int> Choices(SpawnedCharacter character, Action<AIAnimationHandler> operation)
    {
        // Sorted, so the values can be compared in sequence with expected arrays written in
        // ascending order.
        var seen = new SortedSet<int>();
        for (var i = 0; i < Draws; i++)
        {
            // No frame is stepped between calls, because the handler sets the value during the
            // call itself.
            operation(character.Handler);
            seen.Add(character.AnimVal);
        }
        return seen;
    }

    /// <summary>
    /// Variant 10 stands for a motion changed by what the character carries or does, and the lower
    /// numbers are the random ones. An item counts only for some motions: a suitcase changes
    /// walking and idling but not running or dying, while a gun changes running and dying. A hat
    /// and a bag leave the idle variants as they are.
    /// </summary>
    public static TheoryData<string, Wearables, eANIMATIONSTATE, int[]> Variants => new()
    {
        { "walker with nothing", new Wearables(), eANIMATIONSTATE.Walk, [0, 1, 2, 3] },
        { "walker with a suitcase", new Wearables { Suitcase = true }, eANIMATIONSTATE.Walk, [10] },
        { "runner with a suitcase", new Wearables { Suitcase = true }, eANIMATIONSTATE.Run, [0, 1, 2, 3] },
        { "runner with a gun", new Wearables { Gun = true }, eANIMATIONSTATE.Run, [10] },
        { "walker on the phone", new Wearables { Phone = true }, eANIMATIONSTATE.Walk, [10] },
        { "seated runner", new Wearables { Sit = true }, eANIMATIONSTATE.Run, [10] },
        { "idler with nothing", new Wearables { Hat = true, Bag = true }, eANIMATIONSTATE.Idle, [0, 1, 2, 3, 4, 5] },
        { "idler with a suitcase", new Wearables { Suitcase = true }, eANIMATIONSTATE.Idle, [10] },
        { "seated idler", new Wearables { Sit = true }, eANIMATIONSTATE.Idle, [10] },
        { "dying with a gun", new Wearables { Gun = true }, eANIMATIONSTATE.Dead, [10] },
        { "dying with a suitcase", new Wearables { Suitcase = true }, eANIMATIONSTATE.Dead, [0, 1, 2, 3, 4, 5] },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_motion_picks_its_variant_from_what_the_character_carries(string who, Wearables wearables, eANIMATIONSTATE state, int[] expected)
    {
        var character = Started(wearables);
        Assert.True(expected.SequenceEqual(Choices(character, h => h.ChangeState(state))), who);
    }

    [Fact]
    public void A_fixed_idle_value_wins_over_a_gun()
    {
        var character = Started(new Wearables { Gun = true }, fixedIdle: 7);
        // 7 lies outside the random idle range of 0 to 5, so it can only come from the fixed
        // value.
        Assert.Equal([7], Choices(character, h => h.OnIdle()));
        harness.Step();
        Assert.Equal("idle 7", character.State);
    }

    [Fact]
    public void After_a_wound_a_walker_restarts_its_walk_limping()
    {
        var character = Started(new Wearables());
        character.Handler.ChangeState(eANIMATIONSTATE.Walk);
        harness.Step(10);
        Assert.StartsWith("walk ", character.State);

        // The walk is already playing, and no ChangeState follows: SetInjury itself must set the
        // variant and restart the motion. This walker carries nothing and would otherwise draw 0
        // to 3, so 10 comes from the wound.
        character.Handler.SetInjury();
        Assert.Equal(10, character.AnimVal);
        Assert.True(character.Animator.GetBool(CharacterParameters.Injury));
        harness.Step();
        Assert.Equal("walk injured", character.State);
        // The wound outlasts the walk: a run now gets 10 too, where an unhurt runner with empty
        // hands gets a random variant.
        Assert.Equal([10], Choices(character, h => h.OnRun()));
    }

    /// <summary>
    /// The names end in a space where a variant follows, since the character carries nothing and
    /// the variant is drawn at random. Raising the gun and kneeling have one fixed name here.
    /// </summary>
    [Theory]
    [InlineData(eANIMATIONSTATE.Idle, "idle ")]
    [InlineData(eANIMATIONSTATE.Walk, "walk ")]
    [InlineData(eANIMATIONSTATE.Run, "run ")]
    [InlineData(eANIMATIONSTATE.Dead, "death ")]
    [InlineData(eANIMATIONSTATE.ShootPlayer, "raise gun")]
    [InlineData(eANIMATIONSTATE.KneeDown, "kneel")]
    public void Changing_state_records_it_and_plays_its_motion(eANIMATIONSTATE state, string motion)
    {
        var character = Started(new Wearables());
        character.Handler.ChangeState(state);
        harness.Step();
        Assert.Equal(state, character.Handler.mAnimState);
        Assert.StartsWith(motion, character.State);
    }

    /// <summary>
    /// Follows variant 10 through to the animator, which must choose the suitcase motion and not
    /// another that shares the number.
    /// </summary>
    [Theory]
    [InlineData(eANIMATIONSTATE.Walk, "walk suitcase")]
    [InlineData(eANIMATIONSTATE.Idle, "idle suitcase")]
    public void The_carrying_variant_plays_the_motion_of_what_is_carried(eANIMATIONSTATE state, string motion)
    {
        var character = Started(new Wearables { Suitcase = true });
        character.Handler.ChangeState(state);
        harness.Step();
        Assert.Equal(motion, character.State);
    }

    [Fact]
    public void Dying_switches_the_agent_off_and_no_later_motion_raises_the_dead()
    {
        var character = Started(new Wearables());
        character.Handler.ChangeState(eANIMATIONSTATE.Dead);
        // Checked before the step: the agent goes off within the call, not when the death motion
        // begins.
        Assert.False(character.Agent.enabled);
        harness.Step();
        // The death variant is random, so the state reached is remembered and compared after the
        // later calls.
        var death = character.State;
        Assert.StartsWith("death ", death);

        character.Handler.ChangeState(eANIMATIONSTATE.Walk);
        character.Handler.ChangeState(eANIMATIONSTATE.ShootPlayer);
        // Several frames give a wrong transition time to show.
        harness.Step(5);
        Assert.Equal(death, character.State);
    }

    [Fact]
    public void Accessories_follow_the_wearables_when_the_character_starts_and_when_applied_again()
    {
        var wearables = new Wearables { Gun = true, Hat = true, Phone = true };
        var character = Started(wearables);
        Assert.True(character.Accessory(Accessory.Gun).activeSelf);
        Assert.True(character.Accessory(Accessory.Hat).activeSelf);
        Assert.True(character.Accessory(Accessory.Phone).activeSelf);
        foreach (var hidden in new[] { Accessory.Suitcase, Accessory.Headphone, Accessory.Bag, Accessory.SuicideBomb })
            Assert.False(character.Accessory(hidden).activeSelf, hidden.ToString());
        Assert.True(character.Animator.GetBool(CharacterParameters.Gun));
        // The handler logs the gun flag while it starts, in exactly this form.
        Assert.Contains(harness.Log.Lines, l => l.text == "GUN::True");

        // The handler reads the same Wearables object that the test holds, so these changes reach
        // it without being handed over again. SetAccessories then updates both the visible objects
        // and the animator's parameters, with no frame in between.
        wearables.Suitcase = !wearables.Suitcase;
        wearables.Gun = false;
        character.Handler.SetAccessories();
        Assert.True(character.Accessory(Accessory.Suitcase).activeSelf);
        Assert.False(character.Accessory(Accessory.Gun).activeSelf);
        Assert.True(character.Animator.GetBool(CharacterParameters.Suitcase));
        Assert.False(character.Animator.GetBool(CharacterParameters.Gun));
    }

    [Fact]
    public void A_new_handler_starts_with_variant_zero_and_the_gun_parameter_of_its_wearables()
    {
        // Built without Started, so no fixed idle value is assigned and the test steps no frame:
        // these are the values a character has before any motion is asked for.
        var character = new SpawnedCharacter();
        Assert.Equal(0, character.AnimVal);
        Assert.False(character.Animator.GetBool(CharacterParameters.Gun));
        Assert.Equal(eANIMATIONSTATE.Idle, character.Handler.mAnimState);
    }
}
