namespace Sniper.Game.Content.People;

/// <summary>The parameters of a decorative character's animator: one bool per pose or activity, and the death variant.</summary>
public static class DecorativeParameters
{
    public const string WithGun = "WithGun";
    public const string ClimbingRope = "ClimbingRope";
    public const string Dancing = "Dancing";
    public const string Sitting = "Sitting";
    public const string PsycoRun = "PsycoRun";
    public const string TalkingOnPhone = "TalkingOnPhone";
    public const string GirlTalking = "GirlTalking";
    public const string TellingSecret = "TellingSecret";
    public const string SittingOnRoad = "SittingOnRoad";
    public const string Yelling = "Yelling";
    public const string Hanging = "Hanging";
    public const string Run = "Run";
    public const string Walk = "Walk";
    public const string Dead = "Dead";
    public const string Idle = "Idle";
    public const string Crouch = "Crouch";
    public const string Shoot = "Shoot";
    public const string SlowRun = "SlowRun";

    /// <summary>Integer: which of the falls a dead decorative character plays.</summary>
    public const string DeadNumber = "DeadNumber";

    /// <summary>The poses in the order the animator prefers them when several flags are set.</summary>
    public static readonly IReadOnlyList<string> Poses =
    [
        Dead, Hanging, ClimbingRope, SittingOnRoad, Sitting, Crouch, Shoot, WithGun, PsycoRun, Run, SlowRun,
        Walk, Dancing, Yelling, TalkingOnPhone, GirlTalking, TellingSecret, Idle,
    ];
}
