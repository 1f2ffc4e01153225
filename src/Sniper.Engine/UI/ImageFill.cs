namespace Sniper.Engine;

public enum ImageType
{
    /// <summary>The whole box is drawn.</summary>
    Simple = 0,

    /// <summary>Only the <see cref="Image.fillAmount"/> part of the box is drawn (bars, rings, countdowns).</summary>
    Filled = 1,
}

public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,

    /// <summary>A sweep round the centre, like a clock hand.</summary>
    Radial360 = 2,
}

/// <summary>Where a horizontal fill starts (<see cref="Image.fillOrigin"/>).</summary>
public enum OriginHorizontal
{
    Left = 0,
    Right = 1,
}

/// <summary>Where a vertical fill starts (<see cref="Image.fillOrigin"/>).</summary>
public enum OriginVertical
{
    Bottom = 0,
    Top = 1,
}

/// <summary>The edge a radial sweep starts from (<see cref="Image.fillOrigin"/>).</summary>
public enum Origin360
{
    Bottom = 0,
    Right = 1,
    Top = 2,
    Left = 3,
}
