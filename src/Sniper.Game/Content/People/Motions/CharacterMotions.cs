using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// Every motion of one build, made once and shared by all figures of that build (motions are keyed to
/// its leg lengths, so the feet land where the ground is). Gaits know the ground speed they were made for.
/// </summary>
internal sealed class CharacterMotions
{
    static readonly Dictionary<BodyBuild, CharacterMotions> Made = [];
    readonly Dictionary<Motion, float> speeds = [];

    CharacterMotions(BodyBuild build)
    {
        idles = IdleMotions.Variants(build);
        walks = [.. GaitStyles.Walks.Select(Gait)];
        runs = [.. GaitStyles.Runs.Select(Gait)];
        deaths = DeathMotions.Variants(build);
        idleGun = IdleMotions.WithGun(build);
        idleCase = IdleMotions.WithCase();
        idleSeated = IdleMotions.Seated(build);
        idlePhone = IdleMotions.OnPhone();
        idleInjured = IdleMotions.Injured(build);
        walkGun = Gait(GaitStyles.WalkWithGun);
        walkCase = Gait(GaitStyles.WalkWithCase);
        walkPhone = Gait(GaitStyles.WalkOnPhone);
        walkInjured = Gait(GaitStyles.Limp);
        runGun = Gait(GaitStyles.RunWithGun);
        runPhone = Gait(GaitStyles.RunOnPhone);
        runInjured = Gait(GaitStyles.InjuredRun);
        deathGun = DeathMotions.WithGun(build);
        raiseGun = CombatMotions.Raise(build);
        aimAndFire = CombatMotions.AimAndFire(build, CharacterParameters.ShootCue);
        kneel = CombatMotions.Kneel(build);
        dancing = PoseMotions.Dancing(build);
        crouch = PoseMotions.Crouch(build);
        climbingRope = PoseMotions.ClimbingRope();
        sittingOnRoad = PoseMotions.SittingOnRoad(build);
        hanging = PoseMotions.Hanging();
        girlTalking = PoseMotions.GirlTalking(build);
        slowRun = Gait(GaitStyles.SlowRun);
        psychoRun = Gait(GaitStyles.PsychoRun);

        Motion Gait(GaitStyle style)
        {
            var motion = GaitMotion.Build(style, build);
            speeds[motion] = style.speed;
            return motion;
        }
    }

    public static CharacterMotions For(BodyBuild build)
    {
        if (!Made.TryGetValue(build, out var motions)) Made[build] = motions = new CharacterMotions(build);
        return motions;
    }

    /// <summary>Idles 0 to 9.</summary>
    public IReadOnlyList<Motion> idles { get; }
    public IReadOnlyList<Motion> walks { get; }
    public IReadOnlyList<Motion> runs { get; }
    public IReadOnlyList<Motion> deaths { get; }
    public Motion idleGun { get; }
    public Motion idleCase { get; }
    public Motion idleSeated { get; }
    public Motion idlePhone { get; }
    public Motion idleInjured { get; }
    public Motion walkGun { get; }
    public Motion walkCase { get; }
    public Motion walkPhone { get; }
    public Motion walkInjured { get; }
    public Motion runGun { get; }
    public Motion runPhone { get; }
    public Motion runInjured { get; }
    public Motion deathGun { get; }
    public Motion raiseGun { get; }
    public Motion aimAndFire { get; }
    public Motion kneel { get; }
    public Motion dancing { get; }
    public Motion crouch { get; }
    public Motion climbingRope { get; }
    public Motion sittingOnRoad { get; }
    public Motion hanging { get; }
    public Motion girlTalking { get; }
    public Motion slowRun { get; }
    public Motion psychoRun { get; }

    /// <summary>For each walk and run, the ground speed at which its planted feet stand still at playback speed 1.</summary>
    public IReadOnlyDictionary<Motion, float> groundSpeeds => speeds;

    /// <summary>The ground speed of the first walk, the one passers-by stroll with.</summary>
    public float strollSpeed => speeds[walks[0]];
}
