using Sniper.Engine;
using Sniper.Game.Platform;

namespace Sniper.Game.Ads;

/// <summary>
/// What the host application calls with its answers. It runs on the host's thread, so it touches
/// nothing of the game: it hands the text to the bridge, which reads it on the main thread.
/// </summary>
public sealed class ExActivityListener(AdsManagerInfo bridge) : IExActivityListener
{
    public void sendToOrvane(string text)
    {
        Debug.Log("==============" + text);
        bridge.HandOver(text);
    }
}
