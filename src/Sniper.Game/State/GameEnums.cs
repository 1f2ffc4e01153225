namespace Sniper.Game.State;

// The numbers are stored, compared and used as indexes elsewhere: never renumber them.

/// <summary>The current screen; input, enemy fire and buttons check it.</summary>
public enum eGameState
{
    None = 0,
    Menu = 1,
    LevelSelection = 2,
    Settings = 3,
    GamePlay = 5,
    Pause = 6,
    LevelFail = 7,
    LevelWin = 8,
    Help = 9,
    ThemeSelection = 10,
    HintPopUP = 11,
    Others = 12,
    Upgrades = 13,
}

/// <summary>Effect sounds of the sound controller.</summary>
public enum eEffectSoundSource
{
    noSound = 0,
    Button = 1,
    LevelFail = 2,
    LevelComplete = 3,
    Carchange = 4,
    Crash = 5,
    hit = 6,
    hitwall = 7,
}

/// <summary>Background music track; also the index into the music clips.</summary>
public enum eBGSoundSource
{
    Menu = 0,
    GamePlay = 1,
    NOSound = 2,
}

/// <summary>Animation state of a character.</summary>
public enum eANIMATIONSTATE
{
    Idle = 0,
    Run = 1,
    Walk = 2,
    Dead = 3,
    ShootPlayer = 4,
    KneeDown = 5,
}

/// <summary>Device class from its graphics memory.</summary>
public enum eDEVICEQUALITY
{
    None = 0,
    Low = 1,
    Medium = 2,
    HighEnd = 3,
}

/// <summary>Kind of call made through the external interface.</summary>
public enum eBUTTON_CALL_STATE
{
    None = 0,
    SignIn = 1,
    ShowLeaderboard = 2,
    ShowAchievement = 3,
    SubmitScore = 4,
    SubmitAchievement = 5,
    PromoCode = 6,
    CoinVideoAds = 7,
    ResumeVideoAds = 8,
    MoreGames = 10,
    FBShare = 11,
    SubscribeToUnlock = 12,
    Rate = 13,
    GiftBox = 18,
    YouTubeSubscribe = 19,
    AdsState = 20,
}

/// <summary>Screen on which an ad-state call is made through the external interface.</summary>
public enum eADS_STATE
{
    None = 0,
    Menu = 1,
    GamePlay = 2,
    LevelComplete = 3,
    LevelFailed = 4,
    ResumePage = 5,
    LevelSelection = 6,
    Pause = 7,
}

/// <summary>Purpose of a watched rewarded video reported through the external interface.</summary>
public enum eVIDEO_ADS_STATE
{
    None = 0,
    Coin = 1,
    ResumeGame = 2,
}

/// <summary>Achievement identifiers: each name's value is its number minus one.</summary>
public enum eACHIEVEMENTS_STATE
{
    Achievement_1 = 0, Achievement_2, Achievement_3, Achievement_4, Achievement_5,
    Achievement_6, Achievement_7, Achievement_8, Achievement_9, Achievement_10,
    Achievement_11, Achievement_12, Achievement_13, Achievement_14, Achievement_15,
    Achievement_16, Achievement_17, Achievement_18, Achievement_19, Achievement_20,
    Achievement_21, Achievement_22, Achievement_23, Achievement_24, Achievement_25,
}
