using Sniper.Desktop.Platform;
using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// A font atlas on the GPU with one byte a texel: raylib makes its atlases grey and alpha, two bytes of which
/// the grey is white throughout, so only the alpha is uploaded and the texture is told to read as white
/// with that alpha, which is what sampling the two-byte texture gave. Half the memory of every atlas (the
/// driver keeps textures in the program's memory). Where the GL calls for that cannot be found, the atlas
/// goes up as raylib made it.
/// </summary>
internal static unsafe class CoverageTexture
{
    const int Texture2D = 0x0DE1;
    const int SwizzleRgba = 0x8E46;
    const int One = 1;
    const int Red = 0x1903;

    static readonly (nint bind, nint parameters) gl = Find();

    public static Texture2D Load(Raylib_cs.Image grayAlpha)
    {
        if (grayAlpha.Format != PixelFormat.UncompressedGrayAlpha || gl.bind == 0) return Raylib.LoadTextureFromImage(grayAlpha);
        var texels = grayAlpha.Width * grayAlpha.Height;
        var coverage = new byte[texels];
        var source = (byte*)grayAlpha.Data;
        for (var i = 0; i < texels; i++) coverage[i] = source[2 * i + 1];
        Texture2D texture;
        fixed (byte* data = coverage)
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image { Data = data, Width = grayAlpha.Width, Height = grayAlpha.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale });
        if (texture.Id == 0) return texture;
        var swizzle = stackalloc int[] { One, One, One, Red };
        ((delegate* unmanaged<int, uint, void>)gl.bind)(Texture2D, texture.Id);
        ((delegate* unmanaged<int, int, int*, void>)gl.parameters)(Texture2D, SwizzleRgba, swizzle);
        ((delegate* unmanaged<int, uint, void>)gl.bind)(Texture2D, 0);
        return texture;
    }

    static (nint, nint) Find()
    {
        var (bind, parameters) = (OpenGlLibrary.Function("glBindTexture"), OpenGlLibrary.Function("glTexParameteriv"));
        if (bind != 0 && parameters != 0) return (bind, parameters);
        Debug.Log("No GL texture calls to reach; the font atlases keep raylib's grey and alpha");
        return (0, 0);
    }
}
