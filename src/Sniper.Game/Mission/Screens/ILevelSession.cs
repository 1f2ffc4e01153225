using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// What the in-game screens use of the level session: the level's target line and target count, the
/// count of targets still to kill, the shared bullet allowance with its counter and icons, and the
/// preview camera's flight to the rifle.
/// </summary>
public interface ILevelSession
{
    string targetText { get; }
    int totalTargets { get; }
    int targetsToHit { get; set; }
    int totalBullets { get; set; }
    bool unlimitedBullets { get; set; }
    int shotCount { get; set; }
    Text? bulletText { get; }
    IReadOnlyList<Image?> bulletImages { get; }
    void MovePrevToCam();
}
