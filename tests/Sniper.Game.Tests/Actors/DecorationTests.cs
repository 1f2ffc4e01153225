/*
 * Checks the two spinning components and the self-removing effect by stepping a bare engine
 * harness, without any mission. The spinners are compared by yaw: RotateObject follows elapsed
 * time, whereas rotateComponent depends on the number of frames.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

/// <summary>Turning decorations and effects that remove themselves.</summary>
public sealed class DecorationTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Heading in degrees, measured from +Z towards +X. It wraps at 180, so the turns tested here
    /// stay well below that.
    /// </summary>
    static float Yaw(Transform t) => MathF.Atan2(t.forward.X, t.forward.Z) * Mathf.Rad2Deg;

    [Fact]
    public void A_rotating_object_turns_at_its_rate_times_its_sensitivity_per_second()
    {
        var spinner = new GameObject("Sign").AddComponent<RotateObject>();
        spinner.RotationVal = new Vector3(0f, 30f, 0f);
        spinner._fSensitivity = 2f;
        harness.StepSeconds(1f);
        // 30 degrees a second × a sensitivity of 2 × one second = 60, compared to the whole
        // degree.
        Assert.Equal(60f, Yaw(spinner.transform), 0);
    }

    /// <summary>
    /// The first frame's length fixes the step. At 30 frames a second it is 10 / 30 of a degree, so
    /// 60 later frames turn 20 degrees; at 60 it is 10 / 60, so 30 later frames turn just 5.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 10f)]
    [InlineData(30, 60, 20f)]
    [InlineData(60, 30, 5f)]
    public void A_rotate_component_turns_a_fixed_step_a_frame_set_by_its_first_frame(int firstFramesPerSecond, int laterFramesPerSecond, float degreesInTheNextSecond)
    {
        var spinner = new GameObject("Fan").AddComponent<rotateComponent>();
        spinner.yy = 10f;
        spinner.speed = 1f;
        harness.Step(1, 1f / firstFramesPerSecond);
        // Measured after the first frame, so its own turn is not counted.
        var before = Yaw(spinner.transform);
        harness.Step(laterFramesPerSecond, 1f / laterFramesPerSecond);
        Assert.Equal(degreesInTheNextSecond, Yaw(spinner.transform) - before, 1);
    }

    [Fact]
    public void An_effect_removes_itself_after_its_lifetime()
    {
        GameObject puff;
        using (World.Current.ActivationScope())
        {
            puff = new GameObject("Puff");
            puff.AddComponent<BL_DeadTime>().deadTime = 0.5f;
        }
        harness.StepSeconds(0.45f);
        Assert.True(puff.alive);
        harness.StepSeconds(0.1f);
        Assert.False(puff.alive);
    }
}
