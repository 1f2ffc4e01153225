using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>
/// Keeps a walking or running character's feet from sliding: while its animator plays a gait, playback
/// runs at the agent's ground speed over the speed the gait was made for. Other motions play at speed 1.
/// </summary>
public sealed class StrideMatcher : Component
{
    const float SlowestPlayback = 0.35f;
    const float FastestPlayback = 1.6f;

    Animator? animator;
    NavMeshAgent? agent;

    /// <summary>For each gait motion, the ground speed its feet are planted at, at playback speed 1.</summary>
    public IReadOnlyDictionary<Motion, float> groundSpeeds { get; set; } = new Dictionary<Motion, float>();

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        agent = GetComponent<NavMeshAgent>();
    }

    protected override void Update()
    {
        if (animator is null) return;
        animator.speed = PlaybackSpeed(animator.GetCurrentState()?.motion);
    }

    float PlaybackSpeed(Motion? motion)
    {
        if (motion is null || !groundSpeeds.TryGetValue(motion, out var madeFor)) return 1f;
        if (agent is not { isActiveAndEnabled: true }) return 1f;
        return Math.Clamp(agent.velocity.Length() / madeFor, SlowestPlayback, FastestPlayback);
    }
}
