namespace Sniper.UiDemo;

/// <summary>Finds the game's content folder: beside the program when copied there, else in the repository above.</summary>
internal static class DemoContent
{
    public static string Folder()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (File.Exists(Path.Combine(beside, "fonts", "GameFont.ttf"))) return beside;
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "fonts", "GameFont.ttf"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content/fonts/GameFont.ttf beside the demo or above the working folder");
    }
}
