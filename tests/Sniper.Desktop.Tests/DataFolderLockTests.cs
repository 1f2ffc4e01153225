/*
 * Checks that only one game at a time can use a data folder, first on the lock itself and then
 * through the launcher. Each test gets its own temporary folder, because xUnit creates a new
 * instance of the class per test.
 */
namespace Sniper.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("lock-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void One_game_holds_its_data_folder_until_it_ends()
    {
        using (var first = DataFolderLock.Acquire(folder, out var problem))
        {
            Assert.NotNull(first);
            Assert.Null(problem);
            Assert.Null(DataFolderLock.Acquire(folder, out _));
        }
        using var next = DataFolderLock.Acquire(folder, out _);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_exits_non_zero_and_touches_nothing()
    {
        const string save = "{\"version\":1,\"ints\":{\"AS_TotalCoins\":4200}}";
        File.WriteAllText(Path.Combine(folder, "prefs.json"), save);
        // The lock is held by this same process, so it has to refuse a second holder within one
        // process too.
        using var first = DataFolderLock.Acquire(folder, out _);
        var error = new StringWriter();
        var console = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(Launcher.DataFolderInUse, Launcher.Run(["--headless", "--frames", "5", "--data-dir", folder]));
        }
        finally
        {
            Console.SetError(console);
        }
        Assert.Contains("Another copy of the game is running on the data folder", error.ToString());
        // The save must be unchanged to the character, and no event log or other file may appear
        // beside it.
        Assert.Equal(save, File.ReadAllText(Path.Combine(folder, "prefs.json")));
        Assert.Equal([DataFolderLock.FileName, "prefs.json"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }
}
