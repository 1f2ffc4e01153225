using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// Builds one environment piece: static meshes, which the engine merges per region into a few draw calls,
/// and the colliders the shots meet, each on its own object named for what it is and left "Untagged".
/// </summary>
internal sealed class SceneryChunk(string name)
{
    public GameObject Root { get; } = new(name);

    /// <summary>A static mesh placed in the chunk.</summary>
    public GameObject Piece(string pieceName, Mesh mesh, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var piece = Root.CreateChild(pieceName, position, rotation);
        if (scale is { } s) piece.transform.localScale = s;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.isStatic = true;
        return piece;
    }

    /// <summary>A box collider of the given size, centred on <paramref name="centre"/>.</summary>
    public BoxCollider Solid(string solidName, Vector3 centre, Vector3 size, SurfaceKind surface, Quaternion? rotation = null)
    {
        var solid = Root.CreateChild(solidName, centre, rotation);
        var box = solid.AddComponent<BoxCollider>();
        box.size = size;
        solid.AddComponent<ScenerySurface>().kind = surface;
        return box;
    }

    /// <summary>A model with its colliders, turned by <paramref name="rotation"/> about <paramref name="position"/>.</summary>
    public void Place(SolidModel model, Vector3 position, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        Piece(model.solids.Count > 0 ? model.solids[0].name : model.mesh.name, model.mesh, position, turn);
        foreach (var solid in model.solids)
            Solid(solid.name, position + Vector3.Transform(solid.centre, turn), solid.size, solid.surface, turn);
    }

    /// <summary>A piece with a collider of its mesh's box, for props that are solid all through.</summary>
    public GameObject SolidPiece(string pieceName, Mesh mesh, Vector3 position, SurfaceKind surface, Quaternion? rotation = null)
    {
        var piece = Piece(pieceName, mesh, position, rotation);
        var box = piece.AddComponent<BoxCollider>();
        box.center = mesh.bounds.center;
        box.size = mesh.bounds.size;
        piece.AddComponent<ScenerySurface>().kind = surface;
        return piece;
    }
}
