using System.Diagnostics;

namespace Sniper.TestKit;

/// <summary>
/// Makes a folder refuse every new file, rename and removal for the life of the value, as a read-only
/// folder does. Root passes over permission bits, so for root the folder is made immutable instead.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    readonly string folder;

    public ReadOnlyFolder(string folder)
    {
        this.folder = folder;
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException("A read-only folder is made with Unix permissions");
        if (Environment.IsPrivilegedProcess) Run("chattr", "+i", folder);
        else File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows()) return;
        if (Environment.IsPrivilegedProcess) Run("chattr", "-i", folder);
        else File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    static void Run(string tool, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, args) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed: {error}");
    }
}
