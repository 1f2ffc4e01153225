using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A walker that goes through its points in order with its agent and stays at the last; point 0 is where it starts.</summary>
public sealed class MoveDest : Component
{
    public NavMeshAgent? _agent;
    public Transform[] _AiMovementProperties = [];
    int currentPoint;

    public int point => currentPoint;

    protected override void Update()
    {
        if (_agent is not { isActiveAndEnabled: true } agent || agent.pathPending) return;
        if (agent.remainingDistance > agent.stoppingDistance) return;
        if (!agent.hasPath && agent.velocity != System.Numerics.Vector3.Zero) return;
        if (currentPoint + 1 >= _AiMovementProperties.Length) return;
        currentPoint++;
        agent.destination = _AiMovementProperties[currentPoint].position;
    }
}
