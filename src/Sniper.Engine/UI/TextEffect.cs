using System.Numerics;

namespace Sniper.Engine;

/// <summary>An outline or a drop shadow of a text: its colour and how far it stands off, in canvas units (y up).</summary>
public readonly record struct TextEffect(Color color, Vector2 distance)
{
    /// <summary>A one-unit black outline or shadow that drops to the lower right.</summary>
    public static TextEffect Default(Color color) => new(color, new Vector2(1f, -1f));
}
