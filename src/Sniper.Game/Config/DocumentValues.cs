using System.Xml.Linq;

namespace Sniper.Game.Config;

/// <summary>
/// The values of one configuration document, read in order: each read names the value it applied, a
/// value the game cannot use is skipped with its reason, and the first missing or unparsable one records
/// why the reading stops there.
/// </summary>
public sealed class DocumentValues(XElement? root)
{
    readonly List<string> applied = [];
    readonly List<string> skipped = [];

    public XElement? Root => root;

    /// <summary>The attributes applied so far, in order.</summary>
    public IReadOnlyList<string> Applied => applied;

    /// <summary>The value the reading stopped at and why; null while nothing failed.</summary>
    public string? StoppedAt { get; private set; }

    /// <summary>The values passed over and why, in order; each keeps its default and the reading goes on.</summary>
    public IReadOnlyList<string> Skipped => skipped;

    /// <summary>Passes over a value that was read but cannot be used; the reading goes on.</summary>
    public bool Skip(string value, string reason)
    {
        skipped.Add($"{value}: {reason}");
        return true;
    }

    public bool Stop(string value, string reason)
    {
        StoppedAt = $"{value}: {reason}";
        return false;
    }

    public void MarkApplied(string attribute) => applied.Add(attribute);

    public bool TryText(string element, string attribute, out string value)
    {
        value = "";
        if (root?.Element(element) is not { } node) return Stop(element, "missing element");
        if (node.Attribute(attribute) is not { } found) return Stop($"{element}/{attribute}", "missing attribute");
        value = found.Value;
        return true;
    }

    public bool TryInt(string element, string attribute, out int value)
    {
        value = 0;
        return TryText(element, attribute, out var text) && (ConfigValues.TryInt(text, out value) || Stop($"{element}/{attribute}", $"'{text}' is not a whole number"));
    }

    public bool TryFloat(string element, string attribute, out float value)
    {
        value = 0f;
        return TryText(element, attribute, out var text) && (ConfigValues.TryFloat(text, out value) || Stop($"{element}/{attribute}", $"'{text}' is not a number"));
    }

    public bool TryIntList(string element, string attribute, out List<int> values)
    {
        values = [];
        return TryText(element, attribute, out var text) && (ConfigValues.TryIntList(text, out values) || Stop($"{element}/{attribute}", $"'{text}' is not a list of whole numbers"));
    }
}
