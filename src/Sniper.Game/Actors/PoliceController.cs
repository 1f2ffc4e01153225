using Sniper.Engine;
using Sniper.Game.Mission;

namespace Sniper.Game.Actors;

/// <summary>A police officer: must not be shot; a shot one falls and the mission fails a second later.</summary>
public sealed class PoliceController : Component
{
    const float FailDelay = 1f;

    public bool isStand;
    Animator? animator;

    /// <summary>
    /// Inactive children are searched too, so a body that is switched off at this moment is still
    /// found.
    /// </summary>
    protected override void Awake() => animator = GetComponentInChildren<Animator>(includeInactive: true);

    protected override void Start()
    {
        if (isStand) animator?.SetTrigger("Stand");
    }

    public void OnShootByPlayer()
    {
        Debug.Log("LF");
        ActorEvents.Hit("police", false, 0, 0);
        OnDeath();
        ActorEvents.Killed("police", name);
        UIHandler.AskForFailure("You Killed Police..!!", FailDelay);
    }

    public void OnDeath() => animator?.SetTrigger("Dead");
}
