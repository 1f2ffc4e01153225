namespace Sniper.Engine;

/// <summary>
/// A colour in four bytes, as the GPU reads vertex colours: a quarter of <see cref="Color"/>'s size, for
/// data held by the hundred thousand (mesh vertices). Components round to the nearest 1/255, clamped to 0..1.
/// </summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a = 255)
{
    public static implicit operator Color32(Color color) => new(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    public static implicit operator Color(Color32 color) => Color.FromBytes(color.r, color.g, color.b, color.a);

    static byte ToByte(float component) => (byte)MathF.Round(Math.Clamp(component, 0f, 1f) * 255f);
}
