/*
 * Builds GLSL programs and looks up their uniforms, turning a failure into an exception at once
 * instead of a wrong picture later.
 */
using Raylib_cs;

namespace Sniper.Desktop.Rendering;

/// <summary>Compiles a GLSL program through raylib, failing loudly instead of falling back to raylib's default look.</summary>
internal static class ShaderProgram
{
    public static Shader Load(string name, string vertexSource, string fragmentSource)
    {
        var shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        // After a failed compile raylib can return its default shader, which passes as valid, so
        // the id is compared too.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader did not compile (raylib's log says why)");
        return shader;
    }

    public static int Location(Shader shader, string uniform)
    {
        var location = Raylib.GetShaderLocation(shader, uniform);
        // A uniform that is declared but unused may be compiled away and also gives -1.
        if (location < 0) throw new InvalidOperationException($"The shader has no uniform {uniform}");
        return location;
    }
}
