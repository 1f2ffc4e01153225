namespace Sniper.Engine;

/// <summary>The faces of a <see cref="MeshBuilder.Box"/>, by the box's own axes.</summary>
[Flags]
public enum BoxSides
{
    None = 0,
    Right = 1 << 0,
    Left = 1 << 1,
    Front = 1 << 2,
    Back = 1 << 3,
    Top = 1 << 4,
    Bottom = 1 << 5,
    All = Right | Left | Front | Back | Top | Bottom,

    /// <summary>A box standing on something, whose bottom nothing can see.</summary>
    Standing = All & ~Bottom,
}
