namespace Sniper.Engine;

/// <summary>Where a text's lines sit in its box.</summary>
public enum TextAnchor
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    LowerLeft = 6,
    LowerCenter = 7,
    LowerRight = 8,
}

/// <summary>What a line wider than the box does.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks onto new lines (between words, or between any two Chinese characters).</summary>
    Wrap = 0,

    /// <summary>Runs past the box's edges.</summary>
    Overflow = 1,
}

/// <summary>What lines below the box's bottom do.</summary>
public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit whole are left out.</summary>
    Truncate = 0,

    /// <summary>Lines run past the box's edges.</summary>
    Overflow = 1,
}
