using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Actors;

/// <summary>A character shooting back: it turns to the player, stops, and its shooting motion's cues fire bullets.</summary>
public sealed partial class AIHandler : IAnimationEventReceiver
{
    const float AimSpread = 0.1f;
    const float BulletImpulse = 100f;
    const float BulletLifetime = 15f;

    public void StartAttackingPlayer()
    {
        isAttacking = true;
        if (scr_CharacterAnim is not null)
        {
            scr_CharacterAnim.mAnimState = eANIMATIONSTATE.ShootPlayer;
            scr_CharacterAnim.ShootPlayerR();
        }
        _Player = CameraController.myScript?.gameObject;
        if (_Player is not null) FaceByYaw(_Player.transform.position);
        CancelInvoke(nameof(MoveToNextPoint));
        if (_agent is { enabled: true } agent)
        {
            agent.isStopped = true;
            agent.enabled = false;
        }
    }

    /// <summary>Upright: only the heading turns, so a player on a roof does not tip the character over.</summary>
    void FaceByYaw(Vector3 point)
    {
        var flat = point - transform.position;
        flat.Y = 0f;
        if (flat.LengthSquared() > 1e-6f) transform.rotation = VectorMath.LookRotation(flat);
    }

    public void OnAnimationEvent(string eventName)
    {
        if (eventName == CharacterParameters.ShootCue) ShootPlayer();
    }

    /// <summary>A shooting cue: every second one sends a bullet at the player, a little off.</summary>
    public void ShootPlayer()
    {
        if (_Player is not null && StaticVariables.mGameState == eGameState.GamePlay && isShoot && _AIHealth > 0 && _EnemyBullet is not null)
        {
            var from = _bulletCreatePos?.position ?? transform.position;
            var r = GameRandom.Range(-AimSpread, AimSpread);
            var bullet = Instantiate(_EnemyBullet, from, Quaternion.Identity);
            bullet.name = raycastfire.EnemyBulletName;
            if (bullet.GetComponent<EnemyBulletController>() is { } control) control.DamageVal = M_damagecanDo;
            var aim = _Player.transform.position + Vector3.UnitX * r + Vector3.UnitY * r;
            bullet.transform.LookAt(aim);
            bullet.GetComponent<Rigidbody>()?.AddForce(Vector3.Normalize(aim - from) * BulletImpulse, ForceMode.Impulse);
            Destroy(bullet, BulletLifetime);
        }
        isShoot = !isShoot;
    }
}
