/*
 * Tests the Animator's state machine and the poses it produces on a Figure. A test adds states and
 * transitions to the controller's base layer, assigns the controller, sets parameters and steps
 * the harness; conditions are evaluated during those steps, not when a parameter is set. Most
 * motions come from Figure.Holding, which keeps a joint at a constant angle, so Figure.Turn shows
 * which state, or what mix of two, is posing it. The first state added to a layer is the one it
 * starts in.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly Figure figure = new();
    readonly AnimatorController controller = new("character");
    readonly AnimatorLayer layer;

    public AnimatorTests() => layer = controller.baseLayer;

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Reports the target as soon as a transition begins, even while the fade is still running.
    /// </summary>
    string? Current => figure.Animator.GetCurrentState()?.name;

    [Fact]
    public void Trigger_starts_its_state_once_and_is_consumed()
    {
        layer.AddState("Idle", Figure.Holding("Idle", 0f));
        var walk = layer.AddState("Walk", Figure.Holding("Walk", 30f));
        // A transition from any state also applies while Walk itself is playing, so a trigger left
        // set would restart Walk on the next frame.
        layer.AddAnyStateTransition(walk, 0f, AnimatorCondition.Triggered("Walk"));
        figure.Animator.controller = controller;
        harness.Step();
        Assert.Equal("Idle", Current);

        figure.Animator.SetTrigger("Walk");
        Assert.True(figure.Animator.IsTriggerSet("Walk"));
        harness.Step();
        Assert.Equal("Walk", Current);
        Assert.False(figure.Animator.IsTriggerSet("Walk"));

        // The frame that took the transition already played Walk, so 29 more make 30. The motion
        // lasts one second, which makes normalized time equal to seconds.
        harness.Step(29);
        // Not restarted every frame: it has played all 30 frames.
        Assert.Equal(30 * EngineHarness.FrameSeconds, figure.Animator.GetNormalizedTime(), 3);
        Assert.Equal(30f, Figure.Turn(figure.Arm), 2);
    }

    [Theory]
    [InlineData(0, "Walk0")]
    [InlineData(2, "Walk2")]
    [InlineData(10, "Walk10")]
    public void Integer_parameter_picks_the_variant_the_trigger_starts(int animVal, string expected)
    {
        // States without a motion are enough here, as only the name of the current one is checked.
        layer.AddState("Idle", null);
        foreach (var variant in new[] { 0, 2, 10 })
            layer.AddAnyStateTransition(layer.AddState($"Walk{variant}", null), 0.1f,
                AnimatorCondition.Triggered("Walk"), AnimatorCondition.EqualTo("AnimVal", variant));
        figure.Animator.controller = controller;

        figure.Animator.SetInteger("AnimVal", animVal);
        figure.Animator.SetTrigger("Walk");
        harness.Step();
        Assert.Equal(expected, Current);
    }

    [Fact]
    public void Bool_and_float_conditions_move_between_states()
    {
        var idle = layer.AddState("Idle", null);
        var sit = layer.AddState("Sit", null);
        var run = layer.AddState("Run", null);
        idle.AddTransition(sit, 0f, AnimatorCondition.IsTrue("Sitting"));
        sit.AddTransition(idle, 0f, AnimatorCondition.IsFalse("Sitting"));
        idle.AddTransition(run, 0f, AnimatorCondition.GreaterThan("Speed", 3f));
        // The gap between 1 and 3 keeps a speed of, say, 2 from flipping between the states: it
        // neither starts Run nor ends it.
        run.AddTransition(idle, 0f, AnimatorCondition.LessThan("Speed", 1f));
        figure.Animator.controller = controller;
        var animator = figure.Animator;

        (Action change, string state)[] steps =
        [
            (() => animator.SetBool("Sitting", true), "Sit"),
            (() => animator.SetFloat("Speed", 5f), "Sit"),
            (() => animator.SetBool("Sitting", false), "Idle"),
            (() => { }, "Run"),
            (() => animator.SetFloat("Speed", 0.5f), "Idle"),
        ];
        // Parameters keep their values between steps, and a step takes one transition. Speed 5
        // does nothing in Sit, which has no way to Run; clearing Sitting leads to Idle, and the
        // following step, with no change, goes on to Run.
        foreach (var (change, state) in steps)
        {
            change();
            harness.Step();
            Assert.Equal(state, Current);
        }
    }

    [Fact]
    public void Exit_time_waits_for_the_motion_to_play_out()
    {
        var kneel = layer.AddState("KneeDown", Figure.Holding("KneeDown", 0f, 80f, length: 0.5f, loop: false));
        var idle = layer.AddState("Idle", null);
        // Exit time counts in lengths of the motion, so 1 means 0.5 s here. With no conditions on
        // the transition, it alone holds the state back: 0.4 s is 0.8 of the motion, 0.6 s is past
        // its end.
        kneel.AddTransition(idle, 0f).exitTime = 1f;
        figure.Animator.controller = controller;

        harness.StepSeconds(0.4f);
        Assert.Equal("KneeDown", Current);
        harness.StepSeconds(0.2f);
        Assert.Equal("Idle", Current);
    }

    [Fact]
    public void Cross_fade_blends_from_the_old_pose_to_the_new()
    {
        layer.AddState("Idle", Figure.Holding("Idle", 0f));
        var wave = layer.AddState("Wave", Figure.Holding("Wave", 90f));
        layer.AddAnyStateTransition(wave, 0.5f, AnimatorCondition.Triggered("Wave"));
        figure.Animator.controller = controller;
        harness.Step();

        figure.Animator.SetTrigger("Wave");
        // Half of the 0.5 s fade, so the arm is halfway from 0° to 90°.
        harness.StepSeconds(0.25f);
        Assert.True(figure.Animator.IsInTransition());
        Assert.Equal(45f, Figure.Turn(figure.Arm), 1);

        harness.StepSeconds(0.3f);
        Assert.False(figure.Animator.IsInTransition());
        Assert.Equal(90f, Figure.Turn(figure.Arm), 2);
    }

    [Fact]
    public void Disabled_animator_holds_its_pose_and_its_triggers()
    {
        layer.AddState("Idle", Figure.Holding("Idle", 0f));
        var wave = layer.AddState("Wave", Figure.Holding("Wave", 90f));
        layer.AddAnyStateTransition(wave, 0.5f, AnimatorCondition.Triggered("Wave"));
        figure.Animator.controller = controller;
        // Setting the trigger before the first step still works, because it waits until a step
        // consumes it.
        figure.Animator.SetTrigger("Wave");
        harness.StepSeconds(0.25f);
        var held = figure.Arm.localRotation;

        figure.Animator.enabled = false;
        // Set while disabled, this one must stay pending, since no transitions are evaluated until
        // the animator is enabled again.
        figure.Animator.SetTrigger("Wave");
        harness.StepSeconds(1f);
        Assert.Equal(held, figure.Arm.localRotation);
        Assert.True(figure.Animator.IsTriggerSet("Wave"));

        figure.Animator.enabled = true;
        // Long enough to outlast the 0.5 s fade, whose end at 90° shows that playback resumed.
        harness.StepSeconds(1f);
        Assert.Equal(90f, Figure.Turn(figure.Arm), 2);
    }

    [Fact]
    public void Speed_scales_playback()
    {
        layer.AddState("Walk", Figure.Holding("Walk", 10f, length: 1f));
        figure.Animator.controller = controller;
        figure.Animator.speed = 2f;

        harness.StepSeconds(0.5f);
        // 0.5 s at double speed plays the one-second motion through once.
        Assert.Equal(1f, figure.Animator.GetNormalizedTime(), 2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    public void Upper_layer_overrides_its_joints_by_its_weight(float weight, float armDegrees)
    {
        layer.AddState("Idle", Figure.Holding("Idle", 0f));
        // The list names the joints this layer may pose. Its motion also turns the leg by 90°, yet
        // the leg must stay at the base layer's 0°.
        var aim = controller.AddLayer("Aim", [HumanJoint.UpperArmL]);
        aim.AddState("Aim", Figure.Holding("Aim", 90f, legDegrees: 90f));
        figure.Animator.controller = controller;

        // The base layer has index 0, so the first added layer is 1. A weight of 0.5 mixes 0° and
        // 90° into 45°.
        figure.Animator.SetLayerWeight(1, weight);
        harness.Step();
        Assert.Equal(weight, figure.Animator.GetLayerWeight(1));
        Assert.Equal(armDegrees, Figure.Turn(figure.Arm), 1);
        Assert.Equal(0f, Figure.Turn(figure.Leg), 2);
    }

    [Fact]
    public void Animator_poses_a_rig_built_after_it()
    {
        var go = new GameObject("late");
        var animator = go.AddComponent<Animator>();
        var arm = go.CreateChild(HumanJoint.UpperArmL).transform;
        // The rig arrives after the animator, the reverse of Figure, so a lookup made once when
        // the animator is added would miss it.
        go.AddComponent<PoseRig>().BindDescendants([HumanJoint.UpperArmL]);
        layer.AddState("Wave", Figure.Holding("Wave", 90f));
        animator.controller = controller;

        harness.Step();
        Assert.Equal(90f, Figure.Turn(arm), 2);
    }

    [Fact]
    public void Missing_layer_is_reported_not_thrown()
    {
        figure.Animator.controller = controller;
        // With the base layer alone, 0 is the valid index; for another one the weight reads as 0
        // and a warning is logged.
        figure.Animator.SetLayerWeight(3, 1f);
        Assert.Equal(0f, figure.Animator.GetLayerWeight(3));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("no layer 3"));
    }

    [Fact]
    public void Parameters_keep_their_kind()
    {
        var animator = figure.Animator;
        animator.SetInteger("AnimVal", 7);
        animator.SetFloat("Blend", 0.25f);
        animator.SetBool("Gun", true);
        Assert.Equal(7, animator.GetInteger("AnimVal"));
        Assert.Equal(0.25f, animator.GetFloat("Blend"));
        Assert.True(animator.GetBool("Gun"));
        Assert.False(animator.GetBool("Unknown"));

        // A name keeps the kind it was first set with: setting the integer as a bool is refused
        // with a warning and leaves 7 in place.
        animator.SetBool("AnimVal", true);
        Assert.Equal(7, animator.GetInteger("AnimVal"));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("\"AnimVal\""));
    }

    [Fact]
    public void Looping_motion_runs_from_its_last_key_back_into_its_first_and_moves_the_pelvis()
    {
        var swing = new Motion("Swing", 1f)
            .Rotate(HumanJoint.UpperArmL, [(0f, Vector3.Zero), (0.5f, new Vector3(90f, 0f, 0f))])
            .OffsetPelvis([(0f, new Vector3(0f, -0.1f, 0f))]);
        layer.AddState("Swing", swing);
        figure.Animator.controller = controller;

        // 45 frames are 0.75 s, halfway between the last key (90° at 0.5 s) and the first key's
        // return at 1 s, hence 45°.
        harness.Step(45);
        Assert.Equal(45f, Figure.Turn(figure.Arm), 1);
        // The offset is added to the pelvis's rest height of 1: 1 - 0.1 = 0.9.
        Assert.Equal(0.9f, figure.Pelvis.localPosition.Y, 4);
    }
}
