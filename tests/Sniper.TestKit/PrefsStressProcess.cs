using System.Diagnostics;

namespace Sniper.TestKit;

/// <summary>The preference writer of tests/Sniper.PrefsStress, run as a process of its own so that a test can kill it mid-write.</summary>
public static class PrefsStressProcess
{
    /// <summary>Writes values one after another on <paramref name="file"/> and is killed <paramref name="killAfterMs"/> after it starts writing.</summary>
    public static void WriteAndKill(string file, int killAfterMs)
    {
        using var child = Start("write", file);
        if (child.WaitForExit(killAfterMs)) throw new InvalidOperationException($"The preference writer ended by itself with {child.ExitCode}");
        child.Kill();
        child.WaitForExit();
    }

    /// <summary>Buys rifles on <paramref name="file"/> until it kills itself right after its <paramref name="writes"/>th write.</summary>
    public static void BuyUntilKilled(string file, int writes)
    {
        using var child = Start("purchase", file, writes.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!child.WaitForExit(30_000)) throw new TimeoutException("The preference writer did not die");
    }

    static Process Start(params string[] args)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Sniper.PrefsStress", "bin",
            new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name, "net10.0", "Sniper.PrefsStress.dll");
        if (!File.Exists(writer)) throw new FileNotFoundException("The preference writer is not built", writer);
        var child = Process.Start(new ProcessStartInfo("dotnet", [writer, .. args]) { RedirectStandardOutput = true })!;
        if (child.StandardOutput.ReadLine() != "writing") throw new InvalidOperationException("The preference writer did not start writing");
        return child;
    }
}
