/*
 * Lists the specification of every rifle in one table, built once and looked up by gun number
 * through For. RifleLayout and RifleModel work out positions and meshes from a row, so changing a
 * number here alters the shape of the rifle without touching the modelling code. The colours above
 * the table exist only to fill its rows.
 */
using Sniper.Engine;
using static Sniper.Game.Content.Rifles.MagazineKind;
using static Sniper.Game.Content.Rifles.MuzzleKind;
using static Sniper.Game.Content.Rifles.RifleFinish;
using static Sniper.Game.Content.Rifles.StockKind;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The twenty rifles, gun 1 first. Later guns have longer barrels, bigger scopes, faster reloads and
/// tighter spread, so that the upgrade is something the player sees as well as reads.
/// </summary>
public static class RifleCatalog
{
    /// <summary>
    /// These colours have to stay above All: static initialisers run from top to bottom, so rows
    /// built before them would take unset default colours. Rows share them, which keeps materials
    /// matching; Walnut, for example, serves guns 2 and 15.
    /// </summary>
    static readonly Color Walnut = Color.FromHex("#6B4226");
    static readonly Color Oak = Color.FromHex("#9A6A3A");
    static readonly Color Ebony = Color.FromHex("#2B1D16");
    static readonly Color Steel = Color.FromHex("#3A3D42");
    static readonly Color Blued = Color.FromHex("#262C38");
    static readonly Color Black = Color.FromHex("#1C1D1F");
    static readonly Color Gunmetal = Color.FromHex("#4A4E54");
    static readonly Color Olive = Color.FromHex("#4F5B34");
    static readonly Color Tan = Color.FromHex("#B39A6B");
    static readonly Color Sand = Color.FromHex("#D2BE8C");
    static readonly Color Forest = Color.FromHex("#2F4A2A");
    static readonly Color Moss = Color.FromHex("#6E7A45");
    static readonly Color Arctic = Color.FromHex("#E3E6E8");
    static readonly Color Slate = Color.FromHex("#7D848C");
    static readonly Color Navy = Color.FromHex("#1F3357");
    static readonly Color Crimson = Color.FromHex("#8E1B1B");
    static readonly Color Gold = Color.FromHex("#C9A13B");
    static readonly Color Concrete = Color.FromHex("#9A9C9E");

    /// <summary>
    /// The first column must equal the row's position plus one, because For takes All[gun - 1]:
    /// For(1) reads index 0, For(20) reads index 19, and 0 or 21 throws. Inserting or reordering
    /// rows therefore changes which rifle a gun number gives. From row to row the magazine size
    /// never falls (5 to 20) and the last two columns never rise (2.4 to 1.5 and 0.0030 to 0.0006).
    /// Barrel length grows over the whole list but not at every step: gun 6, a bullpup, has 0.52
    /// after 0.58 for gun 5.
    /// </summary>
    public static IReadOnlyList<RifleSpec> All { get; } =
    [
        new(1, 0.50f, 0.011f, Classic, Internal, 5, false, 0.26f, 0.015f, Crown, Oak, Steel, Steel, Plain, 2.4f, 0.0030f),
        new(2, 0.54f, 0.011f, Classic, Box, 5, false, 0.28f, 0.016f, Crown, Walnut, Blued, Blued, Plain, 2.35f, 0.0028f),
        new(3, 0.55f, 0.012f, Thumbhole, Box, 5, false, 0.29f, 0.016f, Brake, Olive, Black, Black, Plain, 2.3f, 0.0026f),
        new(4, 0.58f, 0.012f, Tactical, Box, 6, true, 0.30f, 0.017f, Brake, Tan, Black, Tan, TwoTone, 2.25f, 0.0024f),
        new(5, 0.58f, 0.012f, Skeleton, Box, 6, false, 0.31f, 0.017f, Brake, Black, Gunmetal, Gunmetal, Plain, 2.2f, 0.0022f),
        new(6, 0.52f, 0.013f, Bullpup, Box, 7, false, 0.30f, 0.017f, Suppressor, Slate, Black, Black, Plain, 2.15f, 0.0021f),
        new(7, 0.62f, 0.012f, Classic, Box, 7, true, 0.33f, 0.018f, Crown, Forest, Steel, Moss, Camo, 2.1f, 0.0020f),
        new(8, 0.64f, 0.013f, Tactical, Curved, 8, true, 0.34f, 0.018f, Brake, Sand, Tan, Tan, Camo, 2.05f, 0.0018f),
        new(9, 0.64f, 0.013f, Thumbhole, Box, 8, true, 0.34f, 0.019f, Suppressor, Arctic, Slate, Arctic, TwoTone, 2.0f, 0.0017f),
        new(10, 0.74f, 0.013f, Skeleton, Box, 8, true, 0.36f, 0.019f, Brake, Black, Gunmetal, Gunmetal, Plain, 1.95f, 0.0016f),
        new(11, 0.68f, 0.014f, Bullpup, Box, 9, false, 0.36f, 0.020f, Suppressor, Black, Black, Slate, Plain, 1.9f, 0.0014f),
        new(12, 0.70f, 0.014f, Tactical, Box, 9, true, 0.37f, 0.020f, Brake, Olive, Black, Olive, TwoTone, 1.85f, 0.0013f),
        new(13, 0.78f, 0.017f, Skeleton, Box, 10, true, 0.38f, 0.021f, Brake, Concrete, Black, Gunmetal, Plain, 1.8f, 0.0012f),
        new(14, 0.72f, 0.015f, Thumbhole, Curved, 10, true, 0.38f, 0.021f, Suppressor, Navy, Black, Navy, TwoTone, 1.75f, 0.0011f),
        new(15, 0.70f, 0.014f, Classic, Box, 10, false, 0.39f, 0.021f, Crown, Walnut, Blued, Gold, Engraved, 1.7f, 0.0010f),
        new(16, 0.74f, 0.015f, Bullpup, Box, 12, true, 0.38f, 0.022f, Suppressor, Black, Black, Crimson, TwoTone, 1.68f, 0.0009f),
        new(17, 0.72f, 0.015f, Tactical, Box, 12, true, 0.40f, 0.022f, Brake, Slate, Black, Concrete, Camo, 1.65f, 0.0008f),
        new(18, 0.76f, 0.015f, Skeleton, Curved, 14, true, 0.40f, 0.023f, Suppressor, Forest, Olive, Moss, Camo, 1.6f, 0.0008f),
        new(19, 0.74f, 0.015f, Classic, Box, 16, false, 0.41f, 0.023f, Crown, Ebony, Blued, Gold, Engraved, 1.55f, 0.0007f),
        new(20, 0.80f, 0.016f, Tactical, Drum, 20, true, 0.44f, 0.024f, Brake, Crimson, Black, Gold, Engraved, 1.5f, 0.0006f),
    ];

    /// <summary>The rifle of gun <paramref name="gun"/> (1 to 20).</summary>
    public static RifleSpec For(int gun) => All[gun - 1];
}
