using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A decal's shape as coloured triangles in its own plane: x and y are the object's local x and z, within
/// the unit circle. Triangles wind so that their front faces the decal's up axis.
/// </summary>
internal sealed record DecalGeometry(Vector2[] points, Color[] colors, int[] triangles);
