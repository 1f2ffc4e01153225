using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>A stack of goods crates on a pallet, cover in the open yard: bullets stop in it and people walk round it.</summary>
internal static class CrateStack
{
    static readonly Vector3 Size = new(3.2f, 2.4f, 2.2f);

    static readonly Lazy<Mesh> Crates = new(() =>
    {
        var wood = WorldPalette.Wood;
        return new MeshBuilder()
            .Box(new Vector3(0f, 0.08f, 0f), new Vector3(Size.X, 0.16f, Size.Z), wood * 0.7f)
            .Box(new Vector3(-0.8f, 0.71f, 0f), new Vector3(1.5f, 1.1f, 2.1f), wood)
            .Box(new Vector3(0.8f, 0.66f, 0.05f), new Vector3(1.5f, 1f, 2f), wood * 0.85f)
            .Box(new Vector3(-0.4f, 1.81f, -0.1f), new Vector3(1.4f, 1.1f, 1.6f), wood * 0.92f, Euler.ToQuaternion(0f, 12f, 0f))
            .Box(new Vector3(-0.8f, 0.71f, 1.06f), new Vector3(1.2f, 0.12f, 0.02f), WorldPalette.SafetyYellow)
            .Build("crate_stack");
    });

    /// <summary>The stack's footprint, for the walkable ground it stands on.</summary>
    public static NavObstacle Footprint(Vector3 at, float yaw) => NavObstacle.Rectangle(new Vector2(at.X, at.Z), new Vector2(Size.X, Size.Z), yaw);

    public static void Place(MissionScript m, Vector3 at, float yaw)
    {
        var stack = m.Root.CreateChild("CrateStack", at, Euler.ToQuaternion(0f, yaw, 0f));
        var renderer = stack.AddComponent<MeshRenderer>();
        renderer.mesh = Crates.Value;
        renderer.isStatic = true;
        var box = stack.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, Size.Y * 0.5f, 0f);
        box.size = Size;
        stack.AddComponent<ScenerySurface>().kind = SurfaceKind.Wood;
    }
}
