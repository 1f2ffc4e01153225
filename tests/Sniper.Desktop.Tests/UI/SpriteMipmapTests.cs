/*
 * Checks the byte chain UiTextures.WithMipmaps builds from RGBA pixels: its level count, its total
 * length and the averaged colours of a smaller level.
 */
using Sniper.Desktop.UI;

namespace Sniper.Desktop.Tests.UI;

public sealed class SpriteMipmapTests
{
    [Theory]
    [InlineData(128, 128, 8)]
    [InlineData(768, 162, 10)]
    [InlineData(3, 1, 2)]
    [InlineData(1, 1, 1)]
    public void The_chain_halves_each_side_down_to_one_pixel(int width, int height, int expectedLevels)
    {
        var chain = UiTextures.WithMipmaps(new byte[width * height * 4], width, height, out var levels);
        Assert.Equal(expectedLevels, levels);
        var texels = 0;
        // Sides round down but stop at 1, so 3x1 is followed by 1x1: 3 + 1 texels, 16 bytes.
        for (var (w, h, level) = (width, height, 0); level < levels; (w, h, level) = (Math.Max(1, w / 2), Math.Max(1, h / 2), level + 1)) texels += w * h;
        Assert.Equal(texels * 4, chain.Length);
    }

    [Fact]
    public void A_smaller_texel_is_the_mean_of_the_block_above_it()
    {
        // Two by two: opaque white, opaque black, transparent red, opaque blue.
        byte[] pixels = [255, 255, 255, 255, 0, 0, 0, 255, 255, 0, 0, 0, 0, 0, 255, 255];
        var chain = UiTextures.WithMipmaps(pixels, 2, 2, out var levels);
        Assert.Equal(2, levels);
        Assert.Equal(pixels, chain[..16]);
        // Red is (255 + 0 + 255 + 0) / 4 = 127.5, stored as 128, so the transparent texel's red
        // counts in full; alpha is 765 / 4 = 191.25, stored as 191.
        Assert.Equal([128, 64, 128, 191], chain[16..]);
    }
}
