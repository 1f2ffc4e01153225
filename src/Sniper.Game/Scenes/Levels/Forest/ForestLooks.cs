using Sniper.Game.Content.People;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>The people the forest's missions dress for themselves: targets to pick out among hikers and rangers.</summary>
internal static class ForestLooks
{
    /// <summary>The man driving the open jeep: a blaze-orange hunting jacket, bright against the pines.</summary>
    public static readonly CharacterLook JeepDriver = new("man in hunting jacket", BodyBuilds.HeavyMan,
        new() { skin = Palette.SkinLight, hair = Palette.HairBrown, beard = true, shirt = Palette.Charcoal, jacket = Palette.Orange, legs = Palette.Olive, shoes = Palette.ShoeBrown })
    { hatStyle = HatStyle.Beanie, hatColor = Palette.Black };

    /// <summary>The one who takes the red briefcase: a dark green parka, and the briefcase's look for when he holds it.</summary>
    public static readonly CharacterLook BriefcaseReceiver = new("man in green parka", BodyBuilds.TallMan,
        new() { skin = Palette.SkinOlive, hair = Palette.HairBlack, shirt = Palette.Grey, jacket = Palette.Olive, legs = Palette.Charcoal })
    { hatStyle = HatStyle.Cap, hatColor = Palette.Charcoal, caseStyle = CaseStyle.Briefcase, caseColor = Palette.Red };

    /// <summary>The courier of the red briefcase (a civilian: he only delivers).</summary>
    public static CharacterLook Courier => PeopleLooks.Targets.Single(look => look.name == "man in white suit");

    /// <summary>Men jumping out of a helicopter: olive and khaki fatigues, black beanies.</summary>
    public static readonly CharacterLook[] Raiders =
    [
        new("raider in olive", BodyBuilds.Man, new() { skin = Palette.SkinMedium, hair = Palette.HairBlack, beard = true, shirt = Palette.Olive, jacket = Palette.Olive, legs = Palette.Khaki, shoes = Palette.ShoeBlack })
        { hatStyle = HatStyle.Beanie, hatColor = Palette.Black },
        new("raider in khaki", BodyBuilds.TallMan, new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, shirt = Palette.Khaki, jacket = Palette.Khaki, legs = Palette.Olive, shoes = Palette.ShoeBlack })
        { hatStyle = HatStyle.Beanie, hatColor = Palette.Black },
    ];
}
