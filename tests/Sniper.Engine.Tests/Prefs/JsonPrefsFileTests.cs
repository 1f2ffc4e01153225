/*
 * Tests the preference file through the static PlayerPrefs, which works on whichever storage was
 * last given to Use. Most tests prepare a file in a temporary folder, open it with a new
 * JsonPrefsFile, and then look at the values, the files in the folder and the log lines the
 * harness caught. Opening the same path a second time stands for a restart, since the new object
 * knows only what reached the disk. An unusable document is set aside as "corrupt", a repairable
 * one is copied as "original", and a save that can be neither read nor set aside is not
 * overwritten.
 */
using System.Text.Json;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Prefs;

public sealed class JsonPrefsFileTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly string folder = Directory.CreateTempSubdirectory("prefs-").FullName;
    string File => Path.Combine(folder, "prefs.json");

    public void Dispose()
    {
        harness.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// Numbers outside an Int, IntPrefix or Float range move to the nearest end, so coins -5
    /// becomes 0 and video_3 at 40 becomes 9. IntOneOf has no nearest end, so sound 7 is dropped. A
    /// String rule returns the text to keep, or null to drop it: "10" has two characters and goes.
    /// </summary>
    static readonly PrefsRules Rules = new PrefsRules()
        .Int("coins", 0, 1000)
        .IntOneOf("sound", 0, 1)
        .IntPrefix("video_", 0, 9)
        .Float("volume", 0f, 1f)
        .String("guns", text => text.Length == 3 ? text : null);

    [Fact]
    public void Values_survive_a_restart_in_the_documented_format()
    {
        PlayerPrefs.Use(new JsonPrefsFile(File));
        PlayerPrefs.SetInt("AS_TotalCoins", 1000);
        PlayerPrefs.SetFloat("volume", 0.5f);
        PlayerPrefs.SetString("AS_GunUnlocked", "10001000000000000000");

        // Read without calling Save first: outside a batch, each Set call has already written the
        // file.
        using var json = JsonDocument.Parse(System.IO.File.ReadAllText(File));
        Assert.Equal(1, json.RootElement.GetProperty("version").GetInt32());
        Assert.Equal(1000, json.RootElement.GetProperty("ints").GetProperty("AS_TotalCoins").GetInt32());
        Assert.Equal("10001000000000000000", json.RootElement.GetProperty("strings").GetProperty("AS_GunUnlocked").GetString());

        // A new object on the same path has to get its values from the disk, as after a restart.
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
        // Storing a text under the key removes its int, so the next GetInt falls back to the given
        // default, 7, and not to the stored 1.
        PlayerPrefs.SetString("k", "text");
        Assert.Equal(7, PlayerPrefs.GetInt("k", 7));
        Assert.Equal("text", PlayerPrefs.GetString("k"));
        PlayerPrefs.DeleteKey("k");
        Assert.False(PlayerPrefs.HasKey("k"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"version\":99,\"ints\":{}}")]
    [InlineData("{\"ints\":{\"AS_TotalCoins\":5}}")]
    public void A_file_that_is_no_preference_document_is_kept_aside_logged_and_defaults_start(string content)
    {
        // Being valid JSON is not enough: an array, an unknown version (99) and a document without
        // a version are refused like broken text, even where the ints in it could be read.
        System.IO.File.WriteAllText(File, content);
        PlayerPrefs.Use(new JsonPrefsFile(File));

        Assert.Equal(0, PlayerPrefs.GetInt("AS_TotalCoins"));
        // The damaged content must survive byte for byte under a new name, and the log must tell
        // that name so that a player's save can be found again.
        var aside = Assert.Single(Directory.GetFiles(folder, "prefs.json.corrupt-*"));
        Assert.Equal(content, System.IO.File.ReadAllText(aside));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error && l.text.Contains(Path.GetFileName(aside)));

        // After the damaged file is set aside, saving has to work normally at the old path.
        PlayerPrefs.SetInt("AS_TotalCoins", 5);
        PlayerPrefs.Use(new JsonPrefsFile(File));
        Assert.Equal(5, PlayerPrefs.GetInt("AS_TotalCoins"));
    }

    /// <summary>
    /// One damaged entry beside a good one ("good"): the entry is brought into range or dropped (null:
    /// its default applies), the good one kept, and the file as it was copied aside.
    /// </summary>
    [Theory]
    [InlineData("\"ints\":{\"big\":99999999999,\"good\":1}", "big", int.MaxValue)]
    [InlineData("\"ints\":{\"small\":-99999999999,\"good\":1}", "small", int.MinValue)]
    [InlineData("\"ints\":{\"word\":\"lots\",\"good\":1}", "word", null)]
    [InlineData("\"ints\":{\"half\":1.5,\"good\":1}", "half", null)]
    [InlineData("\"ints\":{\"none\":null,\"good\":1}", "none", null)]
    [InlineData("\"ints\":[1,2],\"floats\":{\"good\":1}", "ints", null)]
    [InlineData("\"floats\":{\"huge\":1e39,\"good\":1}", "huge", null)]
    [InlineData("\"floats\":{\"word\":\"x\",\"good\":1}", "word", null)]
    [InlineData("\"strings\":{\"none\":null,\"good\":\"y\"}", "none", null)]
    [InlineData("\"ints\":{\"twice\":1},\"strings\":{\"twice\":\"12\",\"good\":\"y\"}", "twice", 1)]
    [InlineData("\"ints\":{\"coins\":-5,\"good\":1}", "coins", 0)]
    [InlineData("\"ints\":{\"coins\":5000,\"good\":1}", "coins", 1000)]
    [InlineData("\"ints\":{\"sound\":7,\"good\":1}", "sound", null)]
    [InlineData("\"ints\":{\"video_3\":40,\"good\":1}", "video_3", 9)]
    [InlineData("\"floats\":{\"volume\":3.5,\"good\":1}", "volume", 1f)]
    [InlineData("\"floats\":{\"coins\":5,\"good\":1}", "coins", null)]
    [InlineData("\"strings\":{\"guns\":\"10\",\"good\":\"y\"}", "guns", null)]
    public void A_damaged_entry_is_repaired_or_dropped_and_the_rest_kept(string sections, string key, object? expected)
    {
        // Doubled braces stand for single ones, so the sections land inside one object, as in
        // {"version":1,"ints":{"coins":-5,"good":1}}. The version is valid, which makes the single
        // entry the only damage.
        var content = $"{{\"version\":1,{sections}}}";
        System.IO.File.WriteAllText(File, content);
        PlayerPrefs.Use(new JsonPrefsFile(File, Rules));

        AssertHolds(key, expected);
        Assert.True(PlayerPrefs.HasKey("good"));
        // The name says "original" and not "corrupt" because the document is still used; the copy
        // keeps what the repair changes.
        var original = Assert.Single(Directory.GetFiles(folder, "prefs.json.original-*"));
        Assert.Equal(content, System.IO.File.ReadAllText(original));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning && l.text.Contains($"\"{key}\""));

        // What the writer writes back is read again without a change.
        PlayerPrefs.Save();
        PlayerPrefs.Use(new JsonPrefsFile(File, Rules));
        // Still one copy: the saved file needed no repair when read again, otherwise a second one
        // would have appeared.
        Assert.Single(Directory.GetFiles(folder, "prefs.json.original-*"));
        AssertHolds(key, expected);
    }

    static void AssertHolds(string key, object? expected)
    {
        // An expected null means the key must be absent, so that callers get their own default.
        switch (expected)
        {
            case null: Assert.False(PlayerPrefs.HasKey(key)); break;
            // The default passed in always differs from the expected value, so a missing key
            // cannot pass for a stored one: expecting 0 asks with default 1, expecting 1000 asks
            // with default 0.
            case int i: Assert.Equal(i, PlayerPrefs.GetInt(key, i == 0 ? 1 : 0)); break;
            case float f: Assert.Equal(f, PlayerPrefs.GetFloat(key, f == 0f ? 1f : 0f)); break;
        }
    }

    [Fact]
    public void Overlong_texts_and_keys_are_neither_read_nor_written()
    {
        // One character over each limit is the smallest length that must be refused.
        var longText = new string('x', PrefsDocument.MaxStringLength + 1);
        var longKey = new string('k', PrefsDocument.MaxKeyLength + 1);
        System.IO.File.WriteAllText(File, JsonSerializer.Serialize(new
        {
            version = 1,
            ints = new Dictionary<string, int> { [longKey] = 1, ["good"] = 2 },
            strings = new Dictionary<string, string> { ["long"] = longText },
        }));
        PlayerPrefs.Use(new JsonPrefsFile(File));
        // The overlong entries are left out one by one, while "good" beside them is still read.
        Assert.Equal((2, false, false), (PlayerPrefs.GetInt("good"), PlayerPrefs.HasKey(longKey), PlayerPrefs.HasKey("long")));

        PlayerPrefs.SetString("long", longText);
        PlayerPrefs.SetInt(longKey, 1);
        // JSON has no number for NaN or infinity, so these are refused when set, before they could
        // reach the file.
        PlayerPrefs.SetFloat("nan", float.NaN);
        PlayerPrefs.SetFloat("infinite", float.PositiveInfinity);
        // HasKey gives one bool per key, so finding no true means that none of the four was
        // stored, not even in memory.
        Assert.DoesNotContain(true, new[] { "long", longKey, "nan", "infinite" }.Select(PlayerPrefs.HasKey));
        Assert.Equal(4, harness.Log.Lines.Count(l => l.level == LogLevel.Error && l.text.Contains("not stored")));
    }

    [Fact]
    public void A_file_larger_than_the_writer_ever_makes_is_kept_aside_unread()
    {
        // The text is well-formed and has version 1, and the filler alone is as long as the limit.
        // With the JSON around it the file is too large, so its size is the only reason to refuse
        // it.
        System.IO.File.WriteAllText(File, "{\"version\":1,\"strings\":{\"x\":\"" + new string('x', (int)JsonPrefsFile.MaxFileBytes) + "\"}}");
        PlayerPrefs.Use(new JsonPrefsFile(File));
        Assert.False(PlayerPrefs.HasKey("x"));
        Assert.Single(Directory.GetFiles(folder, "prefs.json.corrupt-*"));
        // The file was moved and not copied, which leaves the path free for a new save.
        Assert.False(System.IO.File.Exists(File));
    }

    [Fact]
    public void Changes_in_a_batch_reach_the_storage_in_one_write_at_its_end()
    {
        var storage = new MemoryPrefsStorage();
        PlayerPrefs.Use(storage);
        using (PlayerPrefs.Batch())
        {
            PlayerPrefs.SetInt("coins", 10);
            // The end of an inner batch must not write, because the outer one is still open; the
            // count of 0 below proves it.
            using (PlayerPrefs.Batch()) PlayerPrefs.SetString("guns", "110");
            PlayerPrefs.SetInt("level", 2);
            Assert.Equal(0, storage.SaveCount);
        }
        Assert.Equal(1, storage.SaveCount);
        Assert.Equal((10, "110", 2), (storage.Load().ints["coins"], storage.Load().strings["guns"], storage.Load().ints["level"]));
        // A batch that only reads has nothing to save, so the count stays at 1.
        using (PlayerPrefs.Batch()) PlayerPrefs.GetInt("coins");
        Assert.Equal(1, storage.SaveCount);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    [InlineData(400)]
    public void A_process_killed_while_writing_never_leaves_a_torn_file(int killAfterMs)
    {
        // The delays make the kill land at different moments of the writing. At each of them the
        // path must hold one complete document.
        PrefsStressProcess.WriteAndKill(File, killAfterMs);

        using var json = JsonDocument.Parse(System.IO.File.ReadAllText(File));
        Assert.True(json.RootElement.GetProperty("ints").GetProperty("AS_TotalCoins").GetInt32() >= 0);
        // A cut-off file would fail to parse above; the full length of the filler also rules out a
        // shortened value.
        Assert.Equal(PrefsDocument.MaxStringLength, json.RootElement.GetProperty("strings").GetProperty("filler0").GetString()!.Length);
    }

    [Fact]
    public void A_full_disk_keeps_the_changes_in_memory_and_the_old_file_whole_until_a_write_succeeds()
    {
        PlayerPrefs.Use(new JsonPrefsFile(File));
        PlayerPrefs.SetInt("coins", 1);
        var before = System.IO.File.ReadAllText(File);
        // A save goes to the ".tmp" file first. With that name linked to /dev/full the write fails
        // before the real file is touched.
        System.IO.File.CreateSymbolicLink(File + ".tmp", "/dev/full");

        PlayerPrefs.SetInt("coins", 2);
        Assert.True(PlayerPrefs.Unsaved);
        Assert.Equal(2, PlayerPrefs.GetInt("coins"));
        Assert.Equal(before, System.IO.File.ReadAllText(File));
        // The failed save has to remove its temporary file. Here that also removes the link, so
        // the Save below writes to a real file and succeeds.
        Assert.False(System.IO.File.Exists(File + ".tmp"));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Error && l.text.Contains("could not be saved"));

        PlayerPrefs.Save();
        Assert.False(PlayerPrefs.Unsaved);
        PlayerPrefs.Use(new JsonPrefsFile(File));
        Assert.Equal(2, PlayerPrefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"version\":1,\"ints\":{\"coins\":-5}}")]
    public void A_damaged_save_in_a_read_only_folder_is_left_as_it_is(string content)
    {
        System.IO.File.WriteAllText(File, content);
        using (new ReadOnlyFolder(folder))
        {
            // Neither content can be used as it is, and the folder allows no copy beside it.
            // Writing would destroy the only copy, so changes stay in memory and Unsaved stays
            // true.
            PlayerPrefs.Use(new JsonPrefsFile(File, Rules));
            PlayerPrefs.SetInt("coins", 5);
            Assert.True(PlayerPrefs.Unsaved);
        }
        // The folder holds just the save: no temporary file and no copy was left behind.
        Assert.Equal([File], Directory.GetFiles(folder));
        Assert.Equal(content, System.IO.File.ReadAllText(File));

        // Not even a folder that becomes writable again gets the damaged file replaced in this run.
        PlayerPrefs.Save();
        Assert.True(PlayerPrefs.Unsaved);
        Assert.Equal(content, System.IO.File.ReadAllText(File));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_that_cannot_be_read_for_lack_of_permission_is_never_replaced()
    {
        const string save = "{\"version\":1,\"ints\":{\"AS_TotalCoins\":4200}}";
        System.IO.File.WriteAllText(File, save);
        System.IO.File.SetUnixFileMode(File, UnixFileMode.None);
        // This is mode 777: anyone may create, rename or delete files in the folder. Only the
        // file's own mode stands in the way, so a replacement would be possible and must be
        // declined by the code.
        System.IO.File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);

        // The save is opened in the role of a user because root may read a file whatever its mode
        // says.
        Assert.Equal("unsaved", PrefsStressProcess.OpenAsUser(File));
        Assert.Equal(save, System.IO.File.ReadAllText(File));
        Assert.Equal([File], Directory.GetFiles(folder));
    }
}
