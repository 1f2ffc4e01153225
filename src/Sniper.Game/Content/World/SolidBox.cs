using System.Numerics;

namespace Sniper.Game.Content.World;

/// <summary>A collider a model asks for, in the model's own frame: name, centre, size and material.</summary>
internal readonly record struct SolidBox(string name, Vector3 centre, Vector3 size, SurfaceKind surface);

/// <summary>A model's mesh with the colliders that go with it.</summary>
internal sealed record SolidModel(Sniper.Engine.Mesh mesh, IReadOnlyList<SolidBox> solids);
