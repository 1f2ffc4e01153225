using System.Numerics;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The one place where the game's spaces meet raylib's: the world is left-handed (+Z forward) while raylib
/// is right-handed, and the game's screen origin is the bottom-left while raylib's is the top-left.
/// </summary>
internal static class RaylibSpace
{
    /// <summary>A pointer position from raylib (top-left origin) in game pixels (bottom-left origin).</summary>
    public static Vector2 PointerToGame(Vector2 raylibPointer, int screenHeight) => new(raylibPointer.X, screenHeight - raylibPointer.Y);
}
