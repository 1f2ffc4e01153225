namespace Sniper.Game.Platform;

/// <summary>The host application's player activity, as the game sees it: it takes a listener and the game's commands.</summary>
public interface IHostActivity
{
    void setListener(IExActivityListener listener);

    /// <summary>One JSON command of the game; the host handles it on its own thread.</summary>
    void receiveOrvaneMessage(string text);
}

/// <summary>What the host calls back with its JSON answers, on the host's own thread.</summary>
public interface IExActivityListener
{
    void sendToOrvane(string text);
}

/// <summary>The host's player class: its static slot holds the running activity, if the game runs inside one.</summary>
public static class HostPlayer
{
    public static volatile IHostActivity? currentActivity;
}
