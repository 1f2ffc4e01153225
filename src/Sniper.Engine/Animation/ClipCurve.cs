namespace Sniper.Engine;

/// <summary>One keyed property of the object at a path below the clip player, and how a time applies it.</summary>
internal sealed record ClipCurve(string Path, Action<Transform, float, float, bool> Apply);
