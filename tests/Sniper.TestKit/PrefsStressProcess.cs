using System.Diagnostics;

namespace Sniper.TestKit;

/// <summary>The preference writer of tests/Sniper.PrefsStress, run as a process of its own so that a test can kill it mid-write.</summary>
public static class PrefsStressProcess
{
    /// <summary>Starts it in <paramref name="mode"/> on <paramref name="file"/>, waits until it writes, and kills it <paramref name="killAfterMs"/> later.</summary>
    public static void RunAndKill(string mode, string file, int killAfterMs)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Sniper.PrefsStress", "bin",
            new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name, "net10.0", "Sniper.PrefsStress.dll");
        if (!File.Exists(writer)) throw new FileNotFoundException("The preference writer is not built", writer);
        using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, mode, file]) { RedirectStandardOutput = true })!;
        if (child.StandardOutput.ReadLine() != "writing") throw new InvalidOperationException("The preference writer did not start writing");
        if (child.WaitForExit(killAfterMs)) throw new InvalidOperationException($"The preference writer ended by itself with {child.ExitCode}");
        child.Kill();
        child.WaitForExit();
    }
}
