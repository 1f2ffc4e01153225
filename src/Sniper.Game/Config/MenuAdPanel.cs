using Sniper.Engine;
using Sniper.Game.Ads;

namespace Sniper.Game.Config;

/// <summary>
/// What the menu-ad page shows: the promoted game's picture from the menu-ad document, a button over it
/// and a close button. The page's own behaviour (when it opens, what the buttons do) is the page's.
/// </summary>
public sealed class MenuAdPanel : Component
{
    public static MenuAdPanel? instance;

    public Image MenuAdImg = null!;
    public GameObject CloseBtn = null!;

    /// <summary>The button over the picture.</summary>
    public Button AdButton = null!;

    protected override void Awake()
    {
        instance = this;
        // The picture usually arrives during the boot, before the menu that holds this panel is built.
        SetMenuAdTexture();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the menu ad's picture, once it has arrived; until then the picture stays empty.</summary>
    public void SetMenuAdTexture()
    {
        MenuAdImg.sprite = AdManager.instance?.menuAdImg;
        MenuAdImg.enabled = MenuAdImg.sprite is not null;
    }
}
