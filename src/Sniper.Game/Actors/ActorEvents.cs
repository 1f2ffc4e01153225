using Sniper.Game.Diagnostics;

namespace Sniper.Game.Actors;

/// <summary>The --events lines of the people and vehicles: who appeared, was hit, died, reacted or got away, and the outcomes they ask for.</summary>
internal static class ActorEvents
{
    public static string Role(bool isTarget) => isTarget ? "target" : "civilian";

    public static void Spawned(bool isTarget, string name, string template) =>
        GameEvents.Emit("spawned", ("role", Role(isTarget)), ("name", name), ("template", template));

    /// <summary>
    /// For a target, healthLeft is taken after the damage and can be negative: 30 health less 45
    /// damage gives -15.
    /// </summary>
    public static void Hit(string role, bool head, int damage, int healthLeft) =>
        GameEvents.Emit("hit", ("role", role), ("head", head), ("damage", damage), ("health", healthLeft));

    public static void Killed(string role, string name) => GameEvents.Emit("killed", ("role", role), ("name", name));

    public static void Alerted(string name, bool attack, bool flee) => GameEvents.Emit("alerted", ("name", name), ("attack", attack), ("flee", flee));

    public static void Escaped(string what, string name) => GameEvents.Emit("escaped", ("what", what), ("name", name));

    /// <param name="stands">Whether the ask decides the mission; a later one, once the outcome is decided, changes nothing.</param>
    public static void OutcomeRequested(bool complete, string reason, float delay, bool stands) =>
        GameEvents.Emit("mission_outcome_requested", ("outcome", complete ? "complete" : "fail"), ("reason", reason), ("delay", delay), ("stands", stands));
}
