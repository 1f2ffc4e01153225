namespace Sniper.Game.Autoplay;

/// <summary>
/// Runs a scripted player's plan one frame at a time. A plan is an iterator: it yields null to let the
/// next frame run, or another plan, which runs to its end before the first one carries on.
/// </summary>
internal sealed class FrameScript(IEnumerator<object?> plan)
{
    readonly Stack<IEnumerator<object?>> running = new([plan]);

    public bool Finished => running.Count == 0;

    /// <summary>Gives the whole plan up (its finally blocks run).</summary>
    public void Abandon()
    {
        while (running.Count > 0) running.Pop().Dispose();
    }

    /// <summary>Runs the plan up to its next frame boundary.</summary>
    public void Advance()
    {
        while (running.Count > 0)
        {
            var top = running.Peek();
            if (!top.MoveNext())
            {
                running.Pop();
                continue;
            }
            if (top.Current is IEnumerator<object?> nested)
            {
                running.Push(nested);
                continue;
            }
            return;
        }
    }
}
