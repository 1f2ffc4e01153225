/*
 * Checks how the app key is read from the JSON settings under a content folder, first for the
 * bundled content and then for a temporary folder. An unreadable key comes back as an empty string
 * with an error in the log, not as an exception.
 */
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Platform;

public sealed class MediationSettingsTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly string folder = Path.Combine(Path.GetTempPath(), $"content-{Guid.NewGuid():N}");

    public void Dispose()
    {
        harness.Dispose();
        // The null case never creates the folder, and deleting a missing directory throws.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void The_bundled_settings_hold_a_key_the_network_accepts()
    {
        var key = MediationSettings.ReadAppKey(harness.Options.ContentFolder);
        Assert.Matches("^[0-9a-f]{8}$", key);
    }

    /// <summary>
    /// Three failures: no file at all, a number where text is expected, and JSON that does not
    /// parse.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"MediationAppKey\":7}")]
    [InlineData("{broken")]
    public void Missing_or_broken_settings_give_no_key_and_say_why(string? text)
    {
        if (text is not null)
        {
            Directory.CreateDirectory(Path.Combine(folder, "config"));
            File.WriteAllText(Path.Combine(folder, "config", MediationSettings.FileName), text);
        }
        Assert.Equal("", MediationSettings.ReadAppKey(folder));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error);
    }
}
