using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Actors;

/// <summary>
/// A spawned character of a mission: walks or runs its route with waits, reacts to the player's shots
/// (damage, death, alerting the others, fleeing, shooting back) and raises the outcomes that end a mission.
/// The route part is here; hits, death and the attack are in the other parts of this class.
/// </summary>
public sealed partial class AIHandler : Component
{
    const float FirstStepDelay = 0.1f;
    const float ArrivedWithin = 1.5f;
    const float WayOutRetry = 0.5f;

    bool isTarget;
    bool isLoopMovement;
    public bool isAttack;
    bool isAlertLevelFail;
    public int M_damagecanDo = 10;
    public int M_CharHealth = 100;
    Collider[] _colliders = [];

    /// <summary>Health left; a target starts with <see cref="M_CharHealth"/>, a civilian with none.</summary>
    public int _AIHealth;
    public Prefab? obj_BloodParticle;
    NavMeshAgent? _agent;
    public Transform? onAttackEscapePoint;
    AIAnimationHandler? scr_CharacterAnim;
    int currentPoint;
    AIPointProperties[] _AiMovementProperties = [];
    AICreator? scr_aiCreator;
    bool isMoving;
    bool isMovePointForward = true;
    public GameObject? MyDestination;
    bool isDead;
    public GameObject? obj_HitBloodProjector;
    public Transform? _bulletCreatePos;
    public Prefab? _EnemyBullet;
    GameObject? _Player;
    bool isAttacking;
    bool isShoot;
    Animator? animator;

    /// <summary>Running for a way out, or at it and about to go: the route is given up.</summary>
    WayOut? leavingBy;
    bool atWayOut;

    public bool dead => isDead;
    public bool attacking => isAttacking;
    public bool moving => isMoving;

    /// <summary>The route point the next step handles.</summary>
    public int nextPoint => currentPoint;

    protected override void Awake()
    {
        // A character placed by hand, without a spawner, is what its tag says.
        isTarget = CompareTag(raycastfire.TargetTag);
        _colliders = GetComponentsInChildren<Collider>(includeInactive: true);
        _agent = GetComponent<NavMeshAgent>();
        scr_CharacterAnim = GetComponent<AIAnimationHandler>();
        animator = GetComponentInChildren<Animator>(includeInactive: true);
    }

    public void SetDataInStart(AICreator creator)
    {
        scr_aiCreator = creator;
        isTarget = creator.isTarget;
        isLoopMovement = creator.isLoopable;
        isAttack = creator.isAttackOnAlert;
        isAlertLevelFail = creator.isAlertLevelFail;
        M_damagecanDo = creator.DamageTodo;
        M_CharHealth = creator.CharHealth;
        _AiMovementProperties = creator._AiMovementProperties;
        _agent = GetComponent<NavMeshAgent>();
        scr_CharacterAnim = GetComponent<AIAnimationHandler>();
        string tag;
        if (isTarget)
        {
            _AIHealth = M_CharHealth;
            Debug.Log("HEALTH VAL " + _AIHealth);
            tag = raycastfire.TargetTag;
        }
        else
        {
            _AIHealth = 0;
            tag = raycastfire.CiviliansTag;
        }
        _colliders = GetComponentsInChildren<Collider>(includeInactive: true);
        SetTagForAllObjects(tag);
        onAttackEscapePoint = creator._AlertEscapePoint;
        ActorEvents.Spawned(isTarget, name, creator.name);
    }

    protected override void Start()
    {
        if (scr_aiCreator is null) return;
        if (scr_CharacterAnim is not null)
        {
            scr_CharacterAnim._wearablesRef = scr_aiCreator._Wearbles;
            scr_CharacterAnim._MymAnimval = scr_aiCreator._mAnimval;
            scr_CharacterAnim.SetAccessories();
        }
        Invoke(MoveToNextPoint, FirstStepDelay);
    }

    public void SetTagForAllObjects(string tag)
    {
        gameObject.tag = tag;
        foreach (var collider in _colliders) collider.gameObject.tag = tag;
    }

    protected override void Update()
    {
        if (isDead || _agent is not { isActiveAndEnabled: true } agent || agent.pathPending) return;
        if (leavingBy is { } wayOut)
        {
            if (!atWayOut && agent.remainingDistance <= agent.stoppingDistance) ReachWayOut(wayOut);
            return;
        }
        if (!isMoving || agent.remainingDistance > agent.stoppingDistance) return;
        if (agent.hasPath || agent.velocity == System.Numerics.Vector3.Zero) MoveToNextPoint();
    }

