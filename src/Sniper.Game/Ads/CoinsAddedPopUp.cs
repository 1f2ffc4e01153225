using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>Acknowledges a coin reward: the thank-you line, the amount, and the offer of another video for more coins.</summary>
public sealed class CoinsAddedPopUp : Component
{
    public static CoinsAddedPopUp? instance;

    public GameObject PopUp = null!;
    public GameObject CloseBtn = null!;
    public string Desc = "";
    public string RewardDesc = "";

    protected override void Awake()
    {
        instance = this;
        gameObject.SetActive(false);
    }

    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        if (instance == this) instance = null;
    }

    public void Open(int Coins, AdManager.RewardDescType rewardType)
    {
        gameObject.SetActive(true);
        Desc = rewardType switch
        {
            AdManager.RewardDescType.WatchVideo => "Thank you for Watching!",
            AdManager.RewardDescType.Sharing => "Thank you for Sharing!",
            AdManager.RewardDescType.Rating => "Thank you for Rating!",
            AdManager.RewardDescType.Notification or AdManager.RewardDescType.Other => "",
            _ => Desc,
        };
        RewardDesc = "Your reward " + Coins + " Coins";
    }

    public void Close() => gameObject.SetActive(false);
}
