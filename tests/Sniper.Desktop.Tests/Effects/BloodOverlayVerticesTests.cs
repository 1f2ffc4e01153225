/*
 * Exercises the vertices that BloodOverlayVertices gathers from a world for a 1280 by 720 screen.
 * Each test shows an overlay on a fresh object, calls Collect and reads the resulting list.
 * Positions come in pixels, which is why points on the border can be compared exactly with 0,
 * Width and Height.
 */
using System.Numerics;
using Sniper.Desktop.Effects;
using Sniper.Engine;
using Sniper.TestKit;

namespace Sniper.Desktop.Tests.Effects;

/// <summary>What the blood overlay pass is given to paint over the screen.</summary>
public sealed class BloodOverlayVerticesTests : IDisposable
{
    const float Width = 1280f;
    const float Height = 720f;

    readonly EngineHarness harness = new();
    readonly BloodOverlayVertices overlays = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Nothing_is_painted_without_an_overlay_or_once_it_has_faded()
    {
        overlays.Collect(harness.World, Width, Height);
        Assert.Equal(0, overlays.vertices.count);

        var overlay = new GameObject("overlay").AddComponent<BloodOverlay>();
        // The same collector is used for both halves, so the second Collect must again end with an
        // empty list after an overlay has been shown and has faded.
        overlay.Show(0.5f);
        harness.StepSeconds(1.1f);
        overlays.Collect(harness.World, Width, Height);
        Assert.Equal(0, overlays.vertices.count);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void The_edges_take_the_overlays_colour_at_its_strength_and_the_middle_stays_clear(float intensity)
    {
        // No time is stepped between Show and Collect, so no fading enters the expected strength:
        // 0.6 gives an alpha of 153, and a red of 0.5 gives 128.
        var overlay = new GameObject("overlay").AddComponent<BloodOverlay>();
        overlay.color = new Color(0.5f, 0f, 0f);
        overlay.Show(intensity);

        overlays.Collect(harness.World, Width, Height);

        var vertices = overlays.vertices.vertices.ToArray();
        Assert.NotEmpty(vertices);
        Assert.All(vertices, v => Assert.Equal((128, 0, 0), (v.color.R, v.color.G, v.color.B)));
        var onTheEdge = vertices.Where(v => v.position.X is 0f or Width || v.position.Y is 0f or Height).ToArray();
        Assert.NotEmpty(onTheEdge);
        Assert.All(onTheEdge, v => Assert.Equal((byte)MathF.Round(intensity * 255f), v.color.A));
        // The middle of the screen is left out altogether, not covered by clear triangles.
        Assert.DoesNotContain(vertices, v => new Vector2(v.position.X / Width * 2f - 1f, v.position.Y / Height * 2f - 1f).Length() < 0.45f);
    }
}
