/*
 * Holds the character looks that the rail yard missions pass to MissionScript when they place
 * people. Each look is one shared static instance, so editing it restyles everyone who wears it,
 * in each mission that names it. A look sets build, colours and hat or bag style, while the
 * missions ask for the gun, hat or bag itself through Wearables. Whether the wearer must be shot
 * or spared follows from the call, Target or Civilian.
 */
using Sniper.Game.Content.People;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>The rail yard's villains, each dressed so that the briefing's clue is the brightest thing about them.</summary>
internal static class RailYardLooks
{
    public static readonly CharacterLook Hijacker = new("hijacker in black", BodyBuilds.TallMan,
        new() { skin = Palette.SkinLight, hair = Palette.HairBlack, shirt = Palette.Charcoal, jacket = Palette.Black, legs = Palette.Charcoal })
    { hatStyle = HatStyle.Beanie, hatColor = Palette.Black };

    /// <summary>
    /// Only the rear wagon's rider wears this; the other two hijackers share the black look.
    /// </summary>
    public static readonly CharacterLook HijackerInCamo = new("hijacker in olive", BodyBuilds.Man,
        new() { skin = Palette.SkinOlive, hair = Palette.HairBlack, beard = true, shirt = Palette.Khaki, jacket = Palette.Olive, legs = Palette.Khaki })
    { hatStyle = HatStyle.Beanie, hatColor = Palette.Maroon };

    /// <summary>Pale ward clothes and a red bag: the bag is what the briefing tells the player to look for.</summary>
    public static readonly CharacterLook Psycho = new("psycho with red bag", BodyBuilds.Man,
        new() { skin = Palette.SkinPale, hair = Palette.HairGrey, hairStyle = HairStyle.Short, beard = true, shirt = Palette.White, longSleeves = false, legs = Palette.White, shoes = Palette.ShoeWhite })
    { hatStyle = HatStyle.Beanie, hatColor = Palette.Grey, bagColor = Palette.Red };

    public static readonly CharacterLook Raider = new("raider in fatigues", BodyBuilds.TallMan,
        new() { skin = Palette.SkinBrown, hair = Palette.HairBlack, shirt = Palette.Olive, jacket = Palette.Olive, legs = Palette.Khaki, shoes = Palette.ShoeBrown })
    { hatStyle = HatStyle.Cap, hatColor = Palette.Black };

    /// <summary>
    /// Multiplying by 0.6 darkens the palette green for the jacket alone.
    /// </summary>
    public static readonly CharacterLook Sniper = new("sniper in dark green", BodyBuilds.Man,
        new() { skin = Palette.SkinMedium, hair = Palette.HairBrown, shirt = Palette.Olive, jacket = Palette.Green * 0.6f, legs = Palette.Olive })
    { hatStyle = HatStyle.Hat, hatColor = Palette.Olive };

    /// <summary>
    /// Worn by bystanders, not targets; the helicopter level's ShedWorker uses it too.
    /// </summary>
    public static readonly CharacterLook Conductor = new("conductor", BodyBuilds.HeavyMan,
        new() { skin = Palette.SkinPale, hair = Palette.HairGrey, shirt = Palette.White, jacket = Palette.Navy, legs = Palette.Navy })
    { hatStyle = HatStyle.Cap, hatColor = Palette.Navy };
}
