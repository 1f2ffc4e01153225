using Sniper.Engine;

namespace Sniper.Game.State;

/// <summary>Decides once, when it starts, which aiming input scheme the camera controller uses.</summary>
public sealed class GameVar : Component
{
    public static GameVar? myScript;

    /// <summary>1 = mouse drag, 2 = device tilt, 3 = touch drag.</summary>
    public static int GameControlles;

    /// <summary>Set in the scene; forces the touch scheme.</summary>
    public bool Is_Test;

    protected override void Awake() => myScript = this;

    protected override void Start()
    {
        GameControlles = Application.isMobilePlatform ? 3 : 1;
        if (Is_Test) GameControlles = 3;
    }
}
