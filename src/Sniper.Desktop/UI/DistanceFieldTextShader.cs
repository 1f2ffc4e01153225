using Raylib_cs;
using Sniper.Desktop.Rendering;

namespace Sniper.Desktop.UI;

/// <summary>
/// Draws glyphs from a distance-field atlas: the edge is where the distance crosses the middle value, and
/// it is softened over one screen pixel whatever the size, so large text stays sharp from one small atlas.
/// </summary>
internal sealed class DistanceFieldTextShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float distanceToEdge = texture(texture0, fragTexCoord).a - 0.5;
            float pixel = max(length(vec2(dFdx(distanceToEdge), dFdy(distanceToEdge))), 0.0001);
            float coverage = smoothstep(-pixel, pixel, distanceToEdge);
            finalColor = vec4(fragColor.rgb, fragColor.a * coverage);
        }
        """;

    public Shader shader { get; } = ShaderProgram.Load("distance-field text", VertexSource, FragmentSource);

    public void Dispose() => Raylib.UnloadShader(shader);
}
