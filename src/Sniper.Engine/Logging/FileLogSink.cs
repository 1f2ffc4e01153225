namespace Sniper.Engine;

/// <summary>
/// The log file beside the saves. It never throws at the code that logs: a line that cannot be written
/// (a full disk, a folder without write permission) is counted, the file is tried again a few seconds
/// later, and the first line that gets through says how many were lost and why. The file is capped:
/// past <see cref="MaxBytes"/> it is renamed to "&lt;name&gt;.1", replacing the older one, and a new file starts.
/// </summary>
public sealed class FileLogSink(string path, long maxBytes = FileLogSink.DefaultMaxBytes, int retryMilliseconds = FileLogSink.DefaultRetryMilliseconds) : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 8 * 1024 * 1024;
    public const int DefaultRetryMilliseconds = 5000;

    StreamWriter? writer;
    long lost;
    string? lostReason;
    long retryAt;

    public string Path { get; } = path;
    public long MaxBytes { get; } = maxBytes;
    public string RotatedPath => Path + ".1";

    public void Write(LogLevel level, string text)
    {
        var line = level == LogLevel.Info ? text : $"[{level}] {text}";
        try
        {
            if (writer is null && !Open()) return;
            if (lost > 0)
            {
                Append($"[Error] {lost} log lines could not be written: {lostReason}");
                lost = 0;
            }
            Append(line);
            if (writer!.BaseStream.Position > MaxBytes) Rotate();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Lose(e);
        }
    }

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The process is ending: there is nowhere left to say this but the console's error stream.
            Console.Error.WriteLine($"The log {Path} could not be closed: {e.Message}");
        }
        writer = null;
    }

    bool Open()
    {
        if (Environment.TickCount64 < retryAt)
        {
            lost++;
            return false;
        }
        writer = new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)) { AutoFlush = true };
        return true;
    }

    void Append(string line) => writer!.WriteLine(line);

    void Rotate()
    {
        writer!.Dispose();
        writer = null;
        File.Move(Path, RotatedPath, overwrite: true);
    }

    void Lose(Exception e)
    {
        lost++;
        lostReason = e.Message;
        retryAt = Environment.TickCount64 + retryMilliseconds;
        var broken = writer;
        writer = null;
        try
        {
            broken?.Dispose();
        }
        catch (IOException)
        {
            // Its buffered line is among those counted as lost.
        }
    }
}
