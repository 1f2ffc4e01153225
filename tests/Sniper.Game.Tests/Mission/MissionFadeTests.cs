using Sniper.Game.Menu;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

public sealed class MissionFadeTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void The_common_fade_uncovers_the_mission_when_the_session_starts()
    {
        GameScenes.LoadFirst(harness.Options with { StartScene = SceneNames.GamePlay, Level = 2, Gun = 1 });
        harness.RunUntil(() => GameManager._instance is not null, 15f, "the level session");
        Assert.NotNull(CommonUIHandler.Instance);
        harness.RunUntilReal(() => CommonUIHandler.Instance!.alphaVal <= 0f, 2f);
        Assert.Equal(0f, CommonUIHandler.Instance!.alphaVal);
    }
}
