/*
 * Checks how the flags of CharacterAnimSelector reach the animator of a decorative figure. Flags
 * are only a request: they are copied to the animator's parameters when _changeState is set, and
 * the selector then clears it. Each test builds a figure with Decorative, steps the engine harness
 * and reads the parameters or the current state. Parameters are read after a single frame, but
 * poses chosen by flags after two.
 */
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

public sealed class CharacterAnimSelectorTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Sets the flags and the request before the first frame is stepped, so that frame already sees
    /// both.
    /// </summary>
    static (CharacterAnimSelector selector, Animator animator) Decorative(Action<CharacterAnimSelector> flags, bool changeState = true)
    {
        var go = EngineObject.Instantiate(PeopleTemplates.Decorative(PeopleLooks.Civilians[3], new Wearables()), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        var selector = go.GetComponent<CharacterAnimSelector>()!;
        flags(selector);
        selector._changeState = changeState;
        return (selector, go.GetComponent<Animator>()!);
    }

    [Fact]
    public void Flags_set_at_the_start_are_applied_once_on_the_first_frame()
    {
        var (selector, animator) = Decorative(s => { s.sitting = true; s.yelling = true; });
        harness.Step();
        // The selector has cleared the request itself, which is why later changes to the flags
        // need a new one.
        Assert.False(selector._changeState);
        Assert.True(animator.GetBool(DecorativeParameters.Sitting));
        Assert.True(animator.GetBool(DecorativeParameters.Yelling));
        Assert.False(animator.GetBool(DecorativeParameters.Dancing));

        // Changed flags wait until they are asked for again.
        selector.sitting = false;
        harness.Step();
        Assert.True(animator.GetBool(DecorativeParameters.Sitting));
        selector._changeState = true;
        harness.Step();
        Assert.False(animator.GetBool(DecorativeParameters.Sitting));
    }

    [Fact]
    public void Flags_wait_while_no_change_is_asked_for()
    {
        // The flag is raised without a request, so even three frames leave the parameter unset and
        // the figure idle.
        var (_, animator) = Decorative(s => s.dancing = true, changeState: false);
        harness.Step(3);
        Assert.False(animator.GetBool(DecorativeParameters.Dancing));
        Assert.Equal("Idle", animator.GetCurrentState()!.name);
    }

    /// <summary>
    /// The fall's number is read back from the animator because it may be any from 0 to
    /// DeathVariants - 1; number 2, for example, must play the state "death 2".
    /// </summary>
    [Fact]
    public void A_dead_figure_plays_one_of_the_falls_faster()
    {
        var (_, animator) = Decorative(s => s.dead = true);
        harness.Step(2);
        Assert.Equal(1.5f, animator.speed);
        var fall = animator.GetInteger(DecorativeParameters.DeadNumber);
        Assert.InRange(fall, 0, CharacterParameters.DeathVariants - 1);
        Assert.Equal($"death {fall}", animator.GetCurrentState()!.name);
    }

    /// <summary>
    /// Dead is left out because it plays a numbered fall and not a state of its own name, Idle
    /// because Raise has no flag for it. Other poses come straight from DecorativeParameters, so a
    /// newly added one is tested without a change here.
    /// </summary>
    public static TheoryData<string> Poses => [.. DecorativeParameters.Poses.Where(p => p is not DecorativeParameters.Dead and not DecorativeParameters.Idle)];

    [Theory]
    [MemberData(nameof(Poses))]
    public void Each_flag_holds_its_own_pose(string pose)
    {
        var (_, animator) = Decorative(s => Raise(s, pose));
        harness.Step(2);
        Assert.Equal(pose, animator.GetCurrentState()!.name);
    }

    /// <summary>
    /// Hanging is preferred to dancing whichever was set first. The losing flag stays up, so
    /// clearing hanging brings dancing on, and clearing that too leads back to Idle; each step
    /// needs its own request.
    /// </summary>
    [Fact]
    public void With_two_flags_the_preferred_pose_wins_and_the_other_follows_when_it_is_cleared()
    {
        var (selector, animator) = Decorative(s => { s.dancing = true; s.hanging = true; });
        harness.Step(2);
        Assert.Equal(DecorativeParameters.Hanging, animator.GetCurrentState()!.name);
        selector.hanging = false;
        selector._changeState = true;
        harness.Step(2);
        Assert.Equal(DecorativeParameters.Dancing, animator.GetCurrentState()!.name);
        selector.dancing = false;
        selector._changeState = true;
        harness.Step(2);
        Assert.Equal("Idle", animator.GetCurrentState()!.name);
    }

    /// <summary>
    /// Turns a pose's name into its flag, since some differ, such as SittingOnRoad and sitOnRoad. A
    /// pose without a case throws, so an addition to Poses fails its test until it is mapped here.
    /// </summary>
    static void Raise(CharacterAnimSelector s, string pose)
    {
        switch (pose)
        {
            case DecorativeParameters.WithGun: s.withGun = true; break;
            case DecorativeParameters.ClimbingRope: s.climbingRope = true; break;
            case DecorativeParameters.Dancing: s.dancing = true; break;
            case DecorativeParameters.Sitting: s.sitting = true; break;
            case DecorativeParameters.PsycoRun: s.psycoRun = true; break;
            case DecorativeParameters.TalkingOnPhone: s.talkingOnPhone = true; break;
            case DecorativeParameters.GirlTalking: s.girlTalking = true; break;
            case DecorativeParameters.TellingSecret: s.tellingSecret = true; break;
            case DecorativeParameters.SittingOnRoad: s.sitOnRoad = true; break;
            case DecorativeParameters.Yelling: s.yelling = true; break;
            case DecorativeParameters.Hanging: s.hanging = true; break;
            case DecorativeParameters.Run: s.run = true; break;
            case DecorativeParameters.Walk: s.walk = true; break;
            case DecorativeParameters.Crouch: s.crouch = true; break;
            case DecorativeParameters.Shoot: s.shoot = true; break;
            case DecorativeParameters.SlowRun: s.slowRun = true; break;
            default: throw new ArgumentOutOfRangeException(nameof(pose), pose, null);
        }
    }
}
