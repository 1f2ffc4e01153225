/*
 * Turns a character's motion state into an AnimVal variant and a trigger on its animator.
 * ChangeState records the state and calls that state's method; idle, walk, run and death pick a
 * variant and hand it to Play, while shooting and kneeling only set their trigger. AIHandler
 * replaces the wearables and idle value in its own Start and then calls SetAccessories. It
 * sometimes writes mAnimState and calls a motion method directly, so the two must be kept in step
 * there.
 */
using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.Game.State;

namespace Sniper.Game.Actors;

/// <summary>
/// Drives a spawned character's animator from its state: each motion trigger goes with the variant
/// ("AnimVal") that its accessories, its fixed idle value or its injury call for, or a random one. Also
/// shows the accessories the character carries.
/// </summary>
public sealed class AIAnimationHandler : Component
{
    public eANIMATIONSTATE mAnimState;
    NavMeshAgent? _agent;
    public Animator? _animator;
    public GameObject? obj_Gun;
    public GameObject? obj_Hat;
    public GameObject? obj_Suitcase;
    public GameObject? obj_Headphone;
    public GameObject? obj_Bag;
    public GameObject? obj_suicideBomb;
    public GameObject? obj_Phone;
    public Wearables _wearablesRef = new();
    public MAnimaVal _MymAnimval = new();
    /// <summary>
    /// Set by SetInjury and not cleared again; walks and runs then use the carrying variant even
    /// with empty hands.
    /// </summary>
    bool isInjured;

    protected override void Awake()
    {
        // Keeps an animator assigned beforehand. This must come before ResetStates, which does
        // nothing without one.
        _animator ??= GetComponent<Animator>();
        _agent = GetComponent<NavMeshAgent>();
        ResetStates();
    }

    protected override void Start() => SetAccessories();

    public void ChangeState(eANIMATIONSTATE state)
    {
        mAnimState = state;
        switch (state)
        {
            case eANIMATIONSTATE.Idle: OnIdle(); break;
            case eANIMATIONSTATE.Run: OnRun(); break;
            case eANIMATIONSTATE.Walk: OnWalk(); break;
            case eANIMATIONSTATE.Dead: OnDeath(); break;
            case eANIMATIONSTATE.ShootPlayer: ShootPlayerR(); break;
            case eANIMATIONSTATE.KneeDown: OnKneeDown(); break;
            default: Debug.LogWarning($"{name}: no motion for state {state}"); break;
        }
    }

    public void OnIdle()
    {
        var w = _wearablesRef;
        // A non-zero fixed value wins over accessories, and zero means none is set: with a gun, 3
        // plays variant 3 but 0 plays CarryingVariant.
        var variant = _MymAnimval.myAnimVal != 0 ? _MymAnimval.myAnimVal
            : w.Gun || w.Suitcase || w.Sit || w.Phone ? CharacterParameters.CarryingVariant
            : GameRandom.Range(0, CharacterParameters.IdleVariants);
        Play(CharacterParameters.Idle, variant);
    }

    public void OnWalk()
    {
        var w = _wearablesRef;
        var variant = w.Gun || w.Suitcase || w.Sit || w.Phone || isInjured ? CharacterParameters.CarryingVariant
            : GameRandom.Range(0, CharacterParameters.GaitVariants);
        Play(CharacterParameters.Walk, variant);
    }

    /// <summary>A suitcase does not change the run: it is carried swinging.</summary>
    public void OnRun()
    {
        var w = _wearablesRef;
        var variant = w.Gun || w.Sit || w.Phone || isInjured ? CharacterParameters.CarryingVariant
            : GameRandom.Range(0, CharacterParameters.GaitVariants);
        Play(CharacterParameters.Run, variant);
    }

    public void OnDeath()
    {
        // A disabled agent no longer moves the body, and AIHandler's isActiveAndEnabled checks
        // then skip it.
        if (_agent is not null) _agent.enabled = false;
        var variant = _wearablesRef.Gun ? CharacterParameters.CarryingVariant : GameRandom.Range(0, CharacterParameters.DeathVariants);
        Play(CharacterParameters.Dead, variant);
    }

    public void ShootPlayerR() => _animator?.SetTrigger(CharacterParameters.ShootPlayer);

    public void OnKneeDown() => _animator?.SetTrigger(CharacterParameters.KneeDown);

    public void SetAccessories()
    {
        var w = _wearablesRef;
        // Each object is switched on or off to match its flag, so this can run again after a
        // change, as when a route point toggles the suitcase.
        obj_Hat?.SetActive(w.Hat);
        obj_Gun?.SetActive(w.Gun);
        obj_Suitcase?.SetActive(w.Suitcase);
        obj_Headphone?.SetActive(w.Headphone);
        obj_Bag?.SetActive(w.Bag);
        obj_suicideBomb?.SetActive(w.SuicideBomb);
        obj_Phone?.SetActive(w.Phone);
        Debug.Log("GUN::" + w.Gun);
        if (_animator is null) return;
        _animator.SetBool(CharacterParameters.Gun, w.Gun);
        _animator.SetBool(CharacterParameters.Suitcase, w.Suitcase);
        _animator.SetBool(CharacterParameters.Sit, w.Sit);
        _animator.SetBool(CharacterParameters.Phone, w.Phone);
    }

    /// <summary>From now on walks and runs limp; the current motion starts again that way.</summary>
    public void SetInjury()
    {
        isInjured = true;
        _animator?.SetBool(CharacterParameters.Injury, true);
        // Replays the recorded state, so the flag above must already be set for a walk or run to
        // pick the injured variant.
        ChangeState(mAnimState);
    }

    public void ResetStates()
    {
        if (_animator is null) return;
        _animator.SetBool(CharacterParameters.Gun, _wearablesRef.Gun);
        _animator.SetInteger(CharacterParameters.AnimVal, 0);
    }

    void Play(string trigger, int variant)
    {
        if (_animator is null)
        {
            Debug.LogWarning($"{name}: no animator to play {trigger}");
            return;
        }
        // The animator keeps its last AnimVal, so it is written with each trigger; otherwise a
        // motion would start with the previous motion's variant.
        _animator.SetInteger(CharacterParameters.AnimVal, variant);
        _animator.SetTrigger(trigger);
    }
}
