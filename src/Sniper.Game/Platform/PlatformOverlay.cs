using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// A full-screen page of a platform service (a video advert, an interstitial, the privacy page). While it
/// shows, the game is suspended as an app is under such a page: nothing of the game updates and its
/// clock stands still. The overlay lives under a root that runs while suspended and counts its own time.
/// </summary>
public abstract class PlatformOverlay : Component
{
    Action? onClosed;

    /// <summary>Seconds before the close button appears.</summary>
    public float CloseButtonDelay;

    /// <summary>The close button, shown once it may be used; and the seconds until then, shown meanwhile.</summary>
    public Button? closeButton;
    public Text? closeCountdown;

    public bool IsShowing { get; private set; }

    /// <summary>Seconds since the overlay opened, on its own clock.</summary>
    public float ShownSeconds { get; private set; }

    public bool CanClose => IsShowing && ShownSeconds >= CloseButtonDelay;

    /// <summary>Opens the overlay over whatever the game shows; <paramref name="closed"/> runs when the player closes it.</summary>
    protected void Present(Action closed)
    {
        if (IsShowing)
        {
            Debug.LogError($"{name} is already showing");
            return;
        }
        onClosed = closed;
        ShownSeconds = 0f;
        IsShowing = true;
        World.Current.Suspend(this);
        gameObject.SetActive(true);
        Refresh();
    }

    protected override void Awake() => closeButton?.onClick.AddListener(Close);

    protected override void Update()
    {
        if (!IsShowing) return;
        ShownSeconds += Time.deltaTime;
        Refresh();
    }

    /// <summary>Brings the widgets up to the overlay's time: when it opens and every frame while it shows.</summary>
    protected virtual void Refresh()
    {
        closeButton?.gameObject.SetActive(CanClose);
        if (closeCountdown is null) return;
        closeCountdown.gameObject.SetActive(!CanClose);
        closeCountdown.text = Math.Max(1, (int)MathF.Ceiling(CloseButtonDelay - ShownSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The close button: does nothing until it has appeared.</summary>
    public void Close()
    {
        if (!CanClose) return;
        IsShowing = false;
        World.Current.Resume(this);
        gameObject.SetActive(false);
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }

    protected override void OnDisable()
    {
        if (!IsShowing) return;
        // Taken away while showing (the run ends): the game must not stay suspended.
        Debug.LogWarning($"{name} went away while showing");
        IsShowing = false;
        onClosed = null;
        World.Current.Resume(this);
    }
}
