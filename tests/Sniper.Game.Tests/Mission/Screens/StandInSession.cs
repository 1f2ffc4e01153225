using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Mission.Screens;

namespace Sniper.Game.Tests.Mission.Screens;

/// <summary>A level session reduced to what the screens use, re-arming the continue latch at start as the real one does.</summary>
internal sealed class StandInSession : Component, ILevelSession
{
    public string targetText { get; set; } = "Target:Kill Person With Green Cap";
    public int totalTargets { get; set; } = 1;
    public int targetsToHit { get; set; } = 1;
    public int totalBullets { get; set; } = 6;
    public bool unlimitedBullets { get; set; }
    public int shotCount { get; set; }
    public Text? bulletText { get; set; }
    public IReadOnlyList<Image?> bulletImages { get; set; } = [];
    public int previewFlights { get; private set; }

    public void MovePrevToCam() => previewFlights++;

    protected override void Start() => UIHandler.runOnce = true;
}

/// <summary>The player's body as far as the screens go: its hit points.</summary>
internal sealed class StandInPlayer : Component, IPlayerHitPoints
{
    public float hitpoints { get; set; } = 100f;
}
