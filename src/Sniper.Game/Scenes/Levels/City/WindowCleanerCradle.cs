using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.City;

/// <summary>
/// A window cleaner's cradle hung on cables from davits on a tower's roof: a steel deck with end frames
/// and a toe board, open on the street side so the rifle can look straight down. Its deck (the only
/// solid part) is what the rifle stands on; the cradle faces −X, its back to the facade.
/// </summary>
internal static class WindowCleanerCradle
{
    public const float DeckWidth = 1.35f;
    const float DeckLength = 4.4f;
    const float DeckThickness = 0.12f;
    const float SolidDepth = 0.6f;
    const float FrameHeight = 1f;
    const float CableInset = 0.25f;

    /// <summary>How far below the roof the cradle hangs: five floors.</summary>
    public const float BelowRoof = 5 * BuildingModel.FloorHeight;

    /// <summary>Hangs the cradle with its deck's top centre at <paramref name="deckTop"/>, the cables reaching up to the davits.</summary>
    public static GameObject Hang(GameObject parent, Vector3 deckTop)
    {
        var cradle = parent.CreateChild("WindowCleanerCradle", deckTop);
        var renderer = cradle.AddComponent<MeshRenderer>();
        renderer.mesh = Shared.Value;
        renderer.isStatic = true;
        // Deeper than the deck looks, so the player's body settles on it instead of slipping through.
        var deck = cradle.CreateChild("CradleDeck", new Vector3(0f, -SolidDepth * 0.5f, 0f));
        deck.AddComponent<BoxCollider>().size = new Vector3(DeckWidth, SolidDepth, DeckLength);
        deck.AddComponent<ScenerySurface>().kind = SurfaceKind.Metal;
        return cradle;
    }

    static readonly Lazy<Mesh> Shared = new(Build);

    static Mesh Build()
    {
        var steel = WorldPalette.Steel;
        var frame = WorldPalette.SafetyYellow;
        var outer = -DeckWidth * 0.5f;
        var back = DeckWidth * 0.5f;
        var mesh = new MeshBuilder()
            .Box(new Vector3(0f, -DeckThickness * 0.5f, 0f), new Vector3(DeckWidth, DeckThickness, DeckLength), steel)
            .Box(new Vector3(outer + 0.03f, 0.08f, 0f), new Vector3(0.05f, 0.16f, DeckLength), frame)
            .Box(new Vector3(back - 0.03f, FrameHeight * 0.5f, 0f), new Vector3(0.05f, FrameHeight, DeckLength), steel * 0.8f);
        foreach (var end in new[] { -1f, 1f })
        {
            var z = end * (DeckLength * 0.5f - 0.03f);
            mesh.Box(new Vector3(outer + 0.03f, FrameHeight * 0.5f, z), new Vector3(0.06f, FrameHeight, 0.06f), frame)
                .Box(new Vector3(back - 0.03f, FrameHeight * 0.5f, z), new Vector3(0.06f, FrameHeight, 0.06f), frame)
                .Box(new Vector3(0f, FrameHeight, z), new Vector3(DeckWidth, 0.06f, 0.06f), frame);
            var cable = end * (DeckLength * 0.5f - CableInset);
            mesh.Box(new Vector3(back - 0.15f, BelowRoof * 0.5f, cable), new Vector3(0.03f, BelowRoof, 0.03f), WorldPalette.DarkSteel)
                .Box(new Vector3(back, BelowRoof + 1.3f, cable), new Vector3(0.9f, 0.14f, 0.14f), frame)
                .Box(new Vector3(back + 0.4f, BelowRoof + 0.65f, cable), new Vector3(0.14f, 1.3f, 0.14f), frame);
        }
        return mesh.Build("window_cleaner_cradle");
    }
}
