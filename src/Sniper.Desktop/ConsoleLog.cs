using Sniper.Engine;

namespace Sniper.Desktop;

/// <summary>
/// The developer log's console side for the lifetime of the program: warnings and errors only, every line with
/// <c>--verbose</c>. The whole log goes to game.log either way.
/// </summary>
internal sealed class ConsoleLog : ILogSink, IDisposable
{
    readonly TextLogSink console = new(Console.Error);
    readonly bool verbose;

    public ConsoleLog(bool verbose)
    {
        this.verbose = verbose;
        Debug.AddSink(this);
    }

    public void Write(LogLevel level, string text)
    {
        if (verbose || level != LogLevel.Info) console.Write(level, text);
    }

    public void Dispose() => Debug.RemoveSink(this);
}
