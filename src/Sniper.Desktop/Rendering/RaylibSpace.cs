using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The one place where the game's spaces meet raylib's: the world is left-handed (+Z forward) while raylib
/// is right-handed, and the game's screen origin is the bottom-left while raylib's is the top-left.
/// The 3D crossing is a mirror of Z applied to everything alike: vertex positions and normals, object
/// placements and the camera. A mirrored camera looking at a mirrored scene sees the same picture, so
/// left stays left and up stays up. Mirroring does not change which way a face winds on screen, and the
/// engine's fronts wind clockwise where OpenGL's wind counter-clockwise, so triangles are uploaded with
/// two corners swapped. The engine's matrices act on row vectors, raylib's on columns: they are transposed.
/// </summary>
internal static class RaylibSpace
{
    static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A pointer position from raylib (top-left origin) in game pixels (bottom-left origin).</summary>
    public static Vector2 PointerToGame(Vector2 raylibPointer, int screenHeight) => new(raylibPointer.X, screenHeight - raylibPointer.Y);

    /// <summary>A world position, direction or normal in raylib's space.</summary>
    public static Vector3 ToRaylib(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>The corner order in which an engine triangle (a, b, c) goes to raylib.</summary>
    public static (int first, int second, int third) TriangleOrder => (0, 2, 1);

    /// <summary>An object's local-to-world placement as a raylib model matrix (for vertices already in raylib space).</summary>
    public static Matrix4x4 ModelToRaylib(Matrix4x4 localToWorld) => Matrix4x4.Transpose(MirrorZ * localToWorld * MirrorZ);

    /// <summary>
    /// A camera's world-to-camera matrix as raylib's view: the mirror turns the engine's +Z-forward
    /// camera space into OpenGL's eye space, which looks down −Z.
    /// </summary>
    public static Matrix4x4 ViewToRaylib(Matrix4x4 worldToCamera) => Matrix4x4.Transpose(MirrorZ * worldToCamera * MirrorZ);

    /// <summary>OpenGL's perspective (eye space looking down −Z, depth to −1..1) in raylib's layout.</summary>
    public static Matrix4x4 Projection(float verticalFieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(verticalFieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), 2f * far * near / (near - far),
            0f, 0f, -1f, 0f);
    }

    /// <summary>A camera's pixel rectangle for rlgl's viewport and scissor, which count from the bottom-left as the game does.</summary>
    public static (int x, int y, int width, int height) ViewportToRaylib(Rect pixelRect) =>
        ((int)pixelRect.x, (int)pixelRect.y, (int)pixelRect.width, (int)pixelRect.height);

    public static Raylib_cs.Color ToRaylib(Color color) => ToRaylib((Color32)color);

    public static Raylib_cs.Color ToRaylib(Color32 color) => new(color.r, color.g, color.b, color.a);
}
