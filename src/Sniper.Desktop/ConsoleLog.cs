using Sniper.Engine;

namespace Sniper.Desktop;

/// <summary>Sends the developer log to the console for the lifetime of the program.</summary>
internal sealed class ConsoleLog : IDisposable
{
    readonly TextLogSink sink = new(Console.Out);

    public ConsoleLog() => Debug.AddSink(sink);

    public void Dispose() => Debug.RemoveSink(sink);
}
