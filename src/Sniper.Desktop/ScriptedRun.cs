using Sniper.Engine;

namespace Sniper.Desktop;

/// <summary>What one frame cost: the engine's frame, the drawing (null without a window), and the whole frame.</summary>
internal readonly record struct FrameCost(TimeSpan simulation, TimeSpan? rendering, TimeSpan whole);

/// <summary>
/// A run that takes the player's place (--autoplay, --bench, --long-run): it writes the input before every
/// frame, hears what each frame cost, ends the program when it is done and gives the exit code.
/// </summary>
internal interface IScriptedRun
{
    bool Finished { get; }

    void BeforeFrame(InputState input);

    void AfterFrame(FrameCost cost);

    /// <summary>Says how the run ended and returns the exit code.</summary>
    int Conclude();
}
