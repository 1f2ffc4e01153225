using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>How the forest's tests shoot someone: held where they stand while the view settles, let go just before the shot.</summary>
internal static class ForestShots
{
    /// <summary>Scopes in, holds <paramref name="person"/> still while the view settles on their <paramref name="part"/>, and fires once; what the ray struck.</summary>
    public static Collider ShootHeld(MissionRun run, AIHandler person, string part)
    {
        run.ScopeIn();
        person.StopMovement(false);
        run.TurnOnto(() => MissionRun.PartOf(person, part));
        person.StopMovement(true);
        return run.Fire();
    }
}
