namespace Sniper.Engine;

/// <summary>The developer log: free-text lines to the console and the log file. Lines carry no behaviour.</summary>
public static class Debug
{
    static readonly List<ILogSink> Sinks = [];
    static readonly object Gate = new();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");

    public static void LogException(Exception exception, EngineObject? context = null) =>
        Write(LogLevel.Exception, context is null ? exception.ToString() : $"{context.name}: {exception}");

    static void Write(LogLevel level, string text)
    {
        // Sinks may be written from the host application's thread too.
        lock (Gate)
            foreach (var sink in Sinks) sink.Write(level, text);
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>Writes log lines to a text writer (the console, a file).</summary>
public sealed class TextLogSink(TextWriter writer) : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        writer.WriteLine(level == LogLevel.Info ? text : $"[{level}] {text}");
        writer.Flush();
    }
}

/// <summary>Keeps log lines in memory, for tests and the long-run checks.</summary>
public sealed class RecordingLogSink : ILogSink
{
    readonly List<(LogLevel level, string text)> lines = [];

    public IReadOnlyList<(LogLevel level, string text)> Lines
    {
        get { lock (lines) return [.. lines]; }
    }

    public void Write(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }
}
