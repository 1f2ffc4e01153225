/*
 * Loads the icon into CPU memory and hands it to the already opened window; a missing file only
 * logs a warning, so startup continues.
 */
using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Window;

/// <summary>Gives the window the game's icon (content/icon/sniper.png, painted by tools/make-icon.py).</summary>
internal static class WindowIcon
{
    public static string PathIn(string contentFolder) => Path.Combine(contentFolder, "icon", "sniper.png");

    public static void Apply(string contentFolder)
    {
        var path = PathIn(contentFolder);
        if (!File.Exists(path))
        {
            Debug.LogWarning($"No window icon at {path}");
            return;
        }
        var image = Raylib.LoadImage(path);
        try
        {
            Raylib.SetWindowIcon(image);
        }
        finally
        {
            // The pixels are native memory the garbage collector does not track, so they are freed
            // even when setting the icon throws.
            Raylib.UnloadImage(image);
        }
    }
}
