/*
 * Assembles a rifle mesh from boxes and cylinders, with the gun number setting the stock's tint
 * and the barrel's length. Each call builds a new mesh, so a caller that shows a gun repeatedly
 * should keep the result.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>A plain rifle for the gun page's carousel, about 1.2 m long along +X, tinted per gun.</summary>
public static class StandInRifle
{
    static readonly Color Metal = Color.FromHex("#2E333B");
    static readonly Color Lens = Color.FromHex("#4DABF7");

    public static Mesh Build(int gun)
    {
        // Gun 1 gives 0, pure brown; gun 11 gives 0.5, halfway to olive.
        var hue = (gun - 1) / 20f;
        var wood = Color.Lerp(Color.FromHex("#7A4B2A"), Color.FromHex("#4F5B34"), hue);
        // Gun 1 gets 0.462 and gun 20 gets 0.69. The barrel's centre moves by half its length, so
        // its rear end stays at x = 0.05, where the receiver ends.
        var barrel = 0.45f + 0.012f * gun;
        return new MeshBuilder()
            .Box(new Vector3(-0.42f, -0.03f, 0f), new Vector3(0.36f, 0.13f, 0.05f), wood)
            .Box(new Vector3(-0.12f, 0f, 0f), new Vector3(0.34f, 0.08f, 0.06f), Metal)
            .Box(new Vector3(-0.2f, -0.1f, 0f), new Vector3(0.05f, 0.12f, 0.045f), wood * 0.85f, Euler.ToQuaternion(0f, 0f, -15f))
            .Box(new Vector3(-0.06f, -0.09f, 0f), new Vector3(0.07f, 0.1f, 0.04f), Metal * 0.7f)
            .Cylinder(new Vector3(0.05f + barrel * 0.5f, 0.01f, 0f), 0.014f, barrel, 8, Metal * 1.3f, Vector3.UnitX)
            .Cylinder(new Vector3(-0.1f, 0.09f, 0f), 0.03f, 0.3f, 10, Metal * 0.6f, Vector3.UnitX)
            .Cylinder(new Vector3(0.06f, 0.09f, 0f), 0.042f, 0.06f, 10, Metal, Vector3.UnitX)
            .Cylinder(new Vector3(0.092f, 0.09f, 0f), 0.036f, 0.004f, 10, Lens, Vector3.UnitX)
            .Build($"stand_in_rifle_{gun}");
    }
}
