/*
 * Feeds the push store files written by hand and checks what Load returns and what is left on
 * disk. A document refused as a whole is kept as a "corrupt" copy and gives an empty list, while
 * one with single bad entries loses only those and is kept as an "original" copy. The last tests
 * cover Save: it refuses to overwrite a damaged file that could not be moved, and what it writes
 * loads back unchanged.
 */
using System.Text.Json;
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Platform;

public sealed class LocalPushStoreTests : IDisposable
{
    readonly EngineHarness harness = new();
    /// <summary>
    /// A folder of its own for each test, so the counts of kept copies can be exact.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("push-").FullName;
    /// <summary>
    /// This property hides System.IO.File within the class, which is why the calls below spell out
    /// the full name.
    /// </summary>
    string File => Path.Combine(folder, "push-notifications.json");

    public void Dispose()
    {
        harness.Dispose();
        Directory.Delete(folder, true);
    }

    const string Good = "{\"id\":\"good\",\"contents\":\"Come back\",\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}";

    /// <summary>
    /// Entries are spliced in as raw JSON, so a case can pass null or an incomplete object that the
    /// typed classes might not produce.
    /// </summary>
    static string Document(params string[] notifications) => $"{{\"version\":1,\"playerId\":\"p\",\"notifications\":[{string.Join(',', notifications)}]}}";

    /// <summary>
    /// In order: broken syntax, an empty file, another version, a date that doesn't parse, and an
    /// object where the list belongs. One unreadable date condemns the whole document, unlike the
    /// entry faults tested below.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{\"version\":2,\"notifications\":[]}")]
    [InlineData("{\"version\":1,\"notifications\":[{\"id\":\"a\",\"contents\":\"x\",\"sendAfter\":\"tomorrow\"}]}")]
    [InlineData("{\"version\":1,\"notifications\":{\"id\":\"a\"}}")]
    public void A_file_that_is_no_push_document_is_kept_aside_and_the_service_starts_empty(string content)
    {
        System.IO.File.WriteAllText(File, content);
        var document = new LocalPushStore(File).Load();
        Assert.Empty(document.notifications);
        Assert.Equal(content, System.IO.File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.corrupt-*"))));
    }

    /// <summary>
    /// In order: a null entry, no id, the id already used by Good, null text, empty text, text that
    /// is too long, a null data value, and nine data pairs.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"contents\":\"x\",\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    [InlineData("{\"id\":\"good\",\"contents\":\"again\",\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    [InlineData("{\"id\":\"b\",\"contents\":null,\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    [InlineData("{\"id\":\"b\",\"contents\":\"\",\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    [InlineData("{\"id\":\"b\",\"contents\":\"LONG\",\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    [InlineData("{\"id\":\"b\",\"contents\":\"x\",\"data\":{\"k\":null},\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    [InlineData("{\"id\":\"b\",\"contents\":\"x\",\"data\":{\"1\":\"a\",\"2\":\"a\",\"3\":\"a\",\"4\":\"a\",\"5\":\"a\",\"6\":\"a\",\"7\":\"a\",\"8\":\"a\",\"9\":\"a\"},\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}")]
    public void A_notification_the_service_could_not_have_posted_is_dropped_and_the_others_kept(string bad)
    {
        // Attribute arguments must be constants, so LONG stands in for the text and is swapped
        // here for one a single character over the limit.
        var content = Document(Good, bad.Replace("LONG", new string('x', LocalPushService.MaxTextLength + 1)));
        System.IO.File.WriteAllText(File, content);
        var document = new LocalPushStore(File).Load();
        Assert.Equal("good", Assert.Single(document.notifications).id);
        Assert.Equal(content, System.IO.File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.original-*"))));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("dropped"));
    }

    [Fact]
    public void No_more_notifications_wait_than_the_service_lets_wait()
    {
        // Three more than may wait, plus one already delivered. The delivered one must survive the
        // trimming, as it takes no waiting place.
        var waiting = Enumerable.Range(0, LocalPushService.MaxPending + 3)
            .Select(i => $"{{\"id\":\"n{i}\",\"contents\":\"x\",\"sendAfter\":\"2027-01-01T00:00:00+00:00\"}}");
        var delivered = "{\"id\":\"shown\",\"contents\":\"x\",\"sendAfter\":\"2026-01-01T00:00:00+00:00\",\"delivered\":true}";
        System.IO.File.WriteAllText(File, Document([.. waiting, delivered]));
        var document = new LocalPushStore(File).Load();
        Assert.Equal(LocalPushService.MaxPending, document.notifications.Count(n => !n.delivered));
        Assert.Contains(document.notifications, n => n.id == "shown");
    }

    [Fact]
    public void A_file_larger_than_the_service_writes_is_kept_aside_unread()
    {
        // Spaces after the document are valid JSON, so only the size can be the reason for
        // refusing it.
        System.IO.File.WriteAllText(File, Document(Good) + new string(' ', LocalPushStore.MaxFileBytes));
        Assert.Empty(new LocalPushStore(File).Load().notifications);
        Assert.Single(Directory.GetFiles(folder, "*.corrupt-*"));
    }

    [Fact]
    public void A_damaged_file_in_a_read_only_folder_is_left_as_it_is_and_never_written_over()
    {
        System.IO.File.WriteAllText(File, "{ not json");
        var store = new LocalPushStore(File);
        // The read-only guard is disposed before Save is called, so the refusal must come from
        // this store remembering the failed Load. A new store would not test that.
        using (new ReadOnlyFolder(folder)) Assert.Empty(store.Load().notifications);
        Assert.Throws<IOException>(() => store.Save(new LocalPushStore.Document()));
        Assert.Equal("{ not json", System.IO.File.ReadAllText(File));
        // No copy and no temporary file may be left beside the damaged one.
        Assert.Equal([File], Directory.GetFiles(folder));
    }

    [Fact]
    public void What_the_service_writes_it_reads_back_unchanged()
    {
        var store = new LocalPushStore(File);
        var written = new LocalPushStore.Document { playerId = "p" };
        written.notifications.Add(new LocalPushStore.Entry { id = "a", contents = "x", data = new() { ["k"] = "v" }, sendAfter = DateTimeOffset.UnixEpoch });
        store.Save(written);
        var read = new LocalPushStore(File).Load();
        // Comparing the serialised text covers every serialised property without needing equality
        // on the classes.
        Assert.Equal(JsonSerializer.Serialize(written), JsonSerializer.Serialize(read));
        Assert.Empty(Directory.GetFiles(folder, "*.original-*"));
    }
}
