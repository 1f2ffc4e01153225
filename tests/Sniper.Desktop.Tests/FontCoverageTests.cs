/*
 * Compares the characters GameFont.ttf covers with three sets: printable ASCII, charset.txt and
 * the non-ASCII characters GameTextSources finds in sources and content. Both the font and the
 * texts are read from the repository folder, found by walking up from the test's output folder.
 * Failures list the missing characters with their code points.
 */
using System.Text;

namespace Sniper.Desktop.Tests;

/// <summary>The committed game font must draw every character the game's texts use.</summary>
public sealed class FontCoverageTests
{
    private const string RerunHint = "rerun tools/make-font.sh and commit content/fonts";

    private readonly string repoRoot = GameTextSources.FindRepoRoot(AppContext.BaseDirectory);
    private readonly TrueTypeCmap gameFont;

    /// <summary>
    /// Field initialisers run before the constructor body, so repoRoot is already set when
    /// FontsFolder is read.
    /// </summary>
    public FontCoverageTests() => gameFont = TrueTypeCmap.Load(Path.Combine(FontsFolder, "GameFont.ttf"));

    private string FontsFolder => Path.Combine(repoRoot, "content", "fonts");

    [Theory]
    [InlineData('A', true)]
    [InlineData('~', true)]
    [InlineData('任', true)]
    [InlineData('！', true)]
    [InlineData(0x1F600, false)]
    [InlineData(0x0001, false)]
    [InlineData(0x0E01, false)]
    public void Reader_tells_which_characters_the_game_font_draws(int codePoint, bool drawn) =>
        Assert.Equal(drawn, gameFont.Covers(new Rune(codePoint)));

    [Fact]
    public void Game_font_draws_printable_ascii()
    {
        // The range holds 95 characters, 0x20 to 0x7E; the delete character 0x7F is left out.
        var missing = Enumerable.Range(0x20, 0x7F - 0x20).Select(code => new Rune(code)).Where(c => !gameFont.Covers(c));

        Assert.True(!missing.Any(), $"GameFont.ttf lacks {Describe(missing)}; {RerunHint}.");
    }

    [Fact]
    public void Game_font_draws_every_character_of_its_charset()
    {
        var charset = File.ReadAllText(Path.Combine(FontsFolder, "charset.txt"));
        // Runes join surrogate pairs into one character. Nothing is filtered, so a line break in
        // the file is tested like a letter.
        var missing = charset.EnumerateRunes().Where(c => !gameFont.Covers(c)).ToList();

        Assert.NotEmpty(charset);
        Assert.True(missing.Count == 0, $"GameFont.ttf lacks {Describe(missing)} of charset.txt; {RerunHint}.");
    }

    [Fact]
    public void Game_font_draws_every_non_ascii_character_of_the_game_texts()
    {
        var missing = GameTextSources.NonAsciiCharacters(repoRoot)
            .Where(entry => !gameFont.Covers(entry.Key))
            .Select(entry => $"{Describe([entry.Key])} from {string.Join(", ", entry.Value)}")
            .ToList();

        Assert.True(missing.Count == 0, $"GameFont.ttf lacks characters of the game's texts ({RerunHint}):\n{string.Join("\n", missing)}");
    }

    /// <summary>
    /// The letter A is written as U+0041 'A', which identifies even characters a console cannot
    /// show.
    /// </summary>
    private static string Describe(IEnumerable<Rune> characters) =>
        string.Join(" ", characters.Select(c => $"U+{c.Value:X4} '{c}'"));
}
