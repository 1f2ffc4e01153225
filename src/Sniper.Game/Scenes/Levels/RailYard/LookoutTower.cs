using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// A yard lookout: a steel lattice tower with a railed deck and a ladder, the rifle's perch where no roof
/// stands high enough. Only the deck stops bullets; the legs are too thin to hide anyone.
/// </summary>
internal static class LookoutTower
{
    const float Deck = 4.2f;
    const float Spread = 3.2f;
    const float DeckThickness = 0.3f;
    // Knee high, so that it never crosses the rifle's line of sight down into the yard.
    const float RailHeight = 0.55f;
    static readonly Dictionary<float, Mesh> Meshes = [];

    /// <summary>Raises a tower on <paramref name="foot"/> and gives the top of its deck, where the rifle stands.</summary>
    public static Vector3 Raise(MissionScript m, Vector3 foot, float height)
    {
        var tower = m.Root.CreateChild("LookoutTower", foot);
        var renderer = tower.AddComponent<MeshRenderer>();
        renderer.mesh = MeshOf(height);
        renderer.isStatic = true;
        var deck = tower.CreateChild("LookoutDeck", new Vector3(0f, height - DeckThickness * 0.5f, 0f));
        deck.AddComponent<BoxCollider>().size = new Vector3(Deck, DeckThickness, Deck);
        deck.AddComponent<ScenerySurface>().kind = SurfaceKind.Metal;
        return foot + new Vector3(0f, height, 0f);
    }

    static Mesh MeshOf(float height)
    {
        if (!Meshes.TryGetValue(height, out var mesh)) Meshes[height] = mesh = Build(height);
        return mesh;
    }

    static Mesh Build(float height)
    {
        var steel = WorldPalette.Steel;
        var builder = new MeshBuilder();
        var half = Spread * 0.5f;
        foreach (var x in new[] { -half, half })
            foreach (var z in new[] { -half, half })
                builder.Box(new Vector3(x, height * 0.5f, z), new Vector3(0.25f, height, 0.25f), steel);
        // Cross bracing every few metres keeps the lattice readable from far away.
        for (var y = 3f; y < height - 1f; y += 3f)
        {
            builder.Box(new Vector3(0f, y, -half), new Vector3(Spread, 0.15f, 0.15f), WorldPalette.DarkSteel);
            builder.Box(new Vector3(0f, y, half), new Vector3(Spread, 0.15f, 0.15f), WorldPalette.DarkSteel);
            builder.Box(new Vector3(-half, y, 0f), new Vector3(0.15f, 0.15f, Spread), WorldPalette.DarkSteel);
            builder.Box(new Vector3(half, y, 0f), new Vector3(0.15f, 0.15f, Spread), WorldPalette.DarkSteel);
        }
        builder.Box(new Vector3(0f, height - DeckThickness * 0.5f, 0f), new Vector3(Deck, DeckThickness, Deck), WorldPalette.Rust);
        var rail = Deck * 0.5f - 0.05f;
        foreach (var side in new[] { -rail, rail })
        {
            builder.Box(new Vector3(0f, height + RailHeight, side), new Vector3(Deck, 0.08f, 0.08f), WorldPalette.SafetyYellow);
            builder.Box(new Vector3(side, height + RailHeight, 0f), new Vector3(0.08f, 0.08f, Deck), WorldPalette.SafetyYellow);
            foreach (var along in new[] { -rail, 0f, rail })
            {
                builder.Box(new Vector3(along, height + RailHeight * 0.5f, side), new Vector3(0.08f, RailHeight, 0.08f), WorldPalette.SafetyYellow);
                builder.Box(new Vector3(side, height + RailHeight * 0.5f, along), new Vector3(0.08f, RailHeight, 0.08f), WorldPalette.SafetyYellow);
            }
        }
        // The ladder up the south face.
        foreach (var x in new[] { -0.25f, 0.25f })
            builder.Box(new Vector3(x, height * 0.5f, -half - 0.3f), new Vector3(0.06f, height, 0.06f), WorldPalette.DarkSteel);
        for (var y = 0.4f; y < height; y += 0.4f)
            builder.Box(new Vector3(0f, y, -half - 0.3f), new Vector3(0.5f, 0.04f, 0.04f), WorldPalette.DarkSteel);
        return builder.Build($"lookout_tower_{height:0.#}");
    }
}
