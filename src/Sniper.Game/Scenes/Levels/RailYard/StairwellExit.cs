using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// The head of a stairway down from a platform: a low hood over a dark opening, with a green sign. It marks
/// where a runner gets away; it has no collider, so it never hides the runner from the rifle.
/// </summary>
internal static class StairwellExit
{
    static readonly Color SignGreen = Color.FromHex("#1E8C45");

    static readonly Lazy<Mesh> Hood = new(() => new MeshBuilder()
        .Box(new Vector3(-1.3f, 1.1f, 0f), new Vector3(0.2f, 2.2f, 3.6f), WorldPalette.Concrete)
        .Box(new Vector3(1.3f, 1.1f, 0f), new Vector3(0.2f, 2.2f, 3.6f), WorldPalette.Concrete)
        .Box(new Vector3(0f, 2.3f, 0f), new Vector3(2.9f, 0.2f, 3.8f), WorldPalette.DarkSteel)
        .Plane(new Vector3(0f, 0.02f, 0f), new Vector2(2.4f, 3.4f), Color.FromHex("#151515"))
        .Box(new Vector3(0f, 2.75f, 1.6f), new Vector3(1.6f, 0.5f, 0.08f), SignGreen)
        .Box(new Vector3(0f, 2.75f, 1.65f), new Vector3(1.2f, 0.12f, 0.02f), Color.white)
        .Build("stairwell_exit"));

    /// <summary>A stairway head standing on <paramref name="floor"/>, its opening facing <paramref name="facing"/> degrees from north.</summary>
    public static void Place(MissionScript m, Vector3 floor, float facing)
    {
        var exit = m.Root.CreateChild("StairwellExit", floor, Euler.ToQuaternion(0f, facing, 0f));
        var renderer = exit.AddComponent<MeshRenderer>();
        renderer.mesh = Hood.Value;
        renderer.isStatic = true;
    }
}
