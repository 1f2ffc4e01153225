using Raylib_cs;

namespace Sniper.Desktop.Platform;

/// <summary>Saves the last drawn frame as a PNG at any path (raylib's own screenshot writes only into the working folder).</summary>
internal static class Screenshot
{
    public static void Save(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"The screenshot could not be written to {full}");
            Console.WriteLine($"Screenshot saved to {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
