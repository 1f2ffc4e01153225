using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>The television tower on the skyline: a tapering shaft, a ring of lit windows in its pod, a mast and a red beacon.</summary>
internal static class LandmarkModel
{
    static readonly Color Concrete = Color.FromHex("#8A8F99");

    public static Mesh Build()
    {
        var builder = new MeshBuilder()
            .Cylinder(new Vector3(0f, 40f, 0f), 6f, 80f, 12, Concrete)
            .Cylinder(new Vector3(0f, 100f, 0f), 3.8f, 40f, 12, Concrete)
            .Sphere(new Vector3(0f, 124f, 0f), 11f, 6, 14, Concrete * 0.9f)
            .Cylinder(new Vector3(0f, 124f, 0f), 11.3f, 2.5f, 14, DuskLook.Glow(new Color(1f, 0.8f, 0.5f), -Vector3.UnitZ))
            .Cylinder(new Vector3(0f, 150f, 0f), 1f, 42f, 8, Concrete * 0.8f)
            .Box(new Vector3(0f, 172f, 0f), new Vector3(2.6f, 2.6f, 2.6f), DuskLook.Glow(new Color(1f, 0.1f, 0.08f), -Vector3.UnitZ));
        return builder.Build("menu_tv_tower");
    }
}
