/*
 * Builds the menu's rooftop as one mesh and hangs it under the given root as scenery. Add lays the
 * slab and parapet, lets the two helpers append their parts to the same builder, then builds once.
 * Vertices already carry the roof's height, so the object is placed at the origin.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>The rooftop the player looks out from: its slab, the parapet, air-conditioning units, a water tank and an aerial.</summary>
internal static class RooftopModel
{
    /// <summary>
    /// Height of the slab's walking surface; every part is placed relative to it.
    /// </summary>
    public const float RoofLevel = 56f;
    public const float ParapetZ = 7.6f;
    static readonly Color Slab = Color.FromHex("#2C2E34");
    static readonly Color Parapet = Color.FromHex("#4A4C53");
    static readonly Color Metal = Color.FromHex("#8D949E");
    static readonly Color Tank = Color.FromHex("#6B4B3A");

    public static void Add(GameObject root)
    {
        // The slab is 1 thick and centred half a unit down, so its top lies exactly at RoofLevel.
        // In z it runs from -24 to 8, just past the parapet's outer face at 7.9.
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, RoofLevel - 0.5f, -8f), new Vector3(60f, 1f, 32f), Slab)
            .Box(new Vector3(0f, RoofLevel + 0.55f, ParapetZ), new Vector3(60f, 1.1f, 0.6f), Parapet)
            .Box(new Vector3(0f, RoofLevel + 1.15f, ParapetZ), new Vector3(60.4f, 0.12f, 0.8f), Parapet * 1.15f);
        // Units stand at x = -11, -8.9 and -6.8; being 1.8 wide, they leave gaps of 0.3.
        for (var i = 0; i < 3; i++) AirConditioner(builder, new Vector3(-11f + i * 2.1f, RoofLevel, 6.4f));
        WaterTank(builder, new Vector3(5.5f, RoofLevel, 5.2f));
        builder.Cylinder(new Vector3(-2.8f, RoofLevel + 0.35f, 6.4f), 0.25f, 0.7f, 8, Metal)
            .Cylinder(new Vector3(-2.8f, RoofLevel + 0.75f, 6.4f), 0.4f, 0.12f, 8, Metal * 0.8f)
            .Box(new Vector3(-6.5f, RoofLevel + 6f, 7f), new Vector3(0.18f, 12f, 0.18f), Metal * 0.7f)
            .Box(new Vector3(-6.5f, RoofLevel + 12.2f, 7f), new Vector3(0.4f, 0.4f, 0.4f), DuskLook.Glow(new Color(1f, 0.1f, 0.08f), -Vector3.UnitZ));
        CityBackdrop.Scenery(root, "Rooftop", builder.Build("menu_rooftop"), Vector3.Zero);
    }

    static void AirConditioner(MeshBuilder builder, Vector3 foot)
    {
        builder.Box(foot + new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 1.1f, 1.2f), Metal)
            .Cylinder(foot + new Vector3(0f, 1.12f, 0f), 0.45f, 0.06f, 10, Metal * 0.55f);
    }

    static void WaterTank(MeshBuilder builder, Vector3 foot)
    {
        // The legs reach 3 up and the tank's bottom is at 4.2 - 1.3 = 2.9, so they end inside it
        // without a gap.
        foreach (var corner in new[] { new Vector2(-1f, -1f), new Vector2(1f, -1f), new Vector2(-1f, 1f), new Vector2(1f, 1f) })
            builder.Box(foot + new Vector3(corner.X, 1.5f, corner.Y), new Vector3(0.15f, 3f, 0.15f), Metal * 0.6f);
        builder.Cylinder(foot + new Vector3(0f, 4.2f, 0f), 1.7f, 2.6f, 14, Tank)
            .Cone(foot + new Vector3(0f, 6f, 0f), 1.85f, 1f, 14, Tank * 0.8f);
    }
}
