namespace Sniper.Engine;

/// <summary>
/// The named values an animator's transitions test. A name takes its kind from the first value written to
/// it; writing another kind to it later is a mistake in the caller, logged and ignored.
/// </summary>
internal sealed class AnimatorParameters
{
    readonly Dictionary<string, Parameter> values = [];

    public void Set(string name, ParameterKind kind, float value)
    {
        if (values.TryGetValue(name, out var existing) && existing.Kind != kind)
        {
            Debug.LogWarning($"Animator parameter \"{name}\" is a {existing.Kind}, not a {kind}");
            return;
        }
        values[name] = new Parameter(kind, value);
    }

    public float Get(string name, ParameterKind kind)
    {
        if (!values.TryGetValue(name, out var parameter)) return 0f;
        if (parameter.Kind == kind) return parameter.Value;
        Debug.LogWarning($"Animator parameter \"{name}\" is a {parameter.Kind}, not a {kind}");
        return 0f;
    }

    /// <summary>The value whatever its kind (true and set triggers are 1), as conditions compare it.</summary>
    public float Read(string name) => values.TryGetValue(name, out var parameter) ? parameter.Value : 0f;

    public bool IsTriggerSet(string name) => values.TryGetValue(name, out var parameter) && parameter.Kind == ParameterKind.Trigger && parameter.Value != 0f;

    public void ResetTrigger(string name)
    {
        if (IsTriggerSet(name)) values[name] = new Parameter(ParameterKind.Trigger, 0f);
    }

    readonly record struct Parameter(ParameterKind Kind, float Value);
}

internal enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
