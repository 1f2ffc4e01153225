using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// One mesh to draw with its world placement and tint, as culling hands it to the renderer.
/// <paramref name="reach"/> is the distance from the eye to its farthest possible point.
/// </summary>
internal readonly record struct DrawItem(Mesh mesh, Matrix4x4 localToWorld, Color tint, float reach);