    /// <summary>Handles the next route point: travel to it, or wait, then move the cursor along the route.</summary>
    public void MoveToNextPoint()
    {
        if (StaticVariables.mGameState != eGameState.GamePlay || leavingBy is not null) return;
        isMoving = false;
        var n = _AiMovementProperties.Length;
        if (isLoopMovement && currentPoint >= n)
        {
            currentPoint = n - 1;
            isMovePointForward = false;
        }
        if (isTarget && !isLoopMovement && currentPoint >= n)
        {
            // At the end of the route beside its way out, the target leaves the way that way out says.
            if (onAttackEscapePoint?.GetComponent<WayOut>() is { } wayOut && IsAt(onAttackEscapePoint.position)) ReachWayOut(wayOut);
            else GetAway();
            return;
        }
        if (currentPoint < 0 || currentPoint >= n) return;
        var point = _AiMovementProperties[currentPoint];
        Debug.Log($"{name} route point {currentPoint}");
        var state = point.mAnimState;
        if (point._pointToReach is { } target && state is eANIMATIONSTATE.Run or eANIMATIONSTATE.Walk)
        {
            if (_agent is not null)
                _agent.speed = state == eANIMATIONSTATE.Run ? 7f + GameRandom.Range(-0.2f, 0.3f) : 2.5f + GameRandom.Range(0.1f, 0.3f);
            isMoving = true;
            MyDestination = target.gameObject;
            if (_agent is { isActiveAndEnabled: true } agent) agent.destination = target.position;
        }
        else
        {
            if (_agent is not null) _agent.speed = 0f;
            isMoving = false;
            Invoke(MoveToNextPoint, point._fIdleTime);
        }
        if (point.isSuitcaseToggle && scr_CharacterAnim is not null)
        {
            scr_CharacterAnim._wearablesRef.Suitcase = !scr_CharacterAnim._wearablesRef.Suitcase;
            scr_CharacterAnim.SetAccessories();
        }
        scr_CharacterAnim?.ChangeState(state);
        if (isMovePointForward) currentPoint++;
        else if (--currentPoint < 0)
        {
            currentPoint = 0;
            isMovePointForward = true;
        }
    }

    /// <summary>At the way out: a moment there (the door opening), then gone the way the way out says, unless shot meanwhile.</summary>
    void ReachWayOut(WayOut wayOut)
    {
        leavingBy = wayOut;
        atWayOut = true;
        isMoving = false;
        if (_agent is { isActiveAndEnabled: true } agent) agent.speed = 0f;
        scr_CharacterAnim?.ChangeState(eANIMATIONSTATE.Idle);
        Invoke(GoOut, wayOut.secondsToLeave);
    }

    void GoOut()
    {
        if (isDead || leavingBy is not { } wayOut) return;
        if (StaticVariables.mGameState == eGameState.GamePlay) wayOut.Leave(this);
        // Held while a continue offer is open; once the mission is decided nobody leaves any more.
        else if (!UIHandler.OutcomeDecided) Invoke(GoOut, WayOutRetry);
    }

    /// <summary>The target is gone: the mission is lost.</summary>
    public void GetAway()
    {
        Debug.Log("escaped " + name);
        ActorEvents.Escaped("character", name);
        if (UIHandler.AskForFailure("Enemy Escaped..!!", 0f)) CallLevelFail();
    }

    bool IsAt(System.Numerics.Vector3 point) => System.Numerics.Vector3.Distance(transform.position, point) < ArrivedWithin;

    /// <summary>Switches the character's animation and navigation on or off.</summary>
    public void StopMovement(bool isMove)
    {
        Debug.Log("agent stop");
        if (animator is not null) animator.enabled = isMove;
        if (_agent is not null) _agent.enabled = isMove;
        // Stopped for the killing bullet's flight: a wait ending meanwhile must not let the doomed target escape,
        // nor its moment at a way out; let go again, it takes that moment up from the start.
        if (!isMove)
        {
            CancelInvoke(nameof(MoveToNextPoint));
            CancelInvoke(nameof(GoOut));
        }
        else if (atWayOut && leavingBy is { } wayOut && !IsInvoking(nameof(GoOut))) Invoke(GoOut, wayOut.secondsToLeave);
    }

    public void CallLevelFail() => UIHandler.Instance?.ShowLevelFail();
}
