using System.Globalization;

namespace Sniper.Desktop.Bench;

/// <summary>The program's resident memory, as the kernel counts it (VmRSS).</summary>
internal static class ResidentMemory
{
    const string StatusFile = "/proc/self/status";

    /// <summary>Megabytes resident now; off Linux, the runtime's working set.</summary>
    public static double Megabytes()
    {
        if (File.Exists(StatusFile))
            foreach (var line in File.ReadLines(StatusFile))
            {
                if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
                var kilobytes = line["VmRSS:".Length..].Trim().Split(' ')[0];
                return double.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024.0;
            }
        return Environment.WorkingSet / (1024.0 * 1024.0);
    }
}
