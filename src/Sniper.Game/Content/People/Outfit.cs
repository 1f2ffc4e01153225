using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>How one figure looks: skin, hair and clothes. A jacket, when worn, covers the shirt but for a strip down the front.</summary>
public sealed record Outfit
{
    public Color skin { get; init; } = Palette.SkinMedium;
    public Color hair { get; init; } = Palette.HairBrown;
    public HairStyle hairStyle { get; init; } = HairStyle.Short;
    public bool beard { get; init; }
    public Color shirt { get; init; } = Palette.White;
    public bool longSleeves { get; init; } = true;
    public Color? jacket { get; init; }
    public Color legs { get; init; } = Palette.Denim;
    public Legwear legwear { get; init; } = Legwear.Trousers;
    public Color shoes { get; init; } = Palette.ShoeBlack;

    /// <summary>The colour of the torso and upper sleeves from the sides.</summary>
    public Color top => jacket ?? shirt;
}
