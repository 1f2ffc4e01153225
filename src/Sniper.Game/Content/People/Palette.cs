/*
 * Names the fixed colours for skin, hair, clothes and gear, each parsed once from its hex text
 * when the class is first used. Outfit takes its defaults from here (medium skin, brown hair,
 * white shirt, denim legs, black shoes), so changing one of those entries also recolours each
 * figure whose outfit leaves that part unset.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// The colours people are dressed in. Clothes are saturated and distinct enough to be named in a briefing
/// and recognised through a scope across a street.
/// </summary>
public static class Palette
{
    public static readonly Color SkinPale = Color.FromHex("#F1CDB0");
    public static readonly Color SkinLight = Color.FromHex("#E2AE8A");
    public static readonly Color SkinMedium = Color.FromHex("#C68A62");
    public static readonly Color SkinOlive = Color.FromHex("#A9774E");
    public static readonly Color SkinBrown = Color.FromHex("#7D5235");
    public static readonly Color SkinDark = Color.FromHex("#4E3222");
    /// <summary>
    /// Runs from the palest tone to the darkest. It must stay below the six fields it lists, since
    /// static fields are set in written order and an earlier list would copy colours not yet
    /// assigned.
    /// </summary>
    public static readonly IReadOnlyList<Color> SkinTones = [SkinPale, SkinLight, SkinMedium, SkinOlive, SkinBrown, SkinDark];

    public static readonly Color HairBlack = Color.FromHex("#1B1614");
    public static readonly Color HairBrown = Color.FromHex("#4A2F1D");
    public static readonly Color HairAuburn = Color.FromHex("#7A3A1C");
    public static readonly Color HairBlond = Color.FromHex("#C9A45C");
    public static readonly Color HairGrey = Color.FromHex("#9A9691");

    /// <summary>
    /// Neither end of the range is pure: White is 237, 237, 232 and Black 30, 30, 34.
    /// </summary>
    public static readonly Color White = Color.FromHex("#EDEDE8");
    public static readonly Color Black = Color.FromHex("#1E1E22");
    public static readonly Color Charcoal = Color.FromHex("#3A3B40");
    public static readonly Color Grey = Color.FromHex("#8A8C90");
    public static readonly Color Red = Color.FromHex("#C8201E");
    /// <summary>
    /// Separated from Red mostly by brightness, with a red part of 110 against 200.
    /// </summary>
    public static readonly Color Maroon = Color.FromHex("#6E1A22");
    public static readonly Color Orange = Color.FromHex("#E06A16");
    public static readonly Color Yellow = Color.FromHex("#E8C020");
    public static readonly Color Green = Color.FromHex("#1FA038");
    public static readonly Color Olive = Color.FromHex("#5A6330");
    public static readonly Color Teal = Color.FromHex("#17857E");
    public static readonly Color SkyBlue = Color.FromHex("#4E9AD8");
    public static readonly Color Blue = Color.FromHex("#2348B8");
    /// <summary>
    /// Close to the police blue but darker, 72 in the blue part against 99, so bringing the two
    /// nearer would make civilians in navy harder to tell from officers.
    /// </summary>
    public static readonly Color Navy = Color.FromHex("#1C2748");
    public static readonly Color Purple = Color.FromHex("#6A2E9A");
    public static readonly Color Pink = Color.FromHex("#E06AA0");
    public static readonly Color Khaki = Color.FromHex("#B19B6C");
    public static readonly Color Tan = Color.FromHex("#9C7446");
    public static readonly Color Brown = Color.FromHex("#5C3A22");
    public static readonly Color Denim = Color.FromHex("#34507A");
    public static readonly Color ShoeBlack = Color.FromHex("#16151A");
    public static readonly Color ShoeBrown = Color.FromHex("#4A2C18");
    public static readonly Color ShoeWhite = Color.FromHex("#D8D8D4");

    /// <summary>The police uniform's blue.</summary>
    public static readonly Color PoliceBlue = Color.FromHex("#1F3563");
    /// <summary>
    /// A nearly neutral dark grey, a little lighter than Black and darker than Charcoal.
    /// </summary>
    public static readonly Color GunMetal = Color.FromHex("#26272B");
    public static readonly Color Wood = Color.FromHex("#6B4424");
}
