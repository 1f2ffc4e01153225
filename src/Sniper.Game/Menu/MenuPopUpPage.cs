using Sniper.Engine;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Menu;

/// <summary>
/// A menu pop-up page (gift, rate, share, welcome gift): hidden until it is opened, reached through
/// <see cref="instance"/>; opening shows it, drops its panel in and reports the page to the event log.
/// </summary>
public abstract class MenuPopUpPage<TPage> : Component where TPage : MenuPopUpPage<TPage>
{
    public static TPage? instance;

    // ---- set in the scene ----
    public GameObject PopUp = null!;

    /// <summary>The page's name in the event log.</summary>
    protected abstract string eventName { get; }

    protected override void Awake()
    {
        instance = (TPage)this;
        gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public virtual void Open()
    {
        gameObject.SetActive(true);
        Prepare();
        PopUpMotion.SlideIn(PopUp);
        GameEvents.Emit("page", ("name", eventName));
    }

    /// <summary>Sets the shown page up before its panel drops in.</summary>
    protected virtual void Prepare()
    {
    }

    public virtual void Close() => gameObject.SetActive(false);
}
