/*
 * Loads level 2 of the gameplay scene and checks what the player sees once the level session
 * exists: the common fade has cleared and the bullet counter reads six. xUnit builds a new class
 * instance for each test, so each gets its own harness and disposes it.
 */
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

public sealed class MissionCounterTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_new_mission_counts_six_bullets_even_after_a_ten_bullet_reward()
    {
        // Ten is stored before the scene loads, so a session that kept the static value would show
        // 10 instead of 6.
        GameManager.TotalBullets = 10;
        GameScenes.LoadFirst(harness.Options with { StartScene = SceneNames.GamePlay, Level = 2, Gun = 1 });
        harness.RunUntil(() => GameManager._instance is not null, 15f, "the level session");
        harness.Step();
        Assert.Equal("6", GameManager._instance!.BulletTxt!.text);
    }
}
