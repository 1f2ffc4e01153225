using Sniper.Engine;

namespace Sniper.Desktop.LongRuns;

/// <summary>Counts the exceptions the developer log receives and keeps the first one, from any thread.</summary>
internal sealed class ExceptionCounter : ILogSink
{
    int count;

    public int Count => Volatile.Read(ref count);

    public string? First { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Exception) return;
        if (Interlocked.Increment(ref count) == 1) First = text;
    }
}
