namespace Sniper.Game.Actors;

/// <summary>A set of motion flags kept with the character data; nothing in the game reads it.</summary>
public sealed record AnimationToPlay(
    bool Idle = false,
    bool Walk = false,
    bool Run = false,
    bool InjuredWalk = false,
    bool InjuredRun = false,
    bool ShootPlayer = false,
    bool Alert = false,
    bool TalkingInPhone = false,
    bool TalkAndWalkInPhone = false);
