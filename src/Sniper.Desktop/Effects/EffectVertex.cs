using System.Numerics;
using System.Runtime.InteropServices;
using RaylibColor = Raylib_cs.Color;

namespace Sniper.Desktop.Effects;

/// <summary>One corner of an effect triangle as the GPU reads it: a position in raylib's space and a byte colour, 16 bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly struct EffectVertex(Vector3 position, RaylibColor color)
{
    public const int PositionOffset = 0;
    public const int ColorOffset = 12;

    public readonly Vector3 position = position;
    public readonly RaylibColor color = color;
}
