/*
 * Connects the mission's screens to the level session the scene puts in Session. Reads fall back
 * to a neutral value while there is no session, and writes are then dropped, so callers need no
 * null check. Difficulty and hit points do not pass through the session.
 */
using Sniper.Engine;
using Sniper.Game.Mission.Screens;

namespace Sniper.Game.Mission;

public sealed partial class UIHandler
{
    /// <summary>The level session of this mission; the scene sets it.</summary>
    public ILevelSession? Session;

    string LevelTargetText => Session?.targetText ?? "";
    int LevelTotalTargets => Session?.totalTargets ?? 1;
    static string StoredDifficulty => ChosenDifficulty.name;
    IReadOnlyList<Image?> BulletIcons => Session?.bulletImages ?? [];

    /// <summary>The player's hit points; without a player body nobody has died.</summary>
    static float PlayerHitPoints
    {
        // The fallback of 100 equals a full health bar, since PlayerGetHit fills it with health /
        // 100.
        get => FindObjectOfType<IPlayerHitPoints>()?.hitpoints ?? 100f;
        set
        {
            if (FindObjectOfType<IPlayerHitPoints>() is { } player) player.hitpoints = value;
        }
    }

    void SetTargetsToHit(int count)
    {
        if (Session is not null) Session.targetsToHit = count;
    }

    void FlyPreviewCamera() => Session?.MovePrevToCam();

    void SetShotCount(int count)
    {
        if (Session is not null) Session.shotCount = count;
    }

    void SetTotalBullets(int count)
    {
        if (Session is not null) Session.totalBullets = count;
    }

    void SetUnlimitedBullets()
    {
        if (Session is not null) Session.unlimitedBullets = true;
    }

    /// <summary>
    /// Does nothing without a session or a label, because SetText skips a null label.
    /// </summary>
    void SetBulletCounter(string text) => SetText(Session?.bulletText, text);
}
