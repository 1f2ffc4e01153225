/*
 * Start fetches the agent and puts ChooseDestination on a repeating timer, and each turn
 * overwrites the agent's destination, reached or not. The isHumann flag decides where the target
 * comes from: a walkable point sampled around the actor, or a random child of RefPontObj. A turn
 * that finds the agent disabled changes nothing.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A wanderer: every 10 s it heads somewhere new, a random walkable place nearby or one of its reference points.</summary>
public sealed class NaviMeshManager : Component
{
    const float FirstChoice = 1f;
    const float ChoiceInterval = 10f;
    const float Reach = 15f;
    const int ReferencePoints = 14;

    public GameObject? goal;
    public GameObject? RefPontObj;
    NavMeshAgent? m_agent;
    public bool isHumann;

    protected override void Start()
    {
        m_agent = GetComponent<NavMeshAgent>();
        InvokeRepeating(ChooseDestination, FirstChoice, ChoiceInterval);
    }

    public void ChooseDestination()
    {
        if (m_agent is not { isActiveAndEnabled: true } agent) return;
        if (isHumann)
        {
            // The wish may hang in the air or lie off the mesh, so it is snapped to a walkable
            // point within Reach; a hit can thus lie up to 15 + 15 = 30 units away.
            var wish = transform.position + InsideUnitSphere() * Reach;
            agent.destination = NavMesh.SamplePosition(wish, out var hit, Reach, NavMesh.AllAreas) ? hit.position : Vector3.Zero;
            return;
        }
        if (RefPontObj is null || RefPontObj.transform.childCount < ReferencePoints)
        {
            Debug.LogWarning($"{name}: a wanderer needs {ReferencePoints} reference points");
            return;
        }
        // The upper bound is exclusive, so indices 0 to 13 are drawn and children after the
        // fourteenth are not used.
        goal = RefPontObj.transform.GetChild(GameRandom.Range(0, ReferencePoints)).gameObject;
        agent.destination = goal.transform.position;
    }

    static Vector3 InsideUnitSphere()
    {
        // Draws from the enclosing cube until a point falls inside the ball, which keeps the
        // spread even: (0.9, 0.9, 0) has squared length 1.62 and is redrawn, (0.5, 0.5, 0.5) has
        // 0.75 and is kept.
        while (true)
        {
            var p = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
