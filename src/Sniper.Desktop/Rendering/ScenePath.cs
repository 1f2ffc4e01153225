namespace Sniper.Desktop.Rendering;

/// <summary>How a frame's scene reached the window.</summary>
internal enum ScenePath
{
    /// <summary>The cameras drew into the window.</summary>
    Straight,

    /// <summary>The cameras drew into the scene's target, which went onto the window.</summary>
    ThroughTarget,

    /// <summary>The picture was the last frame's: the kept one went onto the window without drawing.</summary>
    Kept,
}
