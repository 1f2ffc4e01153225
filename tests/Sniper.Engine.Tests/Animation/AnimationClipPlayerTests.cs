/*
 * Tests the clip player, the Animation component, on a small rifle whose bolt sits two levels
 * below it. BoltPull makes a one-second clip that slides the bolt from z 0 to -1, so the bolt's z
 * shows how far playback has come. Playback advances only when the harness steps frames, 60 to the
 * second; the tests then read the pose or the playing state.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Animation;

public sealed class AnimationClipPlayerTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly GameObject rifle = new("rifle");
    readonly Transform bolt;
    readonly Sniper.Engine.Animation player;

    public AnimationClipPlayerTests()
    {
        bolt = rifle.CreateChild("body").CreateChild("bolt").transform;
        player = rifle.AddComponent<Sniper.Engine.Animation>();
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The path is resolved from the object that holds the player, so it must match the children
    /// built in the constructor.
    /// </summary>
    static AnimationClip BoltPull(WrapMode wrap = WrapMode.Once, CurveInterpolation interpolation = CurveInterpolation.Linear) =>
        new AnimationClip("Reload", 1f, wrap).Position("body/bolt", [(0f, Vector3.Zero), (1f, new Vector3(0f, 0f, -1f))], interpolation);

    [Fact]
    public void Clip_plays_to_its_end_at_its_speed_and_stops_there()
    {
        player.AddClip(BoltPull());
        // At double speed the one-second clip lasts 0.5 s: still playing after 0.4 s, over after
        // 0.52 s.
        player["Reload"]!.speed = 2f;

        Assert.True(player.Play("Reload"));
        harness.StepSeconds(0.4f);
        Assert.True(player.isPlaying);
        Assert.True(player.IsPlaying("Reload"));

        harness.StepSeconds(0.12f);
        Assert.False(player.isPlaying);
        Assert.Equal(new Vector3(0f, 0f, -1f), bolt.localPosition);
    }

    [Fact]
    public void Stop_leaves_the_pose_where_it_is()
    {
        player.Play(BoltPull());
        harness.StepSeconds(0.5f);
        player.Stop();
        var held = bolt.localPosition;

        harness.StepSeconds(1f);
        Assert.False(player.isPlaying);
        Assert.Equal(held, bolt.localPosition);
        // Guards against a pose that was reset or run to the end, either of which would also hold
        // still.
        Assert.InRange(held.Z, -0.6f, -0.4f);
    }

    [Fact]
    public void Looping_clip_starts_over()
    {
        player.Play(BoltPull(WrapMode.Loop));
        harness.StepSeconds(2.25f);
        Assert.True(player.isPlaying);
        // After 2.25 s the clip is a quarter into its third pass.
        Assert.Equal(-0.25f, bolt.localPosition.Z, 1);
    }

    [Theory]
    [InlineData(CurveInterpolation.Linear, -0.25f)]
    [InlineData(CurveInterpolation.Smooth, -0.15625f)]
    public void Interpolation_between_keys(CurveInterpolation interpolation, float z)
    {
        player.Play(BoltPull(interpolation: interpolation));
        // 15 frames are a quarter of the clip. Smooth then gives 3t² - 2t³ = 0.1875 - 0.03125 =
        // 0.15625.
        harness.Step(15);
        Assert.Equal(z, bolt.localPosition.Z, 3);
    }

    [Fact]
    public void Unknown_clip_is_reported()
    {
        Assert.False(player.Play("Ready"));
        Assert.False(player.isPlaying);
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("\"Ready\""));
    }

    [Fact]
    public void Clip_turns_and_scales_the_player_itself_and_waits_while_time_is_stopped()
    {
        // An empty path addresses the player's own object.
        var kick = new AnimationClip("Fire", 1f)
            .Rotation("", [(0f, Vector3.Zero), (1f, new Vector3(-20f, 0f, 0f))])
            .Scale("", [(0f, Vector3.One), (1f, new Vector3(2f, 2f, 2f))]);
        player.Play(kick);
        harness.Step(30);
        // The angle is unsigned, so halfway to -20° reads as 10.
        Assert.Equal(10f, VectorMath.Angle(Quaternion.Identity, rifle.transform.localRotation), 1);
        Assert.Equal(1.5f, rifle.transform.localScale.X, 3);

        Time.timeScale = 0f;
        harness.StepSeconds(1f);
        Assert.True(player.isPlaying);
        Assert.Equal(1.5f, rifle.transform.localScale.X, 3);
    }
}
