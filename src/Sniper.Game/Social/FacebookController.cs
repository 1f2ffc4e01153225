using Sniper.Engine;

namespace Sniper.Game.Social;

/// <summary>Stands for a social network's login and share; on the desktop the requests do nothing.</summary>
public sealed class FacebookController : Component
{
    public static FacebookController? instance;

    public List<string> perms = ["public_profile", "email"];

    protected override void Awake() => instance = this;
    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        if (instance == this) instance = null;
    }

    public void FBLogIn() { }
    public void FBLogOut() { }
    public void FBShare() { }

    /// <summary>The network's answer to starting up.</summary>
    public void OnInitComplete() { }

    /// <summary>The network covers or uncovers the game.</summary>
    public void OnHideGame(bool isGameShown) => Debug.Log("Game shown: " + isGameShown);
}
