/*
 * Holds the fixed looks that the game's figures are dressed in, set up once and then shared. Every
 * look is made by Man or Woman, which pass on name, build and outfit and fill in a hat where the
 * entry gives none. PeopleTemplates turns the two lists into prefabs in list order and uses a
 * look's name for both prefab and figure. Static fields are set in the order they are written, so
 * a look that a list refers to has to stand above that list.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// The people of the game's missions: a varied crowd of civilians (men and women of every build and skin
/// tone), targets dressed to be picked out by their briefing, and police officers.
/// </summary>
public static class PeopleLooks
{
    /// <summary>
    /// A member that an outfit leaves out keeps the default of Outfit. Entries without hat
    /// arguments still carry a hat: the woman in purple gets the khaki one from Woman. Whether it
    /// is seen depends on the figure's Hat accessory being switched on.
    /// </summary>
    public static readonly IReadOnlyList<CharacterLook> Civilians =
    [
        Man("man in red shirt", BodyBuilds.Man, new() { skin = Palette.SkinLight, hair = Palette.HairBrown, shirt = Palette.Red, legs = Palette.Denim }),
        Man("tall man in suit", BodyBuilds.TallMan, new() { skin = Palette.SkinPale, hair = Palette.HairBlond, shirt = Palette.White, jacket = Palette.Charcoal, legs = Palette.Charcoal }, HatStyle.Hat, Palette.Black),
        Man("heavy man in orange", BodyBuilds.HeavyMan, new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, hairStyle = HairStyle.Bald, beard = true, shirt = Palette.Orange, longSleeves = false, legs = Palette.Khaki, shoes = Palette.ShoeBrown }),
        Man("man in sky blue", BodyBuilds.Man, new() { skin = Palette.SkinDark, hair = Palette.HairBlack, shirt = Palette.SkyBlue, longSleeves = false, legs = Palette.Navy, shoes = Palette.ShoeWhite }),
        Man("tall man in brown jacket", BodyBuilds.TallMan, new() { skin = Palette.SkinOlive, hair = Palette.HairBlack, beard = true, shirt = Palette.White, jacket = Palette.Brown, legs = Palette.Denim }),
        Man("old man in grey", BodyBuilds.HeavyMan, new() { skin = Palette.SkinPale, hair = Palette.HairGrey, shirt = Palette.Grey, jacket = Palette.Navy, legs = Palette.Grey }, HatStyle.Hat, Palette.Tan),
        Man("man in yellow shorts", BodyBuilds.Man, new() { skin = Palette.SkinMedium, hair = Palette.HairAuburn, shirt = Palette.Yellow, longSleeves = false, legs = Palette.Olive, legwear = Legwear.Shorts, shoes = Palette.ShoeWhite }, HatStyle.Beanie, Palette.Red),
        Woman("woman in pink dress", BodyBuilds.Woman, new() { skin = Palette.SkinLight, hair = Palette.HairBlond, hairStyle = HairStyle.Long, shirt = Palette.Pink, longSleeves = false, legs = Palette.Pink, legwear = Legwear.Skirt, shoes = Palette.ShoeWhite }),
        Woman("woman in purple", BodyBuilds.TallWoman, new() { skin = Palette.SkinDark, hair = Palette.HairBlack, hairStyle = HairStyle.Bun, shirt = Palette.Purple, legs = Palette.Black }),
        Woman("woman in teal skirt", BodyBuilds.Woman, new() { skin = Palette.SkinOlive, hair = Palette.HairBrown, hairStyle = HairStyle.Ponytail, shirt = Palette.White, longSleeves = false, legs = Palette.Teal, legwear = Legwear.Skirt, shoes = Palette.ShoeBrown }),
        Woman("heavy woman in green", BodyBuilds.HeavyWoman, new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, hairStyle = HairStyle.Long, shirt = Palette.Green, jacket = null, legs = Palette.Denim }),
        Woman("woman in red coat", BodyBuilds.TallWoman, new() { skin = Palette.SkinPale, hair = Palette.HairAuburn, hairStyle = HairStyle.Long, shirt = Palette.Black, jacket = Palette.Red, legs = Palette.Black }),
    ];

    /// <summary>The briefing's "person with green cap": dark clothes so the cap is the one bright thing.</summary>
    public static readonly CharacterLook GreenCapTarget = Man("man with green cap", BodyBuilds.Man,
        new() { skin = Palette.SkinMedium, hair = Palette.HairBlack, beard = true, shirt = Palette.Charcoal, jacket = Palette.Black, legs = Palette.Charcoal }, HatStyle.Cap, Palette.Green);

    /// <summary>
    /// The white suit needs the extra with step because Man has no parameter for a case; the step
    /// copies the look and changes only the case. Adding new targets at the end keeps the positions
    /// of the present ones.
    /// </summary>
    public static readonly IReadOnlyList<CharacterLook> Targets =
    [
        GreenCapTarget,
        Man("man in white suit", BodyBuilds.HeavyMan, new() { skin = Palette.SkinOlive, hair = Palette.HairBlack, shirt = Palette.Black, jacket = Palette.White, legs = Palette.White }, HatStyle.Hat, Palette.White) with { caseStyle = CaseStyle.Briefcase, caseColor = Palette.Red },
        Man("man in black leather", BodyBuilds.TallMan, new() { skin = Palette.SkinLight, hair = Palette.HairBrown, hairStyle = HairStyle.Bald, shirt = Palette.Maroon, jacket = Palette.Black, legs = Palette.Black }, HatStyle.Beanie, Palette.Black),
        Woman("woman in yellow", BodyBuilds.Woman, new() { skin = Palette.SkinMedium, hair = Palette.HairBlack, hairStyle = HairStyle.Ponytail, shirt = Palette.Yellow, jacket = Palette.Yellow, legs = Palette.Black }),
    ];

    /// <summary>
    /// Kept out of Civilians and Targets, so prefabs made from those lists include no police.
    /// PeopleTemplates.Officer switches the Hat accessory on, so the cap chosen here is the one
    /// that shows.
    /// </summary>
    public static readonly CharacterLook Officer = Man("police officer", BodyBuilds.Man,
        new() { skin = Palette.SkinLight, hair = Palette.HairBrown, shirt = Palette.SkyBlue, jacket = Palette.PoliceBlue, legs = Palette.PoliceBlue }, HatStyle.PoliceCap, Palette.PoliceBlue);

    /// <summary>
    /// Both hat arguments matter: without them Woman would fall back to a khaki Hat.
    /// </summary>
    public static readonly CharacterLook PoliceWoman = Woman("police woman", BodyBuilds.Woman,
        new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, hairStyle = HairStyle.Bun, shirt = Palette.SkyBlue, jacket = Palette.PoliceBlue, legs = Palette.PoliceBlue }, HatStyle.PoliceCap, Palette.PoliceBlue);

    /// <summary>
    /// Style and colour fall back separately. The man in red shirt passes neither and gets a navy
    /// Cap; the tall man in suit passes Hat and Black and keeps both.
    /// </summary>
    static CharacterLook Man(string name, BodyBuild build, Outfit outfit, HatStyle hat = HatStyle.Cap, Color? hatColor = null) =>
        new(name, build, outfit) { hatStyle = hat, hatColor = hatColor ?? Palette.Navy };

    /// <summary>
    /// Differs from Man only in its fallbacks. It does not check the build, so each entry has to
    /// pair it with a woman's build.
    /// </summary>
    static CharacterLook Woman(string name, BodyBuild build, Outfit outfit, HatStyle hat = HatStyle.Hat, Color? hatColor = null) =>
        new(name, build, outfit) { hatStyle = hat, hatColor = hatColor ?? Palette.Khaki };
}
