/*
 * Checks how GameTextSources gathers non-ASCII characters from a source tree and finds the
 * solution folder. Tests write small files through Write into a temporary folder that acts as the
 * repository, then compare the results. xUnit makes a new instance for each test, so no test sees
 * another's files, and Dispose removes the folder afterwards.
 */
using System.Text;

namespace Sniper.Desktop.Tests;

public sealed class GameTextSourcesTests : IDisposable
{
    private readonly string repoRoot = Directory.CreateTempSubdirectory("game-text-sources-").FullName;

    public void Dispose() => Directory.Delete(repoRoot, recursive: true);

    [Fact]
    public void Collects_literal_and_xml_characters_with_their_files_but_not_build_output()
    {
        Write("Sniper.slnx", "<Solution />");
        // The comment's characters are missing from the expected result, so text in C# comments
        // must not count.
        Write("src/Game/Menu.cs", "// 注释\nvar title = \"开始\";");
        Write("src/Game/Hud.cs", "var hint = \"开\";");
        Write("src/Game/obj/Generated.cs", "var skipped = \"废\";");
        // One reference is hexadecimal and one decimal: 0x5361 is 卡 and 20013 is 中.
        Write("content/levels/one.xml", "<level name=\"关\">&#x5361;&#20013;</level>");

        // ToDictionary throws on a repeated key, so a character must come back as one entry.
        // Joining the paths also pins their order: Hud.cs before Menu.cs, though Menu.cs was
        // written first.
        var found = GameTextSources.NonAsciiCharacters(repoRoot)
            .ToDictionary(entry => entry.Key.ToString(), entry => string.Join(",", entry.Value));

        var xml = Path.Combine("content", "levels", "one.xml");
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["开"] = string.Join(",", Path.Combine("src", "Game", "Hud.cs"), Path.Combine("src", "Game", "Menu.cs")),
                ["始"] = Path.Combine("src", "Game", "Menu.cs"),
                ["关"] = xml,
                ["卡"] = xml,
                ["中"] = xml,
            },
            found);
    }

    [Fact]
    public void Finds_the_repo_root_from_a_folder_below_it()
    {
        Write("Sniper.slnx", "<Solution />");
        var below = Directory.CreateDirectory(Path.Combine(repoRoot, "tests", "bin", "Debug")).FullName;

        Assert.Equal(repoRoot, GameTextSources.FindRepoRoot(below));
    }

    [Fact]
    public void Says_so_when_no_folder_above_holds_the_solution() =>
        Assert.Throws<DirectoryNotFoundException>(() => GameTextSources.FindRepoRoot(repoRoot));

    [Fact]
    public void Xml_text_adds_its_numeric_character_references()
    {
        var text = GameTextSources.XmlText("<t a=\"&amp;\">&#x6587;&#23383;&#x1F600;</t>");

        Assert.EndsWith("文字😀", text, StringComparison.Ordinal);
        // Runes are counted because 😀 takes two UTF-16 chars, which would give 4.
        Assert.Equal(3, text.EnumerateRunes().Count(c => c.Value > 0x7F));
    }

    private void Write(string relativePath, string text)
    {
        var path = Path.Combine(repoRoot, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text, Encoding.UTF8);
    }
}
