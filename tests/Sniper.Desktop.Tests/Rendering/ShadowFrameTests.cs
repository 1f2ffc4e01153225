/*
 * Checks where a shadow map is laid for a given sun, eye, look, field of view and focus. Each
 * frame comes from ShadowFrame.For and is judged by its texel size, by the casters MayCast lets
 * through, and by the map position Texel works out from its matrix. Stepped is checked apart, on
 * plain numbers.
 */
using System.Numerics;
using Sniper.Desktop.Rendering;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>How the sun's shadow map is laid over a view: still while the view pans, and reaching back toward the sun.</summary>
public sealed class ShadowFrameTests
{
    const int MapSize = 1024;
    static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.4f, -0.75f, 0.5f));

    static Vector2 Texel(in ShadowFrame frame, Vector3 point)
    {
        // Vector4.Transform takes the point as a row, so the matrix is transposed first. Clip -1
        // to 1 then becomes 0 to 1024: clip 0 lands on texel 512.
        var clip = Vector4.Transform(new Vector4(point, 1f), Matrix4x4.Transpose(frame.worldToClip));
        return (new Vector2(clip.X, clip.Y) * 0.5f + new Vector2(0.5f)) * MapSize;
    }

    [Theory]
    [InlineData(65f, 300f)]
    [InlineData(12f, 240f)]
    [InlineData(7f, 410f)]
    public void A_still_point_keeps_its_place_within_a_texel_while_the_view_pans(float fieldOfView, float focus)
    {
        var eye = new Vector3(10f, 30f, -5f);
        var point = new Vector3(37.3f, 0.4f, 61.9f);
        var first = ShadowFrame.For(Sun, eye, Vector3.Normalize(new Vector3(0.3f, -0.2f, 1f)), fieldOfView, focus, MapSize);
        var panned = ShadowFrame.For(Sun, eye + new Vector3(0.013f, 0f, 0.021f), Vector3.Normalize(new Vector3(0.31f, -0.2f, 1f)), fieldOfView, focus, MapSize);

        Assert.Equal(first.texel, panned.texel);
        var (a, b) = (Texel(first, point), Texel(panned, point));
        // Only the fraction within a texel has to agree: the map may slide by whole texels without
        // shadow edges crawling.
        Assert.Equal(a.X - MathF.Floor(a.X), b.X - MathF.Floor(b.X), 2);
        Assert.Equal(a.Y - MathF.Floor(a.Y), b.Y - MathF.Floor(b.Y), 2);
    }

    [Fact]
    public void A_scope_is_shadowed_where_it_looks_and_a_wide_view_near_the_eye()
    {
        var eye = new Vector3(0f, 20f, 0f);
        var look = Vector3.UnitZ;
        var scope = ShadowFrame.For(Sun, eye, look, 8f, 300f, MapSize);
        var wide = ShadowFrame.For(Sun, eye, look, 65f, 300f, MapSize);

        Assert.True(scope.MayCast(eye + look * 300f, 1f));
        Assert.False(scope.MayCast(eye + look * 30f, 1f));
        Assert.True(wide.MayCast(eye + look * 30f, 1f));
        Assert.False(wide.MayCast(eye + look * 300f, 1f));
        // The scope's square is only as big as what it sees there, so its texels are finer.
        Assert.True(scope.texel < wide.texel, $"{scope.texel} against {wide.texel}");
    }

    [Fact]
    public void What_stands_between_the_sun_and_the_view_casts_into_it_and_what_stands_behind_does_not()
    {
        var frame = ShadowFrame.For(Sun, new Vector3(0f, 20f, 0f), Vector3.UnitZ, 65f, 300f, MapSize);
        var centre = new Vector3(0f, 20f, 0f) + Vector3.UnitZ * ShadowFrame.WideRadius * 0.8f;

        // Sun is the way the light travels, so subtracting it goes toward the sun, here to nine
        // tenths of the extra reach.
        Assert.True(frame.MayCast(centre - Sun * (ShadowFrame.WideRadius + ShadowFrame.ReachTowardSun * 0.9f), 2f));
        Assert.False(frame.MayCast(centre + Sun * (ShadowFrame.WideRadius + 20f), 2f));
    }

    /// <summary>
    /// Log2 of 9 is about 3.17, which goes up to 3.25, and 2 to the 3.25 is 9.514; 16 is exactly 2
    /// to the 4 and stays.
    /// </summary>
    [Theory]
    [InlineData(9f, 9.514f)]
    [InlineData(10.5f, 11.314f)]
    [InlineData(16f, 16f)]
    [InlineData(17f, 19.027f)]
    public void Radii_go_up_in_quarter_powers_of_two(float radius, float stepped) =>
        Assert.Equal(stepped, ShadowFrame.Stepped(radius), 2);
}
