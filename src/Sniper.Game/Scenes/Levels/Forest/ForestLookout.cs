using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// A ranger's wooden lookout on four braced legs, with a railed deck and a little roof on two back posts: the forest's
/// firing point where a clearing or the road gives a view over the trees.
/// </summary>
internal static class ForestLookout
{
    public const float DeckHeight = 14f;
    // Small enough that its edge does not hide the ground close below from the rifle.
    const float Deck = 3.4f;
    const float Leg = 0.3f;
    // Low rails, under the line of sight of a rifle resting on the sandbags.
    const float Rail = 0.5f;
    const float RoofHeight = 3.4f;

    /// <summary>Raises the lookout on <paramref name="foot"/>, turned <paramref name="yaw"/> degrees; returns the middle of its deck.</summary>
    public static Vector3 Raise(GameObject parent, Vector3 foot, float yaw)
    {
        var turn = Euler.ToQuaternion(0f, yaw, 0f);
        var tower = parent.CreateChild("Lookout", foot, turn);
        var renderer = tower.AddComponent<MeshRenderer>();
        renderer.mesh = Model.Value;
        renderer.isStatic = true;
        var deck = tower.CreateChild("Lookout deck", new Vector3(0f, DeckHeight - 0.15f, 0f));
        deck.AddComponent<BoxCollider>().size = new Vector3(Deck, 0.3f, Deck);
        deck.AddComponent<ScenerySurface>().kind = SurfaceKind.Wood;
        return foot + new Vector3(0f, DeckHeight, 0f);
    }

    static readonly Lazy<Mesh> Model = new(() =>
    {
        var wood = WorldPalette.Wood;
        var dark = WorldPalette.Bark;
        var mesh = new MeshBuilder();
        var half = Deck * 0.5f - Leg;
        foreach (var x in new[] { -half, half })
            foreach (var z in new[] { -half, half })
            {
                mesh.Box(new Vector3(x, DeckHeight * 0.5f, z), new Vector3(Leg, DeckHeight, Leg), dark);
                // The roof stands on the back posts only, so none rises in the rifle's view.
                if (z < 0f) mesh.Box(new Vector3(x, DeckHeight + RoofHeight * 0.5f, z), new Vector3(0.14f, RoofHeight, 0.14f), wood);
            }
        for (var level = 1; level <= 3; level++)
        {
            var y = DeckHeight * level / 4f;
            var spread = half * 2f;
            foreach (var side in new[] { -1f, 1f })
            {
                mesh.Box(new Vector3(0f, y, side * spread * 0.5f), new Vector3(spread, 0.16f, 0.16f), dark);
                mesh.Box(new Vector3(side * spread * 0.5f, y, 0f), new Vector3(0.16f, 0.16f, spread), dark);
            }
        }
        mesh.Box(new Vector3(0f, DeckHeight - 0.15f, 0f), new Vector3(Deck, 0.3f, Deck), wood);
        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Box(new Vector3(0f, DeckHeight + Rail, side * Deck * 0.5f), new Vector3(Deck, 0.1f, 0.1f), wood);
            mesh.Box(new Vector3(side * Deck * 0.5f, DeckHeight + Rail, 0f), new Vector3(0.1f, 0.1f, Deck), wood);
            mesh.Box(new Vector3(0f, DeckHeight + Rail * 0.5f, side * Deck * 0.5f), new Vector3(Deck, 0.08f, 0.08f), wood);
            mesh.Box(new Vector3(side * Deck * 0.5f, DeckHeight + Rail * 0.5f, 0f), new Vector3(0.08f, 0.08f, Deck), wood);
        }
        mesh.Box(new Vector3(0f, DeckHeight + RoofHeight + 0.1f, 0f), new Vector3(Deck + 1f, 0.2f, Deck + 1f), WorldPalette.RoofTar);
        // The ladder up the back.
        var ladderZ = -Deck * 0.5f - 0.35f;
        foreach (var x in new[] { -0.3f, 0.3f })
            mesh.Box(new Vector3(x, DeckHeight * 0.5f, ladderZ), new Vector3(0.08f, DeckHeight, 0.08f), dark);
        for (var rung = 0.4f; rung < DeckHeight; rung += 0.45f)
            mesh.Box(new Vector3(0f, rung, ladderZ), new Vector3(0.6f, 0.05f, 0.05f), wood);
        return mesh.Build("forest_lookout");
    });
}
