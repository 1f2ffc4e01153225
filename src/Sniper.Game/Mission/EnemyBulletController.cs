using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Mission;

/// <summary>A bullet a character fired at the player: it hurts the player's body once, then is gone.</summary>
public sealed class EnemyBulletController : Component
{
    public const string LiveName = "EnemyBullet";
    public const string SpentName = "EnemyBullet_done";

    public int DamageVal = 20;

    protected override void OnTriggerEnter(Collider other)
    {
        if (StaticVariables.mGameState != eGameState.GamePlay) return;
        if (!other.name.Contains("Player", StringComparison.Ordinal)) return;
        if (other.GetComponent<playercontroller>() is not { } player) return;
        if (name != LiveName) return;
        Debug.Log($"Enemy bullet hit {other.name} for {DamageVal}");
        name = SpentName;
        player.Damage(DamageVal);
        Destroy(gameObject);
    }
}
