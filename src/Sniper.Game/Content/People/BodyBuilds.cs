/*
 * Sets the proportions of six figures: a man and a woman as bases, and a tall and a heavy variant
 * scaled from each. Static fields are initialised in the order they are written, so each base must
 * stay above its variants and All must stay last, or they would read fields that are not yet set.
 */
namespace Sniper.Game.Content.People;

/// <summary>The builds the game's people come in.</summary>
public static class BodyBuilds
{
    public static readonly BodyBuild Man = new() { name = "man", sex = Sex.Male };
    public static readonly BodyBuild TallMan = Man.Scaled("tall man", tall: 1.07f, broad: 0.97f, girth: 0.9f);
    /// <summary>
    /// The with expression runs after the scaling, so 0.4 replaces the scaled hip width outright.
    /// </summary>
    public static readonly BodyBuild HeavyMan = Man.Scaled("heavy man", tall: 0.98f, broad: 1.1f, girth: 1.35f) with { hipWidth = 0.4f };

    /// <summary>
    /// Sizes not listed here, such as ankleHeight, keep the defaults of BodyBuild, as Man's do.
    /// </summary>
    public static readonly BodyBuild Woman = new()
    {
        name = "woman",
        sex = Sex.Female,
        shinLength = 0.4f,
        thighLength = 0.41f,
        pelvisHeight = 0.12f,
        spineLength = 0.13f,
        chestLength = 0.26f,
        neckLength = 0.08f,
        headHeight = 0.22f,
        upperArmLength = 0.27f,
        lowerArmLength = 0.23f,
        handLength = 0.15f,
        footLength = 0.23f,
        shoulderWidth = 0.36f,
        chestWidth = 0.32f,
        chestDepth = 0.2f,
        waistWidth = 0.26f,
        bellyDepth = 0.18f,
        hipWidth = 0.35f,
        hipDepth = 0.23f,
        legSpacing = 0.18f,
        upperArmThickness = 0.09f,
        lowerArmThickness = 0.075f,
        thighThickness = 0.16f,
        shinThickness = 0.11f,
        footWidth = 0.09f,
    };

    public static readonly BodyBuild TallWoman = Woman.Scaled("tall woman", tall: 1.06f, broad: 0.96f, girth: 0.9f);
    public static readonly BodyBuild HeavyWoman = Woman.Scaled("heavy woman", tall: 0.98f, broad: 1.08f, girth: 1.3f);

    public static readonly IReadOnlyList<BodyBuild> All = [Man, TallMan, HeavyMan, Woman, TallWoman, HeavyWoman];
}
