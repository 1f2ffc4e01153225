using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Actors;

/// <summary>
/// One point of a character's route: travel there at a gait (Run or Walk), or, with any other state or
/// no point, wait where the character stands for <see cref="_fIdleTime"/> seconds.
/// </summary>
public sealed class AIPointProperties
{
    public Transform? _pointToReach;
    public eANIMATIONSTATE mAnimState;
    public float _fIdleTime;
    public bool isAttackCivilians;
    public bool isAttackPlayer;

    /// <summary>Picks the suitcase up or puts it down here.</summary>
    public bool isSuitcaseToggle;
}
