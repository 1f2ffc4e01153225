/*
 * Checks Easing.Evaluate at chosen points of each curve, and that the curves which settle on a
 * target reach it exactly. The first theory compares to five decimals; the second allows no
 * tolerance at the ends.
 */
namespace Sniper.Engine.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// The values follow from the curve formulas. EaseOutExpo at 0.5 is 1 - 2^-5 = 0.96875, and
    /// EaseInOutQuad at 0.75 is 1 - 2 * 0.25² = 0.875. Punch is a decaying sine around zero: at
    /// 0.075 the sine is 1, leaving 2^-0.75 = 0.5946036. It ends at 0 where the others end at 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0f, 0f)]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Linear, 1f, 1f)]
    [InlineData(Ease.EaseOutExpo, 0f, 0f)]
    [InlineData(Ease.EaseOutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.EaseOutExpo, 1f, 1f)]
    [InlineData(Ease.EaseOutBack, 0f, 0f)]
    [InlineData(Ease.EaseOutBack, 0.5f, 1.0876975f)] // overshoots, then settles
    [InlineData(Ease.EaseOutBack, 1f, 1f)]
    [InlineData(Ease.EaseOutElastic, 0f, 0f)]
    [InlineData(Ease.EaseOutElastic, 0.1f, 1.25f)] // above the target...
    [InlineData(Ease.EaseOutElastic, 0.25f, 0.9116117f)] // ...then below it
    [InlineData(Ease.EaseOutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.EaseOutElastic, 1f, 1f)]
    [InlineData(Ease.Spring, 0f, 0f)]
    [InlineData(Ease.Spring, 0.5f, 1.0510158f)] // overshoots...
    [InlineData(Ease.Spring, 0.8f, 0.9723576f)] // ...swings back under...
    [InlineData(Ease.Spring, 1f, 1f)]
    [InlineData(Ease.Punch, 0f, 0f)]
    [InlineData(Ease.Punch, 0.075f, 0.5946036f)] // the first kick
    [InlineData(Ease.Punch, 0.225f, -0.2102241f)] // the swing back
    [InlineData(Ease.Punch, 0.5f, -0.0270633f)]
    [InlineData(Ease.Punch, 1f, 0f)] // at rest again
    [InlineData(Ease.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(Ease.EaseInQuad, 1f, 1f)]
    [InlineData(Ease.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.EaseOutQuad, 1f, 1f)]
    [InlineData(Ease.EaseInOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.EaseInOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.EaseInOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.EaseInOutSine, 0f, 0f)]
    [InlineData(Ease.EaseInOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.EaseInOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.EaseInOutSine, 1f, 1f)]
    public void Curve_has_its_standard_value(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.EaseOutExpo)]
    [InlineData(Ease.EaseOutBack)]
    [InlineData(Ease.EaseOutElastic)]
    [InlineData(Ease.Spring)]
    public void Curves_end_exactly_on_the_target(Ease ease)
    {
        // The bare formula does not always land on the end: EaseOutExpo would give 1 - 2^-10,
        // about 0.999, at 1. The end therefore has to be set, and it also holds for times past 1.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }
}
