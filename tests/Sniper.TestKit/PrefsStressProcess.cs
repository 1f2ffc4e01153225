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

    /// <summary>
    /// Loads <paramref name="file"/> as a user without root's power over permissions, changes one value,
    /// and returns whether that was "saved" or is "unsaved".
    /// </summary>
    public static string OpenAsUser(string file)
    {
        using var child = Process.Start(Command(Environment.IsPrivilegedProcess, "open", file))!;
        var answer = child.StandardOutput.ReadToEnd().Trim();
        if (!child.WaitForExit(30_000) || child.ExitCode != 0) throw new InvalidOperationException($"The preference writer failed: {child.StandardError.ReadToEnd()}");
        return answer;
    }

    static Process Start(params string[] args)
    {
        var child = Process.Start(Command(false, args))!;
        if (child.StandardOutput.ReadLine() != "writing") throw new InvalidOperationException("The preference writer did not start writing");
        return child;
    }

    /// <summary>dotnet running the writer, as the nobody user when <paramref name="unprivileged"/>.</summary>
    static ProcessStartInfo Command(bool unprivileged, params string[] args)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Sniper.PrefsStress", "bin",
            new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name, "net10.0", "Sniper.PrefsStress.dll");
        if (!File.Exists(writer)) throw new FileNotFoundException("The preference writer is not built", writer);
        string[] command = unprivileged
            ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "env", $"HOME={Path.GetTempPath()}", "dotnet", writer, .. args]
            : ["dotnet", writer, .. args];
        return new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
    }
}
