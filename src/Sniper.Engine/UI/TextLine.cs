namespace Sniper.Engine;

/// <summary>One laid-out line of a text: its characters, its left edge and top in the box's space (y up), and its width.</summary>
internal readonly record struct TextLine(string text, float x, float top, float width);
