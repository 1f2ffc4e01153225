using Sniper.Engine;
using Sniper.Game.Actors;

namespace Sniper.Game.Mission;

/// <summary>Fails the mission when its object touches the ground or a target vehicle, and sets that vehicle on fire.</summary>
public sealed class HitCheck : Component
{
    const float FailDelay = 1f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.gameObject;
        Debug.LogError(name + " : " + other.name);
        other.name = "collaaa";
        var isTarget = other.CompareTag("target");
        if (!other.CompareTag("Ground") && !isTarget) return;
        Debug.Log($"{name} touched {other.tag}");
        // The screens keep a timed failure themselves and show it when it falls due.
        UIHandler.AskForFailure("Enemy Escaped", FailDelay);
        if (isTarget) other.transform.parent?.GetComponent<VehicleMovementHandler>()?.obj_FireEffct?.SetActive(true);
    }
}
