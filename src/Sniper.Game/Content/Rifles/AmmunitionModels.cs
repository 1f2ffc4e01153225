using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>The round in flight and the spent case, shared by every rifle.</summary>
public static class AmmunitionModels
{
    static readonly Color Brass = Color.FromHex("#C8A24A");
    static readonly Color Copper = Color.FromHex("#B0643A");
    static readonly Color Vapour = Color.FromHex("#DDE3E8");

    static readonly Lazy<Mesh> CaseMesh = new(() => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.006f, 0.05f, 8, Brass, Vector3.UnitZ)
        .Cone(new Vector3(0f, 0f, 0.03f), 0.006f, 0.01f, 8, Brass * 0.9f, Vector3.UnitZ)
        .Build("spent_case"));

    /// <summary>Along its own +Y, so that it spins about its length like a rifled bullet.</summary>
    static readonly Lazy<Mesh> BulletMesh = new(() => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.0075f, 0.03f, 10, Copper)
        .Cone(new Vector3(0f, 0.027f, 0f), 0.0075f, 0.024f, 10, Copper * 1.1f)
        .Box(new Vector3(0.0062f, 0f, 0f), new Vector3(0.003f, 0.026f, 0.004f), Copper * 0.6f)
        .Build("bullet"));

    /// <summary>A thin streak of disturbed air trailing behind the bullet, along its −Z.</summary>
    static readonly Lazy<Mesh> TrailMesh = new(() => new MeshBuilder()
        .Cone(new Vector3(0f, 0f, -0.35f), 0.005f, 0.7f, 6, Vapour, -Vector3.UnitZ)
        .Build("bullet_trail"));

    public static Mesh SpentCase => CaseMesh.Value;
    public static Mesh Bullet => BulletMesh.Value;
    public static Mesh Trail => TrailMesh.Value;
}
