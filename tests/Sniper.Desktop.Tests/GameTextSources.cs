using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sniper.Desktop.Tests;

/// <summary>
/// The non-ASCII characters the game can show, found where tools/make-font.sh looks for them:
/// string and char literals of src/**/*.cs and the whole text of content/**/*.xml.
/// </summary>
internal static partial class GameTextSources
{
    private static readonly string[] BuildOutputFolders = ["bin", "obj"];

    /// <summary>The folder holding Sniper.slnx, found by walking up from <paramref name="startFolder"/>.</summary>
    public static string FindRepoRoot(string startFolder)
    {
        for (var folder = new DirectoryInfo(startFolder); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Sniper.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No folder above {startFolder} holds Sniper.slnx.");
    }

    /// <summary>Each non-ASCII character with the repo-relative paths of the files it comes from.</summary>
    public static SortedDictionary<Rune, SortedSet<string>> NonAsciiCharacters(string repoRoot)
    {
        var sourcesByCharacter = new SortedDictionary<Rune, SortedSet<string>>();
        foreach (var path in Files(repoRoot, "src", "*.cs"))
            Collect(sourcesByCharacter, CSharpLiteralText.Of(File.ReadAllText(path)), Path.GetRelativePath(repoRoot, path));
        foreach (var path in Files(repoRoot, "content", "*.xml"))
            Collect(sourcesByCharacter, XmlText(File.ReadAllText(path)), Path.GetRelativePath(repoRoot, path));
        return sourcesByCharacter;
    }

    /// <summary>The text with its numeric character references (&amp;#x4E2D; or &amp;#20013;) appended as characters.</summary>
    public static string XmlText(string xml)
    {
        var text = new StringBuilder(xml);
        foreach (Match reference in CharacterReference().Matches(xml))
        {
            var number = reference.Groups[1].Value;
            var codePoint = number.StartsWith('x')
                ? int.Parse(number.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                : int.Parse(number, CultureInfo.InvariantCulture);
            text.Append(char.ConvertFromUtf32(codePoint));
        }

        return text.ToString();
    }

    private static IEnumerable<string> Files(string repoRoot, string folder, string pattern)
    {
        var root = Path.Combine(repoRoot, folder);
        if (!Directory.Exists(root))
            return [];
        return Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(root, Path.GetDirectoryName(path)!)
                .Split(Path.DirectorySeparatorChar)
                .Intersect(BuildOutputFolders)
                .Any())
            .Order(StringComparer.Ordinal);
    }

    private static void Collect(SortedDictionary<Rune, SortedSet<string>> sourcesByCharacter, string text, string source)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Rune.DecodeFromUtf16(rest, out var character, out var consumed);
            rest = rest[consumed..];
            // A lone surrogate is no character any font could draw.
            if (status != OperationStatus.Done || character.Value <= 0x7F)
                continue;
            if (!sourcesByCharacter.TryGetValue(character, out var sources))
                sourcesByCharacter[character] = sources = new SortedSet<string>(StringComparer.Ordinal);
            sources.Add(source);
        }
    }

    [GeneratedRegex("&#(x[0-9A-Fa-f]+|[0-9]+);")]
    private static partial Regex CharacterReference();
}
