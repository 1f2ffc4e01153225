/*
 * Checks what runs while the world is suspended: objects under a root marked runsWhileSuspended go
 * on, while the rest of the game and its clock stand still. Counter records the updates, fixed
 * updates, timed calls and seconds that one component sees, so a snapshot taken before Suspend can
 * be compared with the values after it. Suspend and Resume are paired by an owner object, for
 * which the tests pass themselves.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Core;

public sealed class SuspensionTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    sealed class Counter : Component
    {
        public int Updates, Fixed, Calls;
        public float Seconds;
        protected internal override void Update()
        {
            Updates++;
            Seconds += Time.deltaTime;
        }
        protected internal override void FixedUpdate() => Fixed++;
        public void Tick() => Calls++;
    }

    [Fact]
    public void While_suspended_only_the_overlay_runs_and_the_game_clock_stands_still()
    {
        var game = new GameObject("game").AddComponent<Counter>();
        // The flag is set on the root only and the counter sits on a child, so the flag has to
        // reach down the hierarchy.
        var overlayRoot = new GameObject("overlay") { runsWhileSuspended = true };
        var overlay = overlayRoot.CreateChild("panel").AddComponent<Counter>();
        harness.Step();
        // Without the suspension, one second would bring about ten of these calls.
        game.InvokeRepeating(game.Tick, 0.1f, 0.1f);
        var before = (game.Updates, game.Fixed, Time.time);

        harness.World.Suspend(this);
        harness.StepSeconds(1f);
        Assert.Equal(before, (game.Updates, game.Fixed, Time.time));
        Assert.Equal(0, game.Calls);
        Assert.InRange(overlay.Seconds, 0.95f, 1.05f);

        harness.World.Resume(this);
        harness.StepSeconds(0.5f);
        Assert.True(game.Updates > before.Updates);
        // Half a second at 0.1 s intervals gives five calls. Four are accepted because the last
        // one falls right on the boundary.
        Assert.InRange(game.Calls, 4, 5);
    }

    sealed class Closer : Component
    {
        public object Owner = null!;
        /// <summary>
        /// Runs in every frame, including the one before Suspend, so Owner must be set before the
        /// first step.
        /// </summary>
        protected internal override void Update() => World.Current.Resume(Owner);
    }

    [Fact]
    public void An_overlay_closed_during_a_suspended_frame_lets_the_game_run_only_from_the_next_frame()
    {
        var overlayRoot = new GameObject("overlay") { runsWhileSuspended = true };
        var closer = overlayRoot.AddComponent<Closer>();
        var game = new GameObject("game").AddComponent<Counter>();
        closer.Owner = this;
        harness.Step();
        // At scale zero a game frame adds nothing to Seconds, so any time leaking over from the
        // overlay's clock would show.
        Time.timeScale = 0f;
        var before = (game.Updates, game.Seconds, Time.time);

        harness.World.Suspend(this);
        harness.Step();
        // The closing frame ran on the overlay's clock; the paused game saw none of it.
        Assert.Equal(before, (game.Updates, game.Seconds, Time.time));
        harness.Step();
        Assert.Equal(before.Updates + 1, game.Updates);
        Assert.Equal(before.Seconds, game.Seconds);
    }
}
