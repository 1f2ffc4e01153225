namespace Sniper.Engine;

/// <summary>The width of text as the game font draws it; the desktop renderer supplies the real one.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of <paramref name="text"/> on one line at <paramref name="fontSize"/>, in the same units as the size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);
}
