namespace Sniper.Game.Platform;

/// <summary>The host's privacy page: what the game keeps and sends, closed by the player at any time.</summary>
public sealed class PrivacyPageOverlay : PlatformOverlay
{
    public void Show(Action closed) => Present(closed);
}
