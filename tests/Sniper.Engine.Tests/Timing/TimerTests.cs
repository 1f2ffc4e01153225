/*
 * Checks delayed calls, coroutines and fixed steps against the harness clock. Shooter counts its
 * calls and records how far its coroutines got, while FixedCounter counts fixed steps. A test
 * starts the work, moves time on with Step or StepSeconds, sometimes changing Time.timeScale in
 * between, and then reads those records. Durations are chosen a little to either side of the due
 * moment, because time advances in whole frames.
 */
using System.Collections;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Timing;

public sealed class TimerTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    sealed class Shooter : Component
    {
        public int Shots;
        /// <summary>
        /// The order of entries matters as much as their presence, since the tests compare the
        /// whole list.
        /// </summary>
        public readonly List<string> Steps = [];
        public void OnShoot() => Shots++;

        public IEnumerator Scaled(float seconds)
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(seconds);
            Steps.Add("scaled");
        }

        public IEnumerator Real(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            Steps.Add("real");
        }

        public IEnumerator Outer()
        {
            yield return Inner();
            Steps.Add("outer");
        }

        IEnumerator Inner()
        {
            yield return null;
            Steps.Add("inner");
        }
    }

    Shooter Make() => new GameObject("shooter").AddComponent<Shooter>();

    [Fact]
    public void A_named_call_runs_after_its_delay_and_is_cancelled_by_name()
    {
        var s = Make();
        // The call is passed as a delegate but looked up by method name, so it has to be a named
        // method; a lambda would not match nameof.
        s.Invoke(s.OnShoot, 2f);
        Assert.True(s.IsInvoking(nameof(Shooter.OnShoot)));
        harness.StepSeconds(1.9f);
        Assert.Equal(0, s.Shots);
        // Brings the total to 2.1 seconds, just past the delay of 2.
        harness.StepSeconds(0.2f);
        Assert.Equal(1, s.Shots);
        Assert.False(s.IsInvoking(nameof(Shooter.OnShoot)));

        s.Invoke(s.OnShoot, 1f);
        s.CancelInvoke(nameof(Shooter.OnShoot));
        harness.StepSeconds(2f);
        Assert.Equal(1, s.Shots);
    }

    [Fact]
    public void A_repeating_call_runs_at_its_rate_until_cancelled()
    {
        var s = Make();
        s.InvokeRepeating(s.OnShoot, 0.5f, 1f);
        // Calls fall due at 0.5, 1.5 and 2.5 seconds, so 2.6 seconds give three.
        harness.StepSeconds(2.6f);
        Assert.Equal(3, s.Shots);
        s.CancelInvoke();
        harness.StepSeconds(2f);
        Assert.Equal(3, s.Shots);
    }

    [Fact]
    public void Time_scale_zero_holds_scaled_waits_and_calls_but_not_real_time_ones()
    {
        var s = Make();
        s.Invoke(s.OnShoot, 0.5f);
        s.StartCoroutine(s.Scaled(0.5f));
        s.StartCoroutine(s.Real(0.5f));
        // The coroutines have already run to their first wait, so "begin" is logged before time
        // stops. No frame has passed yet, which leaves the scaled waits their full 0.5 seconds.
        Time.timeScale = 0f;
        harness.StepSeconds(1f);
        Assert.Equal(["begin", "real"], s.Steps);
        Assert.Equal(0, s.Shots);

        Time.timeScale = 1f;
        // 0.6 seconds finish the 0.5 second waits only if they resume where they were held; the
        // second spent at scale zero counts for nothing.
        harness.StepSeconds(0.6f);
        Assert.Equal(["begin", "real", "scaled"], s.Steps);
        Assert.Equal(1, s.Shots);
    }

    [Fact]
    public void A_coroutine_runs_to_its_first_wait_at_once_and_nested_routines_finish_first()
    {
        var s = Make();
        s.StartCoroutine(s.Outer());
        Assert.Empty(s.Steps);
        // One step is enough for both entries: Inner's wait ends, and Outer goes on in the same
        // step instead of a frame later.
        harness.Step();
        Assert.Equal(["inner", "outer"], s.Steps);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_calls_and_coroutines()
    {
        var s = Make();
        s.Invoke(s.OnShoot, 0.1f);
        s.StartCoroutine(s.Scaled(0.1f));
        // Switching the object off and straight on again must not revive anything; the work is
        // dropped, not paused.
        s.gameObject.SetActive(false);
        s.gameObject.SetActive(true);
        harness.StepSeconds(0.5f);
        Assert.Equal(0, s.Shots);
        Assert.Equal(["begin"], s.Steps);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_at_fifty_per_second()
    {
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        harness.StepSeconds(1f);
        // Steps of 0.02 seconds make 50 a second, or 25 at half scale. One either way is allowed
        // for where the last frame ends.
        Assert.InRange(counter.Steps, 49, 51);
        Time.timeScale = 0.5f;
        counter.Steps = 0;
        harness.StepSeconds(1f);
        Assert.InRange(counter.Steps, 24, 26);
        Time.timeScale = 0f;
        counter.Steps = 0;
        harness.StepSeconds(1f);
        Assert.Equal(0, counter.Steps);
    }

    sealed class FixedCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate()
        {
            // Inside a fixed step deltaTime is the fixed length, even at half time scale. The
            // check stands before the count, so a failure also leaves the count short.
            Assert.Equal(0.02f, Time.deltaTime);
            Steps++;
        }
    }
}
