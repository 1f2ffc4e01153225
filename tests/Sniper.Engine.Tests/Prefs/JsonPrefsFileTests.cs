/*
 * Checks that preferences stored through JsonPrefsFile reach the disk, come back, and survive
 * damaged files and a killed writer. The tests install a store with PlayerPrefs.Use and work
 * through the static PlayerPrefs; installing a second store on the same path plays the part of a
 * restart, because its values can only come from the file. Each test works in a temporary folder
 * of its own, which Dispose deletes.
 */
using System.Diagnostics;
using System.Text.Json;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Prefs;

public sealed class JsonPrefsFileTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly string folder = Directory.CreateTempSubdirectory("prefs-").FullName;
    /// <summary>
    /// The name hides System.IO.File inside this class, which is why calls to that type are written
    /// out in full.
    /// </summary>
    string File => Path.Combine(folder, "prefs.json");

    public void Dispose()
    {
        harness.Dispose();
        // Recursive, because the folder still holds the prefs file and possibly copies set aside.
        Directory.Delete(folder, true);
    }

    [Fact]
    public void Values_survive_a_restart_in_the_documented_format()
    {
        PlayerPrefs.Use(new JsonPrefsFile(File));
        PlayerPrefs.SetInt("AS_TotalCoins", 1000);
        PlayerPrefs.SetFloat("volume", 0.5f);
        PlayerPrefs.SetString("AS_GunUnlocked", "10001000000000000000");

        // Read without any explicit save, so the setters must already have written to disk by now.
        using var json = JsonDocument.Parse(System.IO.File.ReadAllText(File));
        Assert.Equal(1, json.RootElement.GetProperty("version").GetInt32());
        Assert.Equal(1000, json.RootElement.GetProperty("ints").GetProperty("AS_TotalCoins").GetInt32());
        Assert.Equal("10001000000000000000", json.RootElement.GetProperty("strings").GetProperty("AS_GunUnlocked").GetString());

        PlayerPrefs.Use(new JsonPrefsFile(File));
        Assert.Equal(1000, PlayerPrefs.GetInt("AS_TotalCoins"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("volume"));
        Assert.Equal("10001000000000000000", PlayerPrefs.GetString("AS_GunUnlocked"));
    }

    [Fact]
    public void A_key_holds_one_type_and_missing_keys_read_their_default()
    {
        PlayerPrefs.Use(new JsonPrefsFile(File));
        Assert.False(PlayerPrefs.HasKey("k"));
        Assert.Equal(7, PlayerPrefs.GetInt("k", 7));
        PlayerPrefs.SetInt("k", 1);
        PlayerPrefs.SetString("k", "text");
        // Storing a string under the key has to remove the integer 1, so reading it as an integer
        // gives the caller's default again.
        Assert.Equal(7, PlayerPrefs.GetInt("k", 7));
        Assert.Equal("text", PlayerPrefs.GetString("k"));
        PlayerPrefs.DeleteKey("k");
        Assert.False(PlayerPrefs.HasKey("k"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{\"version\":99,\"ints\":{}}")]
    [InlineData("{\"version\":1,\"ints\":{\"AS_TotalCoins\":\"lots\"}}")]
    public void An_unreadable_file_is_kept_aside_logged_and_defaults_start(string content)
    {
        // The rows fail at different depths: text that does not parse, a version other than the 1
        // that is written, and a value of the wrong type in an otherwise valid file.
        System.IO.File.WriteAllText(File, content);
        PlayerPrefs.Use(new JsonPrefsFile(File));

        Assert.Equal(0, PlayerPrefs.GetInt("AS_TotalCoins"));
        var aside = Assert.Single(Directory.GetFiles(folder, "prefs.json.corrupt-*"));
        Assert.Equal(content, System.IO.File.ReadAllText(aside));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error && l.text.Contains(Path.GetFileName(aside)));

        // The damaged file must not block its path: a new value is written there and read back by
        // a second store.
        PlayerPrefs.SetInt("AS_TotalCoins", 5);
        PlayerPrefs.Use(new JsonPrefsFile(File));
        Assert.Equal(5, PlayerPrefs.GetInt("AS_TotalCoins"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    [InlineData(400)]
    public void A_process_killed_while_writing_never_leaves_a_torn_file(int killAfterMs)
    {
        // Climbs from bin/configuration/framework past the project folder to its sibling, and
        // takes the configuration name from the running tests so that both builds match. The
        // writer must have been built beforehand.
        var writer = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Sniper.PrefsStress", "bin",
            new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name, "net10.0", "Sniper.PrefsStress.dll");
        Assert.True(System.IO.File.Exists(writer), $"writer not built at {writer}");
        using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, File]) { RedirectStandardOutput = true })!;
        Assert.Equal("writing", child.StandardOutput.ReadLine());
        // The delay starts only once a first file exists, since before that there would be nothing
        // to read.
        Assert.True(SpinWait.SpinUntil(() => System.IO.File.Exists(File), 10_000));
        // False means that the child is still running after the delay, so the kill interrupts a
        // live writer and not one that has finished.
        Assert.False(child.WaitForExit(killAfterMs));
        child.Kill();
        child.WaitForExit();

        // A half-written file would fail to parse here, and the length of the long filler string
        // confirms that its content is complete.
        using var json = JsonDocument.Parse(System.IO.File.ReadAllText(File));
        Assert.True(json.RootElement.GetProperty("ints").GetProperty("AS_TotalCoins").GetInt32() >= 0);
        Assert.Equal(200_000, json.RootElement.GetProperty("strings").GetProperty("filler").GetString()!.Length);
    }
}
