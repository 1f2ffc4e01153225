using Sniper.Game.Content.People;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>
/// The city missions' own people: rooftop gangsters in dark street clothes, couriers whose red cases are
/// the brightest thing on the pavement, and travellers whose luggage is any colour but red.
/// </summary>
internal static class CityLooks
{
    public static readonly CharacterLook GangsterInLeather = new("gangster in leather", BodyBuilds.TallMan,
        new() { skin = Palette.SkinLight, hair = Palette.HairBlack, hairStyle = HairStyle.Bald, beard = true, shirt = Palette.Maroon, jacket = Palette.Black, legs = Palette.Black })
    { hatStyle = HatStyle.Beanie, hatColor = Palette.Black };

    public static readonly CharacterLook GangsterInTracksuit = new("gangster in tracksuit", BodyBuilds.HeavyMan,
        new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, shirt = Palette.Charcoal, jacket = Palette.Navy, legs = Palette.Navy, shoes = Palette.ShoeWhite })
    { hatStyle = HatStyle.Cap, hatColor = Palette.Charcoal };

    public static readonly CharacterLook GangsterInOlive = new("gangster in olive", BodyBuilds.Man,
        new() { skin = Palette.SkinOlive, hair = Palette.HairBrown, beard = true, shirt = Palette.Black, jacket = Palette.Olive, legs = Palette.Charcoal })
    { hatStyle = HatStyle.Beanie, hatColor = Palette.Olive };

    /// <summary>Grey suit, big red travel case.</summary>
    public static readonly CharacterLook CourierInGrey = new("courier in grey suit", BodyBuilds.Man,
        new() { skin = Palette.SkinPale, hair = Palette.HairBrown, shirt = Palette.White, jacket = Palette.Grey, legs = Palette.Grey })
    { hatStyle = HatStyle.Hat, hatColor = Palette.Charcoal, caseStyle = CaseStyle.Suitcase, caseColor = Palette.Red };

    public static readonly CharacterLook CourierInNavy = new("courier in navy coat", BodyBuilds.TallMan,
        new() { skin = Palette.SkinMedium, hair = Palette.HairBlack, shirt = Palette.SkyBlue, jacket = Palette.Navy, legs = Palette.Charcoal })
    { hatStyle = HatStyle.Cap, hatColor = Palette.Navy, caseStyle = CaseStyle.Suitcase, caseColor = Palette.Red };

    /// <summary>The man in the white suit with the red briefcase: the one who runs the couriers.</summary>
    public static CharacterLook CourierBoss => PeopleLooks.Targets[1];

    /// <summary>Passers-by with luggage in every colour but the couriers' red.</summary>
    public static readonly IReadOnlyList<CharacterLook> Travellers =
    [
        PeopleLooks.Civilians[1] with { caseColor = Palette.Black },
        PeopleLooks.Civilians[3] with { caseColor = Palette.Navy },
        PeopleLooks.Civilians[7] with { caseColor = Palette.Teal },
        PeopleLooks.Civilians[4],
        PeopleLooks.Civilians[8] with { caseColor = Palette.Grey, caseStyle = CaseStyle.Briefcase },
        PeopleLooks.Civilians[5] with { caseColor = Palette.Tan },
    ];
}
