using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>A phrase for people who ride a boat: placed on its deck where it starts, and carried from there.</summary>
internal static class RiderPhrases
{
    /// <summary>
    /// Stands at <paramref name="onDeck"/> in the platform's own frame (+Z its bow), facing <paramref name="facing"/>
    /// degrees from the bow, and rides on it.
    /// </summary>
    public static PersonPlan Aboard(this PersonPlan person, GameObject platform, Vector3 onDeck, float facing = 0f) =>
        person.At(platform.transform.TransformPoint(onDeck), platform.transform.eulerAngles.Y + facing).RidesOn(platform);
}
