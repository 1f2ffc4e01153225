using Raylib_cs;

namespace Sniper.Desktop.Rendering;

/// <summary>A quad over the whole viewport in clip space, for passes that shade every pixel; the caller sets identity matrices or ignores them in its shader.</summary>
internal static class FullScreenQuad
{
    public static void Draw()
    {
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.End();
    }
}
