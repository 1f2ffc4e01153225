/*
 * Copies a set of public pose flags to an animator on request. Other code sets the flags and then
 * _changeState; the next Update passes them all on in ApplyFlags and clears the request. Changing
 * a flag alone has no effect until _changeState is set again.
 */
using Sniper.Engine;
using Sniper.Game.Content.People;

namespace Sniper.Game.Actors;

/// <summary>
/// Holds a decorative character (one that is not spawned and does not react to shots) in the pose or
/// activity its flags name; the flags reach the animator whenever <see cref="_changeState"/> is set.
/// </summary>
public sealed class CharacterAnimSelector : Component
{
    const float DeathPlaybackSpeed = 1.5f;

    public bool run;
    public bool walk;
    public bool dead;
    public bool idle;
    public bool dancing;
    public bool sitting;
    public bool crouch;
    public bool climbingRope;
    public bool shoot;
    public bool withGun;
    public bool psycoRun;
    public bool slowRun;
    public bool sitOnRoad;
    public bool yelling;
    public bool talkingOnPhone;
    public bool girlTalking;
    public bool tellingSecret;
    public bool hanging;
    public bool _changeState;
    public Animator? _animator;

    /// <summary>
    /// Looks the animator up on this same object and replaces any reference assigned before Start.
    /// </summary>
    protected override void Start() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        if (!_changeState) return;
        ApplyFlags();
        // Cleared even when no animator was found, so the warning is logged once per request and
        // not every frame.
        _changeState = false;
    }

    void ApplyFlags()
    {
        if (_animator is null)
        {
            Debug.LogWarning($"{name}: a decorative character without an animator keeps its pose");
            return;
        }
        if (dead)
        {
            // The death variant is drawn before the Dead flag is written below, and drawn again on
            // each request made while dead is set.
            _animator.SetInteger(DecorativeParameters.DeadNumber, GameRandom.Range(0, CharacterParameters.DeathVariants));
            _animator.speed = DeathPlaybackSpeed;
        }
        // Every flag is written, false ones too, so a pose that was switched off is also cleared
        // in the animator. Nothing here makes the flags exclusive: with walk and run both set,
        // both reach the animator.
        _animator.SetBool(DecorativeParameters.WithGun, withGun);
        _animator.SetBool(DecorativeParameters.ClimbingRope, climbingRope);
        _animator.SetBool(DecorativeParameters.Dancing, dancing);
        _animator.SetBool(DecorativeParameters.Sitting, sitting);
        _animator.SetBool(DecorativeParameters.PsycoRun, psycoRun);
        _animator.SetBool(DecorativeParameters.TalkingOnPhone, talkingOnPhone);
        _animator.SetBool(DecorativeParameters.GirlTalking, girlTalking);
        _animator.SetBool(DecorativeParameters.TellingSecret, tellingSecret);
        _animator.SetBool(DecorativeParameters.SittingOnRoad, sitOnRoad);
        _animator.SetBool(DecorativeParameters.Yelling, yelling);
        _animator.SetBool(DecorativeParameters.Hanging, hanging);
        _animator.SetBool(DecorativeParameters.Run, run);
        _animator.SetBool(DecorativeParameters.Walk, walk);
        _animator.SetBool(DecorativeParameters.Dead, dead);
        _animator.SetBool(DecorativeParameters.Idle, idle);
        _animator.SetBool(DecorativeParameters.Crouch, crouch);
        _animator.SetBool(DecorativeParameters.Shoot, shoot);
        _animator.SetBool(DecorativeParameters.SlowRun, slowRun);
    }
}
