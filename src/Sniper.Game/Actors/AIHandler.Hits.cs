using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;

namespace Sniper.Game.Actors;

/// <summary>What the player's shots do to a character: damage, injury, alerting the others, death and the outcomes.</summary>
public sealed partial class AIHandler
{
    public const float HeadShotFactor = 1.5f;
    const float CompleteDelay = 2f;
    const float CivilianFailDelay = 1f;
    const float AlertFailDelay = 0.25f;
    const string HeadShotsOnly = "Shoot Enemy With Only Headshots..!!";

    /// <summary>A bullet reached the character: a civilian dies at once, a target loses the gun's damage.</summary>
    public void OnBulletHit(RaycastHit hit, bool isHeadShot)
    {
        if (isDead) return;
        var damage = (int)((isHeadShot ? HeadShotFactor : 1f) * StaticVariables._bullethitValues[StaticVariables.iSelectedGun - 1]);
        if (!isTarget)
        {
            Debug.Log($"Civilian {name} hit at {hit.collider.name}");
            ActorEvents.Hit("civilian", isHeadShot, damage, 0);
            OnEnemyDeath();
            ShowHitBloodEffect(hit);
            return;
        }
        Debug.Log($"Target {name} hit at {hit.collider.name}");
        _AIHealth -= damage;
        Debug.Log("NORMAL SHOT::" + _AIHealth);
        ActorEvents.Hit("target", isHeadShot, damage, _AIHealth);
        if (isAttack)
            foreach (var other in FindObjectsOfType<AIHandler>()) other.AlertOthers();
        var breaksHeadShotRule = LevelData.Instance is { isOnlyHeadSot: true } && !isHeadShot;
        if (_AIHealth <= 0)
        {
            // Asked for before the death asks for the completion, so the broken rule is what ends the mission.
            if (breaksHeadShotRule) UIHandler.AskForFailure(HeadShotsOnly, AlertFailDelay);
            if (isHeadShot) UIHandler.Instance?.OnHeadShot();
            OnEnemyDeath();
        }
        else
        {
            scr_CharacterAnim?.SetInjury();
            if (isAttack)
            {
                Debug.Log("Attack Now");
                StartAttackingPlayer();
            }
            if (isAlertLevelFail)
            {
                CancelInvoke(nameof(MoveToNextPoint));
                UIHandler.AskForFailure("Enemy got Alerted..!!", AlertFailDelay);
                return;
            }
            if (onAttackEscapePoint is not null) ForceMoveDestination();
            if (breaksHeadShotRule) UIHandler.AskForFailure(HeadShotsOnly, AlertFailDelay);
        }
        ShowHitBloodEffect(hit);
    }

    /// <summary>The others' answer to a shot target: the armed shoot back, those with somewhere to go run there.</summary>
    public void AlertOthers()
    {
        if (_AIHealth <= 0) return;
        ActorEvents.Alerted(name, isAttack, onAttackEscapePoint is not null);
        if (isAttack)
        {
            Debug.Log("Attack Now");
            StartAttackingPlayer();
        }
        if (onAttackEscapePoint is not null) ForceMoveDestination();
    }

    /// <summary>Runs for the escape point: a hiding place, after which the route carries on, or a way out, where the target is gone.</summary>
    public void ForceMoveDestination()
    {
        Debug.Log($"{name} escapes to its escape point");
        if (onAttackEscapePoint is null) return;
        if (scr_CharacterAnim is not null)
        {
            scr_CharacterAnim.mAnimState = eANIMATIONSTATE.Run;
            scr_CharacterAnim.OnRun();
        }
        if (_agent is not { isActiveAndEnabled: true } agent) return;
        agent.speed = 5f + GameRandom.Range(-0.2f, 0.3f);
        agent.destination = onAttackEscapePoint.position;
        // A way out is where the run ends: the route is given up rather than taken up again on arrival.
        if (onAttackEscapePoint.GetComponent<WayOut>() is not { } wayOut) return;
        leavingBy = wayOut;
        isMoving = false;
        CancelInvoke(nameof(MoveToNextPoint));
    }

    public void OnEnemyDeath()
    {
        Debug.Log("agent stop");
        RemoveAllColliders();
        if (scr_CharacterAnim is not null)
        {
            scr_CharacterAnim.mAnimState = eANIMATIONSTATE.Dead;
            scr_CharacterAnim.OnDeath();
        }
        isAttack = false;
        isDead = true;
        ActorEvents.Killed(ActorEvents.Role(isTarget), name);
        if (!isTarget)
        {
            UIHandler.AskForFailure("You Killed Civilians..!!", CivilianFailDelay);
            return;
        }
        CancelInvoke(nameof(MoveToNextPoint));
        if (_agent is { isActiveAndEnabled: true }) _agent.isStopped = true;
        // The bullet camera froze every animator; the fall must play.
        if (animator is not null) animator.enabled = true;
        if (GameManager._instance is not { } session) return;
        session.mi_totalTargetToHit--;
        if (session.mi_totalTargetToHit > 0) return;
        UIHandler.AskForCompletion(CompleteDelay);
    }

    public void RemoveAllColliders()
    {
        foreach (var collider in _colliders) collider.enabled = false;
    }

    /// <summary>Shows nothing the character carries any more but what its spawner gave it.</summary>
    public void ResetAccessoryProperties()
    {
        if (scr_CharacterAnim is null || scr_aiCreator is null) return;
        scr_CharacterAnim._wearablesRef = scr_aiCreator._Wearbles;
        scr_CharacterAnim.SetAccessories();
    }

    /// <summary>A burst of blood where the bullet went in, and a splat on what stands behind.</summary>
    public void ShowHitBloodEffect(RaycastHit hit) => HitBlood.Show(hit, obj_BloodParticle, obj_HitBloodProjector, transform.forward);
}
