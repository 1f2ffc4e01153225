using System.Numerics;

namespace Sniper.Engine;

/// <summary>One mesh to draw with its world placement and tint, as culling hands it to the renderer.</summary>
internal readonly record struct DrawItem(Mesh mesh, Matrix4x4 localToWorld, Color tint);
