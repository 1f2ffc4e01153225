namespace Sniper.Game.Content.People;

/// <summary>
/// The proportions of one kind of figure, in metres. Lengths run from joint to joint; the hip joint stands
/// at <see cref="hipHeight"/> when the figure stands straight.
/// </summary>
public sealed record BodyBuild
{
    public required string name { get; init; }
    public Sex sex { get; init; }

    public float ankleHeight { get; init; } = 0.08f;
    public float shinLength { get; init; } = 0.42f;
    public float thighLength { get; init; } = 0.43f;
    public float pelvisHeight { get; init; } = 0.12f;
    public float spineLength { get; init; } = 0.14f;
    public float chestLength { get; init; } = 0.29f;
    public float neckLength { get; init; } = 0.08f;
    public float headHeight { get; init; } = 0.23f;
    public float upperArmLength { get; init; } = 0.29f;
    public float lowerArmLength { get; init; } = 0.25f;
    public float handLength { get; init; } = 0.17f;
    public float footLength { get; init; } = 0.26f;

    /// <summary>From one shoulder joint to the other.</summary>
    public float shoulderWidth { get; init; } = 0.42f;
    public float chestWidth { get; init; } = 0.38f;
    public float chestDepth { get; init; } = 0.22f;
    public float waistWidth { get; init; } = 0.32f;
    public float bellyDepth { get; init; } = 0.21f;
    public float hipWidth { get; init; } = 0.34f;
    public float hipDepth { get; init; } = 0.22f;

    /// <summary>From one hip joint to the other.</summary>
    public float legSpacing { get; init; } = 0.18f;
    public float upperArmThickness { get; init; } = 0.11f;
    public float lowerArmThickness { get; init; } = 0.09f;
    public float thighThickness { get; init; } = 0.17f;
    public float shinThickness { get; init; } = 0.12f;
    public float footWidth { get; init; } = 0.1f;

    public float hipHeight => ankleHeight + shinLength + thighLength;
    public float legLength => shinLength + thighLength;
    public float height => hipHeight + pelvisHeight + spineLength + chestLength + neckLength + headHeight;

    /// <summary>
    /// This build made taller (<paramref name="tall"/>), broader (<paramref name="broad"/>, shoulders and
    /// hips) and heavier (<paramref name="girth"/>, waist and limbs), each as a factor.
    /// </summary>
    public BodyBuild Scaled(string newName, float tall, float broad, float girth) => this with
    {
        name = newName,
        shinLength = shinLength * tall,
        thighLength = thighLength * tall,
        pelvisHeight = pelvisHeight * tall,
        spineLength = spineLength * tall,
        chestLength = chestLength * tall,
        upperArmLength = upperArmLength * tall,
        lowerArmLength = lowerArmLength * tall,
        shoulderWidth = shoulderWidth * broad,
        chestWidth = chestWidth * broad,
        hipWidth = hipWidth * broad,
        legSpacing = legSpacing * broad,
        waistWidth = waistWidth * girth,
        bellyDepth = bellyDepth * girth,
        chestDepth = chestDepth * MathF.Sqrt(girth),
        upperArmThickness = upperArmThickness * girth,
        lowerArmThickness = lowerArmThickness * girth,
        thighThickness = thighThickness * girth,
        shinThickness = shinThickness * girth,
    };
}
