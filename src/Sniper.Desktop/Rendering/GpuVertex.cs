using System.Numerics;
using System.Runtime.InteropServices;
using RaylibColor = Raylib_cs.Color;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// One vertex as the GPU reads it, in raylib's space: position, normal and colour, nothing else. Two are
/// equal when the GPU could not tell them apart (0 and −0 alike).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct GpuVertex : IEquatable<GpuVertex>
{
    public Vector3 position;
    public Vector3 normal;
    public RaylibColor color;

    public readonly bool Equals(GpuVertex other) => position == other.position && normal == other.normal && Rgba(color) == Rgba(other.color);

    public override readonly bool Equals(object? obj) => obj is GpuVertex other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(position, normal, Rgba(color));

    static int Rgba(RaylibColor color) => color.R | color.G << 8 | color.B << 16 | color.A << 24;
}
