using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>A plain wooden chair for a hostage to sit on; a prop without a collider, as shots pass to whoever sits on it.</summary>
internal static class HostageChair
{
    const float Seat = 0.46f;

    public static void Place(GameObject parent, Vector3 at, float facing)
    {
        var chair = parent.CreateChild("HostageChair", at, Euler.ToQuaternion(0f, facing, 0f));
        var renderer = chair.AddComponent<MeshRenderer>();
        renderer.mesh = Shared.Value;
        renderer.isStatic = true;
    }

    static readonly Lazy<Mesh> Shared = new(() =>
    {
        var wood = WorldPalette.Wood;
        var mesh = new MeshBuilder().Box(new Vector3(0f, Seat, 0f), new Vector3(0.46f, 0.05f, 0.44f), wood)
            .Box(new Vector3(0f, Seat + 0.25f, -0.2f), new Vector3(0.46f, 0.45f, 0.04f), wood * 0.9f);
        foreach (var (x, z) in new[] { (-0.2f, -0.19f), (0.2f, -0.19f), (-0.2f, 0.19f), (0.2f, 0.19f) })
            mesh.Box(new Vector3(x, Seat * 0.5f, z), new Vector3(0.04f, Seat, 0.04f), wood * 0.8f);
        return mesh.Build("hostage_chair");
    });
}
