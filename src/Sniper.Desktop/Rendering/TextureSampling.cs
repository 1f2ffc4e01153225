using Raylib_cs;

namespace Sniper.Desktop.Rendering;

/// <summary>How a texture is read between and past its texels.</summary>
internal static class TextureSampling
{
    // OpenGL's names for what rlgl's texture parameters set.
    const int MagnifyFilter = 0x2800;
    const int MinifyFilter = 0x2801;
    const int WrapS = 0x2802;
    const int WrapT = 0x2803;
    const int Linear = 0x2601;
    const int ClampToEdge = 0x812F;

    /// <summary>Reads between texels blend the nearest four; reads past the border repeat the border.</summary>
    public static void LinearClampedToEdge(uint texture)
    {
        Rlgl.TextureParameters(texture, MagnifyFilter, Linear);
        Rlgl.TextureParameters(texture, MinifyFilter, Linear);
        Rlgl.TextureParameters(texture, WrapS, ClampToEdge);
        Rlgl.TextureParameters(texture, WrapT, ClampToEdge);
    }
}
