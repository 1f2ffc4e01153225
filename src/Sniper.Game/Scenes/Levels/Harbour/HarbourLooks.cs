/*
 * Supplies the fixed outfits that the harbour mission scripts hand to their targets, civilians and
 * decorations. The scripts pick entries by position, so the order and length of these lists matter
 * as much as the clothes. The red suitcase mission instead takes both its target count and its
 * spawning loop from its list's Count, so another entry there adds another man to kill.
 */
using Sniper.Game.Content.People;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>The people only the harbour's missions dress: snipers in dark work clothes, fishermen, men with red suitcases.</summary>
internal static class HarbourLooks
{
    /// <summary>
    /// The patrol boat mission takes entries 0 to 2, one for each post, and the delegate mission
    /// takes 0 to 3 against a fixed target count of 4. With fewer than four entries the latter's
    /// indexing throws, while a fifth would appear in neither. Reordering moves the outfits: entry
    /// 2, in khaki, stands at the boat's stern and on the ship's bridge.
    /// </summary>
    public static readonly IReadOnlyList<CharacterLook> Snipers =
    [
        new("sniper in olive", BodyBuilds.Man, new() { skin = Palette.SkinLight, hair = Palette.HairBrown, beard = true, shirt = Palette.Olive, jacket = Palette.Olive, legs = Palette.Charcoal }) { hatStyle = HatStyle.Beanie, hatColor = Palette.Black },
        new("sniper in black", BodyBuilds.TallMan, new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, shirt = Palette.Black, jacket = Palette.Charcoal, legs = Palette.Black }) { hatStyle = HatStyle.Beanie, hatColor = Palette.Olive },
        new("sniper in khaki", BodyBuilds.HeavyMan, new() { skin = Palette.SkinOlive, hair = Palette.HairBlack, hairStyle = HairStyle.Bald, shirt = Palette.Khaki, jacket = Palette.Brown, legs = Palette.Olive }) { hatStyle = HatStyle.Beanie, hatColor = Palette.Charcoal },
        new("sniper in navy", BodyBuilds.Man, new() { skin = Palette.SkinMedium, hair = Palette.HairBrown, shirt = Palette.Navy, jacket = Palette.Navy, legs = Palette.Charcoal }) { hatStyle = HatStyle.Beanie, hatColor = Palette.Black },
    ];

    /// <summary>
    /// Entry 0 sits fishing on the pier; entry 1 serves as porter, dock worker and dinghy rider, so
    /// swapping them changes several missions at once.
    /// </summary>
    public static readonly IReadOnlyList<CharacterLook> Fishermen =
    [
        new("fisherman in yellow oilskin", BodyBuilds.HeavyMan, new() { skin = Palette.SkinPale, hair = Palette.HairGrey, beard = true, shirt = Palette.Yellow, jacket = Palette.Yellow, legs = Palette.Yellow, shoes = Palette.ShoeBlack }) { hatStyle = HatStyle.Beanie, hatColor = Palette.Navy },
        new("fisherman in orange", BodyBuilds.Man, new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, shirt = Palette.Grey, jacket = Palette.Orange, legs = Palette.Navy }) { hatStyle = HatStyle.Beanie, hatColor = Palette.Grey },
    ];

    /// <summary>The briefing's men with red suitcases: plain coats, so the case is what stands out.</summary>
    public static readonly IReadOnlyList<CharacterLook> RedSuitcaseMen =
    [
        new("man with red suitcase in grey coat", BodyBuilds.TallMan, new() { skin = Palette.SkinLight, hair = Palette.HairBlack, shirt = Palette.White, jacket = Palette.Grey, legs = Palette.Charcoal }) { caseStyle = CaseStyle.Suitcase, caseColor = Palette.Red },
        new("man with red suitcase in brown coat", BodyBuilds.Man, new() { skin = Palette.SkinOlive, hair = Palette.HairBrown, beard = true, shirt = Palette.Khaki, jacket = Palette.Brown, legs = Palette.Denim }) { caseStyle = CaseStyle.Suitcase, caseColor = Palette.Red },
    ];
}
