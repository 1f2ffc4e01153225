using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>Phrases for the props a harbour mission stands about: placed once, solid to bullets, walked round.</summary>
internal static class HarbourScenery
{
    /// <summary>
    /// A static prop of the mission, facing <paramref name="facing"/> degrees from north, that takes bullets as
    /// <paramref name="surface"/> (its box is the mesh's bounds) and so also hides what stands behind it.
    /// </summary>
    public static GameObject Prop(this MissionScript m, string name, Mesh mesh, Vector3 at, float facing, SurfaceKind surface)
    {
        var prop = m.Model(name, mesh, at, facing);
        var box = prop.AddComponent<BoxCollider>();
        box.center = mesh.bounds.center;
        box.size = mesh.bounds.size;
        prop.AddComponent<ScenerySurface>().kind = surface;
        return prop;
    }

    /// <summary>A static mesh of the mission that bullets pass (its solid parts are given with <see cref="Solid"/>).</summary>
    public static GameObject Model(this MissionScript m, string name, Mesh mesh, Vector3 at, float facing)
    {
        var model = m.Root.CreateChild(name, at, Euler.ToQuaternion(0f, facing, 0f));
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.isStatic = true;
        return model;
    }

    /// <summary>A box of the mission's scenery that takes bullets as <paramref name="surface"/> and can be stood on.</summary>
    public static void Solid(this MissionScript m, string name, Vector3 centre, Vector3 size, SurfaceKind surface)
    {
        var solid = m.Root.CreateChild(name, centre);
        solid.AddComponent<BoxCollider>().size = size;
        solid.AddComponent<ScenerySurface>().kind = surface;
    }

    /// <summary>The ground a stall at <paramref name="at"/> takes from walkers, its counter facing east or west.</summary>
    public static NavObstacle StallAcross(Vector3 at) =>
        NavObstacle.Rectangle(new Vector2(at.X, at.Z), new Vector2(HarbourProps.StallFootprint.Y, HarbourProps.StallFootprint.X));
}
