/*
 * Tests the red screen overlay in two parts: the intensity that Show raises and that fades in
 * unscaled time, and the vignette geometry built from a colour and an intensity. The fade tests
 * step the harness and read the intensity back, while the geometry test calls VignetteGeometry
 * directly with a batch and a 1280 by 720 screen.
 */
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Effects;

public sealed class BloodOverlayTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly BloodOverlay overlay = new GameObject("overlay").AddComponent<BloodOverlay>();

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_hit_fades_back_to_nothing_in_real_time_whatever_the_time_scale(float timeScale)
    {
        // At 0.5 per second, 0.6 s takes off 0.3 and leaves 0.3. The next 0.7 s would take off
        // 0.35, so the value has to stop at zero.
        overlay.fadePerSecond = 0.5f;
        Time.timeScale = timeScale;
        overlay.Show(0.6f);
        Assert.Equal(0.6f, overlay.intensity);

        harness.StepSeconds(0.6f);
        Assert.Equal(0.3f, overlay.intensity, 0.02f);
        harness.StepSeconds(0.7f);
        Assert.Equal(0f, overlay.intensity);
    }

    [Fact]
    public void A_new_hit_raises_it_again()
    {
        overlay.Show(0.6f);
        harness.StepSeconds(2f);
        Assert.Equal(0f, overlay.intensity);

        overlay.Show(0.6f);
        harness.Step();
        Assert.InRange(overlay.intensity, 0.58f, 0.6f);
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void Intensity_stays_within_zero_and_one(float asked, float expected)
    {
        overlay.intensity = asked;
        Assert.Equal(expected, overlay.intensity);
    }

    [Fact]
    public void The_vignette_is_clear_in_the_middle_and_red_at_the_edges()
    {
        var batch = new EffectBatch();
        VignetteGeometry.Append(batch, overlay.color, 0.6f, 1280f, 720f);

        var vertices = batch.vertices.ToArray().Zip(batch.vertexColors.ToArray()).ToArray();
        Assert.All(vertices, v => Assert.InRange(v.First.X, -0.01f, 1280.01f));
        Assert.All(vertices, v => Assert.InRange(v.First.Y, -0.01f, 720.01f));
        // The corner vertex carries the full intensity of 0.6 as its alpha.
        Assert.Contains(vertices, v => v.First.X < 0.01f && v.First.Y < 0.01f && v.Second.a == 0.6f);
        var nearCentre = vertices.Where(v => MathF.Abs(v.First.X - 640f) < 330f && MathF.Abs(v.First.Y - 360f) < 190f).ToArray();
        // Assert.All passes on an empty sequence, so this makes sure that there are central
        // vertices to check.
        Assert.NotEmpty(nearCentre);
        Assert.All(nearCentre, v => Assert.Equal(0f, v.Second.a));

        // Emptied first, so the count below comes only from the append at zero intensity, which
        // must add nothing.
        batch.Clear();
        VignetteGeometry.Append(batch, overlay.color, 0f, 1280f, 720f);
        Assert.Equal(0, batch.vertexCount);
    }
}
