using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// Everything that makes one figure recognisable: its build, its clothes and the look of the accessories
/// it may carry (which of them it shows is up to the character's wearables).
/// </summary>
public sealed record CharacterLook(string name, BodyBuild build, Outfit outfit)
{
    public HatStyle hatStyle { get; init; } = HatStyle.Cap;
    public Color hatColor { get; init; } = Palette.Navy;
    public CaseStyle caseStyle { get; init; } = CaseStyle.Suitcase;
    public Color caseColor { get; init; } = Palette.Brown;
    public Color bagColor { get; init; } = Palette.Olive;
    public Color headphoneColor { get; init; } = Palette.Black;
}
