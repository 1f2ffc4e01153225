/*
 * Checks that tweens move values to their exact ends, call their callbacks at the right times, and
 * stop cleanly when cancelled, destroyed or broken. Each test starts tweens on an object in the
 * harness's world, and nothing advances until the harness steps. The results are then read from
 * the transform, from counters raised in callbacks, or from the exceptions and log lines the
 * harness has gathered. Step lengths overshoot the durations slightly so that the finishing frame
 * is included.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Gives Tween.Alpha something to fade; an object without an IAlphaTarget component is refused,
    /// as the test of bad requests shows.
    /// </summary>
    sealed class Fade : Component, IAlphaTarget
    {
        public float alpha { get; set; } = 1f;
    }

    [Fact]
    public void Move_lands_exactly_on_its_target_and_completes_once()
    {
        var go = new GameObject("mover");
        // Values whose naive interpolation lands a rounding step away from the target.
        go.transform.position = new Vector3(10.3f, 0f, 0f);
        // Compared without tolerance at the end, so the last step has to assign the target itself
        // instead of an interpolated value.
        var target = new Vector3(0.7f, 2f, 3f);
        var completions = 0;
        Tween.Move(go, target, 1f).OnComplete(() => completions++);

        harness.StepSeconds(0.5f);
        Assert.NotEqual(target, go.transform.position);
        Assert.True(Tween.IsTweening(go));
        Assert.Equal(0, completions);

        harness.StepSeconds(0.6f);
        Assert.Equal(target, go.transform.position);
        Assert.Equal(1, completions);
        Assert.False(Tween.IsTweening(go));

        // Another second passes to show that a finished tween does not complete again.
        harness.StepSeconds(1f);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("MoveLocal")]
    [InlineData("MoveLocalY")]
    [InlineData("Scale")]
    [InlineData("Rotate")]
    [InlineData("RotateLocal")]
    [InlineData("PunchPosition")]
    [InlineData("PunchScale")]
    [InlineData("PunchRotation")]
    public void Each_kind_ends_where_it_should(string kind)
    {
        // The parent is moved and turned so that local and world values differ; a tween working in
        // the wrong space would miss its expected end.
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10f, 0f, 0f);
        parent.transform.eulerAngles = new Vector3(0f, 30f, 0f);
        var go = parent.CreateChild("child", new Vector3(5f, 6f, 7f), Euler.ToQuaternion(0f, 0f, 350f));
        // The punches are measured against these values, since they must finish where they began.
        var start = (position: go.transform.localPosition, rotation: go.transform.localRotation, scale: go.transform.localScale);

        (TweenHandle tween, Action check) started = kind switch
        {
            "MoveLocal" => (Tween.MoveLocal(go, new Vector3(1f, 2f, 3f), 0.5f), () => Assert.Equal(new Vector3(1f, 2f, 3f), go.transform.localPosition)),
            "MoveLocalY" => (Tween.MoveLocalY(go, 2f, 0.5f), () => Assert.Equal(new Vector3(5f, 2f, 7f), go.transform.localPosition)),
            "Scale" => (Tween.Scale(go, new Vector3(2f, 3f, 4f), 0.5f), () => Assert.Equal(new Vector3(2f, 3f, 4f), go.transform.localScale)),
            "Rotate" => (Tween.Rotate(go, new Vector3(0f, 90f, 0f), 0.5f), () => AssertSameRotation(Euler.ToQuaternion(0f, 90f, 0f), go.transform.rotation)),
            "RotateLocal" => (Tween.RotateLocal(go, new Vector3(0f, 0f, 20f), 0.5f), () => AssertSameRotation(Euler.ToQuaternion(0f, 0f, 20f), go.transform.localRotation)),
            "PunchPosition" => (Tween.PunchPosition(go, Vector3.One, 0.5f), () => Assert.Equal(start.position, go.transform.localPosition)),
            "PunchScale" => (Tween.PunchScale(go, Vector3.One, 0.5f), () => Assert.Equal(start.scale, go.transform.localScale)),
            "PunchRotation" => (Tween.PunchRotation(go, new Vector3(0f, 45f, 0f), 0.5f), () => AssertSameRotation(start.rotation, go.transform.localRotation)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        var completed = false;
        started.tween.OnComplete(() => completed = true);

        harness.StepSeconds(0.1f);
        // Compares all three values together because each kind changes a different one; it is
        // enough that one has moved.
        Assert.NotEqual(start, (go.transform.localPosition, go.transform.localRotation, go.transform.localScale));
        harness.StepSeconds(0.5f);
        Assert.True(completed);
        started.check();
    }

    [Fact]
    public void Punch_kicks_by_its_amount_and_shakes_back_to_rest_whatever_curve_is_asked()
    {
        var go = new GameObject("button");
        // A punch has to ignore this curve. EaseOutElastic would carry the scale up to about 1.25
        // and leave it at 1.2 instead of back at 1.
        Tween.PunchScale(go, new Vector3(0.2f, 0.2f, 0.2f), 0.45f).SetEase(Ease.EaseOutElastic);

        var largest = 1f;
        var smallest = 1f;
        for (var frame = 0; frame < 30; frame++)
        {
            harness.Step();
            largest = MathF.Max(largest, go.transform.localScale.X);
            smallest = MathF.Min(smallest, go.transform.localScale.X);
        }

        // The curve's first peak is about 0.595, so an amount of 0.2 gives at most about 1.119.
        // Frames may miss the exact peak, hence the range.
        Assert.InRange(largest, 1.1f, 1.2f);
        Assert.True(smallest < 1f, "the shake swings below rest");
        Assert.Equal(Vector3.One, go.transform.localScale);
    }

    [Fact]
    public void Value_calls_back_with_values_from_start_to_end()
    {
        var owner = new GameObject("counter");
        var values = new List<float>();
        Tween.Value(owner, 10f, 20f, 0.5f, values.Add).SetEase(Ease.Linear);

        harness.StepSeconds(0.6f);

        // More than 20 calls in half a second means about one per frame, not only a few along the
        // way.
        Assert.True(values.Count > 20);
        Assert.All(values, v => Assert.InRange(v, 10f, 20f));
        Assert.Equal(values.Order(), values);
        // The value rises by 20 a second, so the first call already reports one frame of progress
        // and not the starting 10.
        Assert.InRange(values[0], 10.1f, 10.5f);
        Assert.Equal(20f, values[^1]);
    }

    [Fact]
    public void Alpha_fades_the_component_with_an_alpha_from_its_current_value()
    {
        var go = new GameObject("panel");
        var fade = go.AddComponent<Fade>();
        fade.alpha = 0.5f;
        Tween.Alpha(go, 0f, 0.5f).SetEase(Ease.Linear);

        harness.StepSeconds(0.25f);
        // Halfway from 0.5 to 0 is 0.25; a fade that assumed a start of 1 would be at 0.5 here.
        Assert.InRange(fade.alpha, 0.24f, 0.26f);
        harness.StepSeconds(0.3f);
        Assert.Equal(0f, fade.alpha);
    }

    [Fact]
    public void Bad_requests_are_refused_at_the_call()
    {
        var go = new GameObject("plain");
        // No step is taken, so each exception has to come from the call that made the request.
        // Zero is refused as a loop count, while a duration of zero is allowed elsewhere.
        Assert.Throws<ArgumentException>(() => Tween.Alpha(go, 0f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.Move(go, Vector3.One, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.Move(go, Vector3.One, 1f).SetDelay(-0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.Move(go, Vector3.One, 1f).SetLoop(LoopType.Repeat, 0));
    }

    [Fact]
    public void Cancel_stops_tweens_where_they_are_and_calls_nothing()
    {
        var go = new GameObject("mover");
        var calls = 0;
        // Completions add 100 and updates add 1, so either kind of call changes the same counter.
        var move = Tween.MoveLocalX(go, 1f, 1f).OnUpdate(_ => calls++).OnComplete(() => calls += 100);
        Tween.Scale(go, new Vector3(2f, 2f, 2f), 1f).OnUpdate(_ => calls++).OnComplete(() => calls += 100);
        harness.StepSeconds(0.25f);

        // Cancelling through the handle stops this tween alone, while Tween.Cancel further down
        // stops all that the object has.
        move.Cancel();
        var heldX = go.transform.localPosition.X;
        harness.StepSeconds(0.25f);
        Assert.Equal(heldX, go.transform.localPosition.X);
        Assert.True(Tween.IsTweening(go), "the scale tween goes on");

        Tween.Cancel(go);
        var heldScale = go.transform.localScale;
        var callsAtCancel = calls;
        harness.StepSeconds(1f);
        Assert.Equal(heldScale, go.transform.localScale);
        Assert.Equal(callsAtCancel, calls);
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void Cancel_from_its_own_last_update_skips_the_completion()
    {
        var go = new GameObject("instant");
        var completed = false;
        // Declared before it is assigned because the callback refers to it. The callback runs only
        // during a step, when the handle is already set.
        TweenHandle? tween = null;
        // With a duration of zero the first update is also the last. Updates come before the
        // completion, so a cancel made there must still prevent it.
        tween = Tween.Value(go, 0f, 1f, 0f, _ => { }).OnUpdate(_ => tween!.Cancel()).OnComplete(() => completed = true);

        harness.Step();

        Assert.False(completed);
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void Tween_of_a_destroyed_object_is_dropped_quietly()
    {
        var go = new GameObject("doomed");
        var calls = 0;
        Tween.Move(go, Vector3.One, 1f).OnUpdate(_ => calls++).OnComplete(() => calls++);
        harness.Step();
        // Read after one running step, so later calls caused by the destroyed object would raise
        // the count.
        var callsBefore = calls;

        EngineObject.Destroy(go);
        harness.StepSeconds(2f);

        Assert.Equal(callsBefore, calls);
        Assert.False(Tween.IsTweening(go));
        Assert.Empty(harness.Exceptions);
        Assert.Empty(harness.Log.Lines);
    }

    [Fact]
    public void Failing_callback_is_logged_and_only_its_tween_is_dropped()
    {
        var broken = new GameObject("broken");
        var healthy = new GameObject("healthy");
        var failures = 0;
        // The exception must not escape the step. It is recorded under the object's name, and the
        // tween is dropped after this single failure, so later frames do not repeat it.
        Tween.Move(broken, Vector3.One, 1f).OnUpdate(_ => { failures++; throw new InvalidOperationException("bad update"); });
        Tween.Move(healthy, Vector3.One, 1f);

        harness.StepSeconds(1.1f);

        Assert.Equal(1, failures);
        Assert.Contains(harness.Exceptions, e => e.StartsWith("broken:") && e.Contains("bad update"));
        Assert.Single(harness.Exceptions);
        Assert.False(Tween.IsTweening(broken));
        Assert.Equal(Vector3.One, healthy.transform.position);
    }

    [Fact]
    public void Tween_started_from_a_completion_runs_to_its_own_end()
    {
        var go = new GameObject("chain");
        var secondDone = false;
        // The second tween is added while the first is being finished, so starting one from within
        // a callback must neither lose it nor end it along with the first.
        Tween.MoveLocalX(go, 1f, 0.25f).OnComplete(() => Tween.MoveLocalX(go, 3f, 0.25f).OnComplete(() => secondDone = true));

        harness.StepSeconds(0.3f);
        Assert.True(Tween.IsTweening(go));
        harness.StepSeconds(0.3f);
        Assert.True(secondDone);
        Assert.Equal(3f, go.transform.localPosition.X);
    }

    [Fact]
    public void Tween_of_an_inactive_object_waits_until_it_is_active_again()
    {
        var go = new GameObject("page");
        Tween.MoveLocalX(go, 1f, 0.5f).SetEase(Ease.Linear);
        harness.StepSeconds(0.25f);
        go.SetActive(false);
        var heldX = go.transform.localPosition.X;

        // A whole second, twice the tween's length, must not count while the object is inactive.
        // Unlike delayed calls and coroutines, a tween is held and not dropped.
        harness.StepSeconds(1f);
        Assert.Equal(heldX, go.transform.localPosition.X);
        Assert.True(Tween.IsTweening(go));

        go.SetActive(true);
        harness.StepSeconds(0.1f);
        // About 0.5 was covered before the pause, and 0.1 of 0.5 seconds adds 0.2, which gives
        // 0.7.
        Assert.InRange(go.transform.localPosition.X, 0.65f, 0.75f);
    }

    /// <summary>
    /// A quaternion and its negative describe the same rotation, so the sign of the dot product is
    /// ignored. The limit allows a difference of about half a degree.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
}
