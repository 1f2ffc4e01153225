using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>The round in flight and the spent case, shared by every rifle.</summary>
public static class AmmunitionModels
{
    static readonly Color Brass = Color.FromHex("#C8A24A");
    static readonly Color Copper = Color.FromHex("#B0643A");
    static readonly Color Lead = Color.FromHex("#5A5F66");
    static readonly Color Glow = Color.FromHex("#FFD9A0");

    static readonly Lazy<Mesh> CaseMesh = new(() => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.006f, 0.05f, 8, Brass, Vector3.UnitZ)
        .Cone(new Vector3(0f, 0f, 0.03f), 0.006f, 0.01f, 8, Brass * 0.9f, Vector3.UnitZ)
        .Build("spent_case"));

    /// <summary>
    /// A copper-jacketed spitzer along its own +Y, so that it spins about its length like a rifled bullet:
    /// a tapered boat tail, the body with a dark crimp groove and the rifling's engraved lands, a long
    /// pointed ogive and a grey lead tip.
    /// </summary>
    static readonly Lazy<Mesh> BulletMesh = new(() => new MeshBuilder()
        .Cone(new Vector3(0f, -0.018f, 0f), 0.0075f, 0.006f, 12, Copper * 0.85f, -Vector3.UnitY)
        .Cylinder(Vector3.Zero, 0.0075f, 0.03f, 12, Copper)
        .Cylinder(new Vector3(0f, -0.006f, 0f), 0.0077f, 0.003f, 12, Copper * 0.55f)
        .Box(new Vector3(0.0072f, 0.004f, 0f), new Vector3(0.002f, 0.018f, 0.003f), Copper * 0.7f)
        .Box(new Vector3(-0.0072f, 0.004f, 0f), new Vector3(0.002f, 0.018f, 0.003f), Copper * 0.7f)
        .Cone(new Vector3(0f, 0.028f, 0f), 0.0075f, 0.026f, 12, Copper * 1.12f)
        .Cone(new Vector3(0f, 0.039f, 0f), 0.0022f, 0.006f, 8, Lead)
        .Build("bullet"));

    /// <summary>The tracer: a thin bright streak along the bullet's −Z, thickest at the bullet and tapering behind it.</summary>
    static readonly Lazy<Mesh> TrailMesh = new(() => new MeshBuilder()
        .Cone(new Vector3(0f, 0f, -0.62f), 0.0025f, 1.2f, 6, Glow, -Vector3.UnitZ)
        .Build("bullet_trail"));

    public static Mesh SpentCase => CaseMesh.Value;
    public static Mesh Bullet => BulletMesh.Value;
    public static Mesh Trail => TrailMesh.Value;
}
