using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Diagnostics;

namespace Sniper.Game.Menu;

/// <summary>
/// The menu-ad page: the picture of a promoted game from the menu-ad document, shown a moment after it
/// is asked for, with a close button that appears late. The component stays on an object that is always
/// active, so that its timed call runs while the page itself is hidden.
/// </summary>
public sealed class MenuAdPage : Component
{
    public static MenuAdPage? instance;

    // ---- set in the scene ----
    public GameObject Page = null!;
    public Image MenuAdImg = null!;
    public GameObject CloseBtn = null!;

    protected override void Awake()
    {
        instance = this;
        Close();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Open() => Invoke(showMenuAd, AdManager.instance?.menuAdDelay ?? 0f);

    public void showMenuAd()
    {
        Page.SetActive(true);
        Tween.Alpha(MenuAdImg.gameObject, 1f, 1f).SetUnscaled();
        CloseBtn.transform.localScale = System.Numerics.Vector3.One;
        PopUpMotion.GrowIn(CloseBtn, 2.5f, 0.4f);
        GameEvents.Emit("page", ("name", "menu_ad"));
    }

    public void MenuAdClick()
    {
        Debug.Log("MenuAdLink=" + AdManager.instance?.MenuAdLinkTo);
        Close();
    }

    /// <summary>The menu-ad document's picture has arrived.</summary>
    public void SetMenuAdTexture() => Page.GetComponent<MenuAdPanel>()?.SetMenuAdTexture();

    /// <summary>Hides the page; the picture fades in again the next time it is shown.</summary>
    public void Close()
    {
        Tween.Cancel(MenuAdImg.gameObject);
        Page.SetActive(false);
        MenuAdImg.alpha = 0f;
    }
}
