namespace Sniper.Engine;

/// <summary>
/// What the game can use under each of its keys: the type a key holds and the values it may take. Saved
/// entries are checked against these as they load; a value out of range is brought into it, a value the
/// game cannot use is dropped (its default applies), and keys without a rule are kept as they are.
/// </summary>
public sealed class PrefsRules
{
    readonly Dictionary<string, PrefsRule> byKey = [];
    readonly List<(string prefix, PrefsRule rule)> byPrefix = [];

    /// <summary>A whole number kept within <paramref name="min"/> … <paramref name="max"/>.</summary>
    public PrefsRules Int(string key, int min, int max) => Add(key, PrefsRule.IntWithin(min, max));

    /// <summary>A whole number that means something only as one of <paramref name="values"/>.</summary>
    public PrefsRules IntOneOf(string key, params int[] values) => Add(key, new PrefsRule(PrefsValueType.Int, v => values.Contains((int)v) ? v : null));

    /// <summary>Whole numbers within a range under every key that starts with <paramref name="prefix"/>.</summary>
    public PrefsRules IntPrefix(string prefix, int min, int max)
    {
        byPrefix.Add((prefix, PrefsRule.IntWithin(min, max)));
        return this;
    }

    /// <summary>A number kept within <paramref name="min"/> … <paramref name="max"/>.</summary>
    public PrefsRules Float(string key, float min, float max) => Add(key, new PrefsRule(PrefsValueType.Float, v => Math.Clamp((float)v, min, max)));

    /// <summary>A text that <paramref name="repair"/> returns as it is, repaired, or null when the game cannot use it.</summary>
    public PrefsRules String(string key, Func<string, string?> repair) => Add(key, new PrefsRule(PrefsValueType.String, v => repair((string)v)));

    /// <summary>Checks every entry; what was changed or dropped is described in <paramref name="changes"/>.</summary>
    public void Apply(PrefsDocument document, List<string> changes)
    {
        Check(document.ints, PrefsValueType.Int, changes);
        Check(document.floats, PrefsValueType.Float, changes);
        Check(document.strings, PrefsValueType.String, changes);
    }

    void Check<T>(Dictionary<string, T> entries, PrefsValueType type, List<string> changes) where T : notnull
    {
        foreach (var (key, value) in entries.ToList())
        {
            if (For(key) is not { } rule) continue;
            if (rule.Type != type)
            {
                entries.Remove(key);
                changes.Add($"\"{key}\" holds a {Name(type)} where the game keeps a {Name(rule.Type)}; dropped");
                continue;
            }
            var repaired = rule.Repair(value);
            if (repaired is null)
            {
                entries.Remove(key);
                changes.Add($"\"{key}\" = {value} cannot be used; dropped");
            }
            else if (!repaired.Equals(value))
            {
                entries[key] = (T)repaired;
                changes.Add($"\"{key}\" = {value} {(type == PrefsValueType.String ? "is not in the game's form" : "is out of range")}; set to {repaired}");
            }
        }
    }

    PrefsRule? For(string key) =>
        byKey.TryGetValue(key, out var rule) ? rule : byPrefix.FirstOrDefault(p => key.StartsWith(p.prefix, StringComparison.Ordinal)).rule;

    PrefsRules Add(string key, PrefsRule rule)
    {
        byKey[key] = rule;
        return this;
    }

    static string Name(PrefsValueType type) => type switch
    {
        PrefsValueType.Int => "whole number",
        PrefsValueType.Float => "number",
        _ => "text",
    };
}

public enum PrefsValueType
{
    Int,
    Float,
    String,
}

/// <summary>The type one key holds and how a loaded value of that type is repaired (null: dropped).</summary>
sealed record PrefsRule(PrefsValueType Type, Func<object, object?> Repair)
{
    public static PrefsRule IntWithin(int min, int max) => new(PrefsValueType.Int, v => Math.Clamp((int)v, min, max));
}
