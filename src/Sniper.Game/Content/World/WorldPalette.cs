/*
 * Holds the scenery's shared colours, parsed from hex once when the class is first used. Builders
 * read them directly or multiply them for lighter and darker shades, so an edit here also shifts
 * those shades. Facades and Containers are indexed through LayoutHash.Pick with the array's length
 * as a bound, so reordering or resizing them can recolour existing buildings and wagons.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>The map's colours, chosen so that the scenery stays readable through fog at a distance.</summary>
internal static class WorldPalette
{
    public static readonly Color Asphalt = Color.FromHex("#4A4C50");
    public static readonly Color Sidewalk = Color.FromHex("#A8A49B");
    public static readonly Color Kerb = Color.FromHex("#8C877D");
    public static readonly Color LaneMark = Color.FromHex("#E8E4D0");
    public static readonly Color Grass = Color.FromHex("#5E7F3A");
    public static readonly Color DryGrass = Color.FromHex("#8A8F4E");
    public static readonly Color Dirt = Color.FromHex("#7E6A4E");
    /// <summary>
    /// The rail yard's ground. Ballast is a little lighter, which keeps the track beds distinct
    /// from it.
    /// </summary>
    public static readonly Color Gravel = Color.FromHex("#7B766E");
    public static readonly Color Concrete = Color.FromHex("#9C9A94");
    public static readonly Color Water = Color.FromHex("#2F5B73");
    /// <summary>
    /// Train windows use this dark tone, so they stand out against the livery.
    /// </summary>
    public static readonly Color Glass = Color.FromHex("#2C3E55");
    public static readonly Color GlassLight = Color.FromHex("#5E7E9C");
    public static readonly Color RoofTar = Color.FromHex("#56534F");
    /// <summary>
    /// Air conditioners scale this by 1.2; its largest channel, 119, becomes about 143, still below
    /// 255.
    /// </summary>
    public static readonly Color Steel = Color.FromHex("#6C7177");
    /// <summary>
    /// Scaled both ways: 0.8 for train wheels, 1.2 for platform canopies.
    /// </summary>
    public static readonly Color DarkSteel = Color.FromHex("#3B3F44");
    public static readonly Color Rust = Color.FromHex("#8A4B2C");
    /// <summary>
    /// Shared by the platform edge lines and the locomotive's nose stripe, so both change together.
    /// </summary>
    public static readonly Color SafetyYellow = Color.FromHex("#D9A52B");
    public static readonly Color Bark = Color.FromHex("#5A4030");
    public static readonly Color Pine = Color.FromHex("#2F5A34");
    public static readonly Color Leaves = Color.FromHex("#4C7A34");
    public static readonly Color Rock = Color.FromHex("#807B73");
    public static readonly Color Wood = Color.FromHex("#8B6A44");
    public static readonly Color Rail = Color.FromHex("#5B5650");
    public static readonly Color Sleeper = Color.FromHex("#5E4A38");
    public static readonly Color Ballast = Color.FromHex("#8A847A");

    /// <summary>Facade colours of the city's buildings.</summary>
    public static readonly Color[] Facades =
    [
        Color.FromHex("#B7A58A"), Color.FromHex("#9E8D7A"), Color.FromHex("#C9C2B4"), Color.FromHex("#8E6F5E"),
        Color.FromHex("#A35F45"), Color.FromHex("#7F8791"), Color.FromHex("#B9B3A6"), Color.FromHex("#94A0A8"),
        Color.FromHex("#C7B08A"), Color.FromHex("#8C5A48"),
    ];

    /// <summary>Colours of shipping containers.</summary>
    public static readonly Color[] Containers =
    [
        Color.FromHex("#A7392F"), Color.FromHex("#2E5E8C"), Color.FromHex("#3E7A45"), Color.FromHex("#C58A2A"),
        Color.FromHex("#6B6F74"), Color.FromHex("#8A3F6A"), Color.FromHex("#2F8A8A"),
    ];
}
