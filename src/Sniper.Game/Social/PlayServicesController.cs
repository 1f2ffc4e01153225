using Sniper.Engine;

namespace Sniper.Game.Social;

/// <summary>
/// Stands for the platform's game services (sign-in, leaderboards, achievements). There are none on the
/// desktop: every request is accepted and does nothing; only a sign-in answer is remembered.
/// </summary>
public sealed class PlayServicesController : Component
{
    public const string AuthenticatedKey = "IsGoogleAuthenticate";

    public static PlayServicesController? instance;

    public bool mAuthenticating;
    public List<int> UnlockAchievementsInLvls = [];
    public string[] AchievementIds = new string[10];
    public bool IsCheckedSignIn;

    protected override void Awake()
    {
        instance = this;
        IsCheckedSignIn = false;
    }

    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        if (instance == this) instance = null;
    }

    public void CheckAutoSignIn() { }
    public void SignIn() { }
    public void ShowLeaderBoards() { }
    public void ShowAchievements() { }
    public void Check_UnlockAchievement(int LvlNo) => _ = LvlNo;
    public void SubmitScoreToLB(int score) => _ = score;

    /// <summary>The platform's answer to a sign-in.</summary>
    public void SignInCallback(bool success)
    {
        if (!success)
        {
            Debug.Log("Sign-in failed");
            return;
        }
        Debug.Log(" Signed in!");
        PlayerPrefs.SetString(AuthenticatedKey, "true");
    }
}
