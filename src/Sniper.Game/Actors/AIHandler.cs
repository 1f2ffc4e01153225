using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Actors;

/// <summary>
/// A character of a mission as a shot sees it: its health, what a bullet does to it, and its movement,
/// which the bullet camera freezes. A target is tagged "target"; anyone else is a civilian.
/// </summary>
public sealed class AIHandler : Component
{
    const float HeadShotFactor = 1.5f;
    const float CompleteDelay = 2f;
    const float CivilianFailDelay = 1f;

    public int M_CharHealth = 100;

    /// <summary>Health left; the spawner gives a target <see cref="M_CharHealth"/>, a civilian none.</summary>
    public int _AIHealth;
    Collider[] _colliders = [];
    NavMeshAgent? _agent;
    Animator? animator;
    bool isDead;

    bool isTarget => CompareTag(raycastfire.TargetTag);

    public bool dead => isDead;

    protected override void Awake()
    {
        _colliders = GetComponentsInChildren<Collider>(includeInactive: true);
        _agent = GetComponent<NavMeshAgent>();
        animator = GetComponentInChildren<Animator>(includeInactive: true);
    }

    /// <summary>A bullet reached the character: a civilian dies at once, a target loses the gun's damage.</summary>
    public void OnBulletHit(RaycastHit hit, bool isHeadShot)
    {
        if (isDead) return;
        if (!isTarget)
        {
            Debug.Log($"Civilian {name} hit at {hit.collider.name}");
            OnEnemyDeath();
            return;
        }
        Debug.Log($"Target {name} hit at {hit.collider.name}");
        var damage = StaticVariables._bullethitValues[StaticVariables.iSelectedGun - 1];
        _AIHealth -= (int)((isHeadShot ? HeadShotFactor : 1f) * damage);
        Debug.Log("NORMAL SHOT::" + _AIHealth);
        if (_AIHealth <= 0) OnEnemyDeath();
    }

    /// <summary>Switches the character's animation and navigation on or off.</summary>
    public void StopMovement(bool isMove)
    {
        Debug.Log("agent stop");
        if (animator is not null) animator.enabled = isMove;
        if (_agent is not null) _agent.enabled = isMove;
    }

    public void OnEnemyDeath()
    {
        Debug.Log("agent stop");
        foreach (var collider in _colliders) collider.enabled = false;
        isDead = true;
        if (!isTarget)
        {
            StaticVariables.str_DeathReason = "You Killed Civilians..!!";
            Invoke(CallLevelFail, CivilianFailDelay);
            return;
        }
        if (_agent is { enabled: true }) _agent.isStopped = true;
        // The bullet camera froze every animator; the fall must play.
        if (animator is not null) animator.enabled = true;
        if (GameManager._instance is not { } session) return;
        session.mi_totalTargetToHit--;
        if (session.mi_totalTargetToHit > 0) return;
        if (UIHandler.Instance is { } screens) screens.LcPageBool = true;
        Invoke(CallLevelComplete, CompleteDelay);
    }

    public void CallLevelComplete() => UIHandler.Instance?.ShowLevelComplete();

    public void CallLevelFail() => UIHandler.Instance?.ShowLevelFail();
}
