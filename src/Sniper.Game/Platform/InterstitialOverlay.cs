namespace Sniper.Game.Platform;

/// <summary>A full-screen advert between screens, closed by the player once its close button appears.</summary>
public sealed class InterstitialOverlay : PlatformOverlay
{
    public InterstitialOverlay() => CloseButtonDelay = 2f;

    public void Show(Action closed) => Present(closed);
}
