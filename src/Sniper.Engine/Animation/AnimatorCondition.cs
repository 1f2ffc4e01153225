/*
 * Tests one animator parameter against a mode and threshold, so that a transition can decide
 * whether it may be taken. The static helpers build conditions for a transition to hold; its
 * CanTake calls Holds on them in order and stops at the first that fails. Holds only reads, so a
 * set trigger stays set until the transition's ConsumeTriggers resets it.
 */
namespace Sniper.Engine;

public enum AnimatorConditionMode
{
    /// <summary>The bool parameter is true.</summary>
    If,
    /// <summary>The bool parameter is false.</summary>
    IfNot,
    Greater,
    Less,
    /// <summary>
    /// Compares floats exactly, without tolerance: integers are stored as floats and match up to
    /// 16,777,216, but a computed fraction can miss.
    /// </summary>
    Equals,
    NotEqual,
    /// <summary>The trigger is set; taking the transition consumes it.</summary>
    Trigger,
}

/// <summary>One test on a parameter that a transition needs to pass.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
{
    public static AnimatorCondition Triggered(string trigger) => new(AnimatorConditionMode.Trigger, trigger);
    public static AnimatorCondition IsTrue(string boolean) => new(AnimatorConditionMode.If, boolean);
    public static AnimatorCondition IsFalse(string boolean) => new(AnimatorConditionMode.IfNot, boolean);
    public static AnimatorCondition EqualTo(string number, float value) => new(AnimatorConditionMode.Equals, number, value);
    public static AnimatorCondition NotEqualTo(string number, float value) => new(AnimatorConditionMode.NotEqual, number, value);
    public static AnimatorCondition GreaterThan(string number, float value) => new(AnimatorConditionMode.Greater, number, value);
    public static AnimatorCondition LessThan(string number, float value) => new(AnimatorConditionMode.Less, number, value);

    /// <summary>
    /// A name not yet written reads as 0, so IfNot, Less with threshold 1 and Equals with threshold
    /// 0 hold before any value is set, while If and Trigger fail.
    /// </summary>
    internal bool Holds(AnimatorParameters parameters) => mode switch
    {
        AnimatorConditionMode.If => parameters.Read(parameter) != 0f,
        AnimatorConditionMode.IfNot => parameters.Read(parameter) == 0f,
        AnimatorConditionMode.Greater => parameters.Read(parameter) > threshold,
        AnimatorConditionMode.Less => parameters.Read(parameter) < threshold,
        AnimatorConditionMode.Equals => parameters.Read(parameter) == threshold,
        AnimatorConditionMode.NotEqual => parameters.Read(parameter) != threshold,
        AnimatorConditionMode.Trigger => parameters.IsTriggerSet(parameter),
        _ => false,
    };
}
