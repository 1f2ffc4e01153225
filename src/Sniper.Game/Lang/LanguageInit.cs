using Sniper.Engine;

namespace Sniper.Game.Lang;

/// <summary>Fills the language table once, before the first translated label starts, and stays for the run.</summary>
public sealed class LanguageInit : Component
{
    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        LangMgr.Instance().init();
    }
}
