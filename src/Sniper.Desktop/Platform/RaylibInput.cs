using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Engine;

namespace Sniper.Desktop.Platform;

/// <summary>
/// Fills the game's input state from raylib once per frame, and hides and holds the pointer to the window
/// while the game asks for it. A held pointer keeps its last free position for the game's widgets; its
/// motion still arrives as the frame's mouse delta.
/// </summary>
internal static class RaylibInput
{
    static bool held;
    static readonly (KeyCode game, KeyboardKey raylib)[] Keys = BuildKeyTable();

    static (KeyCode, KeyboardKey)[] BuildKeyTable()
    {
        var table = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.LeftShift, KeyboardKey.LeftShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.F1, KeyboardKey.F1),
            (KeyCode.F11, KeyboardKey.F11), (KeyCode.F12, KeyboardKey.F12),
        };
        // The offset pairs letters only while both enums number them consecutively: i = 2 gives C
        // on both sides.
        for (var i = 0; i < 26; i++) table.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) table.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        return [.. table];
    }

    public static void Poll(InputState input)
    {
        foreach (var (game, raylib) in Keys) input.SetKey(game, Raylib.IsKeyDown(raylib));
        input.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        var motion = Raylib.GetMouseDelta();
        if (input.pointerLocked != held)
        {
            held = input.pointerLocked;
            if (held) Raylib.DisableCursor();
            else Raylib.EnableCursor();
            // The pointer jumps as it is caught or let go; that jump is no motion of the player's.
            motion = Vector2.Zero;
        }
        input.SetMouseDelta(new Vector2(motion.X, -motion.Y));
        if (!held) input.SetMousePosition(RaylibSpace.PointerToGame(Raylib.GetMousePosition(), Raylib.GetScreenHeight()));
        input.SetScroll(new Vector2(0f, Raylib.GetMouseWheelMove()));
    }
}
