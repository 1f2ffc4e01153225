using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.Game.Mission;

namespace Sniper.Game.Actors;

/// <summary>
/// Someone in the street who is neither a spawned character nor an officer: a shot drops them where they
/// walk, with the blood of any hit, and the mission fails a second later as for a civilian.
/// </summary>
public sealed class Bystander : Component
{
    const float FailDelay = 1f;

    public Prefab? bloodBurst;
    public GameObject? bloodSplat;
    Animator? animator;
    NavMeshAgent? agent;
    CrowdStroll? stroll;
    bool down;

    public bool dead => down;

    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>(includeInactive: true);
        agent = GetComponent<NavMeshAgent>();
        stroll = GetComponent<CrowdStroll>();
    }

    public void OnShot(RaycastHit hit, bool isHeadShot)
    {
        if (down) return;
        down = true;
        Debug.Log($"Bystander {name} hit at {hit.collider.name}");
        ActorEvents.Hit("civilian", isHeadShot, 0, 0);
        foreach (var collider in GetComponentsInChildren<Collider>()) collider.enabled = false;
        // Whatever carried them along stops, so the fall happens where the shot found them.
        if (stroll is not null) stroll.enabled = false;
        if (agent is not null) agent.enabled = false;
        Fall();
        ActorEvents.Killed("civilian", name);
        HitBlood.Show(hit, bloodBurst, bloodSplat, transform.forward);
        UIHandler.AskForFailure("You Killed Civilians..!!", FailDelay);
    }

    void Fall()
    {
        if (animator is null)
        {
            Debug.LogWarning($"{name}: no animator to fall with");
            return;
        }
        // A bullet camera's freeze may have stopped the animator; the fall must play.
        animator.enabled = true;
        animator.SetInteger(CharacterParameters.AnimVal, GameRandom.Range(0, CharacterParameters.DeathVariants));
        animator.SetTrigger(CharacterParameters.Dead);
    }
}
