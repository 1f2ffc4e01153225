using System.Numerics;

namespace Sniper.Engine;

/// <summary>A corner of a drawn triangle: a point in the widget's own box space and where it samples its sprite (0..1, y up).</summary>
internal readonly record struct UiVertex(Vector2 position, Vector2 uv);
