/*
 * Runs tweens on one game object through the harness's simulated time and checks where the object
 * is, and how often its tween has completed, at chosen moments. Most tests start from the same
 * one-second linear move, add a delay, loop or time scale, step the clock and read X. xUnit builds
 * a new instance for each test, so the harness, the object and the counter start fresh.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Tweens;

public sealed class TweenTimingTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly GameObject go = new("mover");
    int completions;

    public void Dispose() => harness.Dispose();

    float X => go.transform.localPosition.X;

    /// <summary>
    /// With a linear ease X equals the fraction of the run that has passed, which lets the tests
    /// work out positions by hand.
    /// </summary>
    TweenHandle MoveXToOneInOneSecond() => Tween.MoveLocalX(go, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);

    [Fact]
    public void Delay_holds_the_start_then_the_run_takes_its_full_time()
    {
        MoveXToOneInOneSecond().SetDelay(0.5f);

        // The clock reads 0.45 s, still inside the delay, then 1.0 s, half way through the run,
        // then 1.55 s, just past the end at 1.5 s.
        harness.StepSeconds(0.45f);
        Assert.Equal(0f, X);
        Assert.True(Tween.IsTweening(go));
        harness.StepSeconds(0.55f);
        Assert.InRange(X, 0.48f, 0.52f);
        harness.StepSeconds(0.55f);
        Assert.Equal(1f, X);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(LoopType.Repeat, 2, 0.25f, 1f, 2f)]
    [InlineData(LoopType.Repeat, 3, 0.25f, 1f, 3f)]
    [InlineData(LoopType.PingPong, 1, 0.75f, 0f, 2f)]
    [InlineData(LoopType.PingPong, 2, 0.75f, 0f, 4f)]
    public void Loop_plays_its_count_then_completes_once(LoopType loop, int count, float xAfterOneAndAQuarter, float endX, float totalSeconds)
    {
        MoveXToOneInOneSecond().SetLoop(loop, count);

        // A quarter into the second run a repeat is at 0.25 again, while a ping-pong is on its way
        // back at 0.75. One ping-pong count is a trip out and back, so it lasts two seconds and
        // ends at 0.
        harness.StepSeconds(1.25f);
        Assert.InRange(X, xAfterOneAndAQuarter - 0.02f, xAfterOneAndAQuarter + 0.02f);
        // This brings the clock to 0.1 s before the end, and the next 0.2 s carry it 0.1 s past.
        harness.StepSeconds(totalSeconds - 1.35f);
        Assert.Equal(0, completions);
        harness.StepSeconds(0.2f);
        Assert.Equal(1, completions);
        Assert.Equal(endX, X);
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void Endless_loop_never_completes()
    {
        MoveXToOneInOneSecond().SetLoop(LoopType.PingPong);

        // Five round trips of 2 s, then half of an outward run, put X near 0.5.
        harness.StepSeconds(10.5f);

        Assert.True(Tween.IsTweening(go));
        Assert.Equal(0, completions);
        Assert.InRange(X, 0.45f, 0.55f);
    }

    [Fact]
    public void Loop_delay_pauses_before_every_later_run()
    {
        MoveXToOneInOneSecond().SetDelay(0.5f).SetLoopDelay(0.5f).SetLoop(LoopType.Repeat, 2);

        // The first run ends at 1.5 s and the pause lasts until 2.0 s, so X rests at 1 here. At
        // 2.25 s the second run is a quarter done, and 3.1 s is past its end.
        harness.StepSeconds(1.75f);
        Assert.Equal(1f, X);
        harness.StepSeconds(0.5f);
        Assert.InRange(X, 0.23f, 0.27f);
        harness.StepSeconds(0.85f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Stopped_time_holds_scaled_tweens_but_not_real_time_ones()
    {
        var menu = new GameObject("menu");
        MoveXToOneInOneSecond();
        Tween.MoveLocalX(menu, 1f, 1f).SetUnscaled();
        Time.timeScale = 0f;

        harness.StepSeconds(1.1f);
        Assert.Equal(0f, X);
        Assert.Equal(1f, menu.transform.localPosition.X);

        Time.timeScale = 1f;
        harness.StepSeconds(1.1f);
        Assert.Equal(1f, X);
    }

    [Fact]
    public void Tween_started_during_a_frame_first_moves_on_the_next_frame()
    {
        var starter = go.AddComponent<StartsTweenInUpdate>();
        harness.Step();
        Assert.NotNull(starter.Started);
        Assert.Equal(0f, X);

        harness.StepSeconds(0.5f);
        Assert.InRange(X, 0.49f, 0.51f);
    }

    sealed class StartsTweenInUpdate : Component
    {
        public TweenHandle? Started;

        /// <summary>
        /// The null-coalescing assignment starts the tween on the first update only; otherwise each
        /// frame would start another.
        /// </summary>
        protected internal override void Update() =>
            Started ??= Tween.MoveLocal(gameObject, Vector3.UnitX, 1f).SetEase(Ease.Linear);
    }
}
