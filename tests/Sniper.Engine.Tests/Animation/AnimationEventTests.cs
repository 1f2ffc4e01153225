/*
 * Tests that events placed on motions and clips reach the receivers on the playing object, once
 * per pass. Two tests go through a whole Animator or Animation player while the harness steps
 * time; another calls AnimationEvents.Passed directly to pin the interval rule at exact frame
 * edges.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Animation;

public sealed class AnimationEventTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    sealed class Listener : Component, IAnimationEventReceiver
    {
        public readonly List<string> Heard = [];
        public void OnAnimationEvent(string eventName) => Heard.Add(eventName);
    }

    /// <summary>
    /// Throws on being notified, to show whether the failure stays with this receiver.
    /// </summary>
    sealed class Failing : Component, IAnimationEventReceiver
    {
        public void OnAnimationEvent(string eventName) => throw new InvalidOperationException("broken receiver");
    }

    /// <summary>
    /// The motion loops every second, so an event at 0.5 has come round at 0.5, 1.5 and 2.5 by 2.6
    /// s. One at 0 is heard as playback starts, then at 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f, 0)]
    [InlineData(0.5f, 0.6f, 1)]
    [InlineData(0.5f, 2.6f, 3)]
    [InlineData(0f, 0.1f, 1)]
    [InlineData(0f, 2.1f, 3)]
    public void Motion_event_is_heard_once_per_loop_at_its_time(float eventTime, float seconds, int expected)
    {
        var figure = new Figure();
        var listener = figure.Root.AddComponent<Listener>();
        var controller = new AnimatorController("shooter");
        controller.baseLayer.AddState("ShootPlayer", Figure.Holding("Shoot", 20f).AddEvent(eventTime, "ShootPlayer"));
        figure.Animator.controller = controller;

        harness.StepSeconds(seconds);
        Assert.Equal(Enumerable.Repeat("ShootPlayer", expected), listener.Heard);
    }

    /// <summary>
    /// From 0.5 to 1.5 counts only the event at 1.5, as the one at 0.5 belonged to the frame
    /// before. An empty interval counts none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f, 1)]
    [InlineData(0.4f, 0.5f, 1)]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(0.2f, 3.2f, 3)]
    public void Passing_an_event_exactly_on_a_frame_edge_is_heard_once(float from, float to, int expected)
    {
        // Playback runs (from, to]: an event at the end of one frame is not heard again at the start of the next.
        var heard = new List<string>();
        AnimationEvents.Passed([new AnimationEvent(0.5f, "cue")], from, to, 1f, loop: true, heard);
        Assert.Equal(expected, heard.Count);
    }

    [Fact]
    public void Clip_event_is_heard_once_and_a_failing_receiver_does_not_silence_the_others()
    {
        var rifle = new GameObject("rifle");
        // Added ahead of the listener, so that in component order its exception comes before the
        // listener's turn.
        rifle.AddComponent<Failing>();
        var listener = rifle.AddComponent<Listener>();
        var player = rifle.AddComponent<Sniper.Engine.Animation>();
        player.AddClip(new AnimationClip("Fire", 0.3f).AddEvent(0.1f, "ejectshell"));

        player.Play("Fire");
        harness.StepSeconds(1f);
        Assert.Equal(["ejectshell"], listener.Heard);
        Assert.Contains(harness.Exceptions, e => e.Contains("broken receiver"));
    }
}
