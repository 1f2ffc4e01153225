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
        var overlayRoot = new GameObject("overlay") { runsWhileSuspended = true };
        var overlay = overlayRoot.CreateChild("panel").AddComponent<Counter>();
        harness.Step();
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
        Assert.InRange(game.Calls, 4, 5);
    }
}
