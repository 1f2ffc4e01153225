using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>
/// Marks an escape point as a way out of the scene (a door, stairs down, a boat, a car) rather than a place
/// to hide: a target who runs for it is gone once there, instead of coming back to its route.
/// </summary>
public class WayOut : Component
{
    /// <summary>How long a target stands at the way out (a door to open, a car door) before it is gone; still a target meanwhile.</summary>
    public float secondsToLeave = 3f;

    /// <summary><paramref name="who"/> has reached the way out: by default gone at once, and the mission is lost.</summary>
    public virtual void Leave(AIHandler who) => who.GetAway();
}
