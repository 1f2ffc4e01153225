using Raylib_cs;
using Sniper.Desktop.Platform;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Makes a depth texture answer lookups through a shadow sampler: each read compares a depth with the four texels
/// around the point and blends the answers by where the point falls between them, in one lookup. rlgl sets no
/// comparison, so it is set straight through the platform's OpenGL library.
/// </summary>
internal static unsafe class DepthComparison
{
    // OpenGL's names.
    const int Texture2D = 0x0DE1;
    const int CompareMode = 0x884C;
    const int CompareFunction = 0x884D;
    const int CompareReferenceToTexture = 0x884E;
    const int LessOrEqual = 0x0203;

    static readonly delegate* unmanaged<int, int, int, void> texParameter = LoadTexParameter();

    /// <summary>Lookups give 1 where the depth asked about is at or in front of the stored one, 0 behind it; past the edge the edge texels answer.</summary>
    public static void Enable(uint depthTexture)
    {
        TextureSampling.LinearClampedToEdge(depthTexture);
        Rlgl.EnableTexture(depthTexture);
        texParameter(Texture2D, CompareMode, CompareReferenceToTexture);
        texParameter(Texture2D, CompareFunction, LessOrEqual);
        Rlgl.DisableTexture();
    }

    static delegate* unmanaged<int, int, int, void> LoadTexParameter()
    {
        var function = OpenGlLibrary.Function("glTexParameteri");
        if (function == 0) throw new InvalidOperationException($"OpenGL's glTexParameteri is not in {OpenGlLibrary.name}");
        return (delegate* unmanaged<int, int, int, void>)function;
    }
}
