using Sniper.Engine;
using Sniper.Game.Content.People;

namespace Sniper.Game.Actors;

/// <summary>Tells a wanderer's animator how fast its agent carries it, so it walks while it moves and stands when it stops.</summary>
public sealed class AgentPace : Component
{
    Animator? animator;
    NavMeshAgent? agent;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        agent = GetComponent<NavMeshAgent>();
    }

    protected override void Update()
    {
        var pace = agent is { isActiveAndEnabled: true } ? agent.velocity.Length() : 0f;
        animator?.SetFloat(WandererAnimatorController.Speed, pace);
    }
}
