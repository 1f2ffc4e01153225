using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.City;

/// <summary>How the city missions' tests shoot at someone on the move: held still for the shot and let go again after it.</summary>
internal static class CitySights
{
    // Long enough for the passers-by in the squares to be clear of the line when these tests' shots leave.
    static readonly float[] Looks = [2.5f, 2.5f, 2.5f];

    /// <summary>
    /// Holds <paramref name="person"/> still while the scope settles on their body part <paramref name="part"/>
    /// ("head", "chest"…), fires, and lets them go on as the shot left them; what the ray struck.
    /// </summary>
    public static Collider Shoot(MissionRun run, AIHandler person, string part)
    {
        var agent = person.GetComponent<NavMeshAgent>();
        var animator = person.GetComponentInChildren<Animator>()!;
        var wasStopped = agent is { enabled: true, isStopped: true };
        if (agent is { enabled: true }) agent.isStopped = true;
        animator.enabled = false;
        run.TurnOnto(() => MissionRun.PartOf(person, part), Looks);
        var struck = run.Fire();
        if (!person.dead) animator.enabled = true;
        if (agent is { enabled: true } && !person.dead) agent.isStopped = wasStopped;
        return struck;
    }
}
