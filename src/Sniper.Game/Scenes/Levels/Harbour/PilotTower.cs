using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// The harbour pilots' lookout, on the quay or on piles in the water: four steel legs, a ladder, and an open deck on
/// top with a low rail. Only the legs and the deck are solid, so a rifle on the deck sees over the rail.
/// </summary>
internal static class PilotTower
{
    public const float DeckHeight = 20f;
    public const float DeckSide = 5f;
    const float DeckThickness = 0.3f;
    const float LegSpread = 1.8f;

    static readonly Lazy<Mesh> Model = new(() =>
    {
        var paint = Color.FromHex("#C23B2E");
        var white = Color.FromHex("#ECECE4");
        var builder = new MeshBuilder();
        foreach (var x in new[] { -LegSpread, LegSpread })
            foreach (var z in new[] { -LegSpread, LegSpread })
                builder.Box(new Vector3(x, DeckHeight * 0.5f, z), new Vector3(0.3f, DeckHeight, 0.3f), paint);
        for (var y = 3f; y < DeckHeight; y += 4f)
            foreach (var z in new[] { -LegSpread, LegSpread })
            {
                builder.Box(new Vector3(0f, y, z), new Vector3(LegSpread * 2f, 0.18f, 0.18f), y % 8f < 4f ? white : paint);
                builder.Box(new Vector3(z, y + 2f, 0f), new Vector3(0.18f, 0.18f, LegSpread * 2f), y % 8f < 4f ? paint : white);
            }
        builder.Box(new Vector3(0f, DeckHeight - DeckThickness * 0.5f, 0f), new Vector3(DeckSide, DeckThickness, DeckSide), WorldPalette.DarkSteel);
        for (var y = 0.5f; y < DeckHeight; y += 0.5f)
            builder.Box(new Vector3(-LegSpread - 0.35f, y, 0f), new Vector3(0.06f, 0.06f, 0.6f), WorldPalette.Steel);
        var half = DeckSide * 0.5f;
        foreach (var side in new[] { -half, half })
        {
            builder.Box(new Vector3(side, DeckHeight + 0.9f, 0f), new Vector3(0.06f, 0.06f, DeckSide), white);
            builder.Box(new Vector3(0f, DeckHeight + 0.9f, side), new Vector3(DeckSide, 0.06f, 0.06f), white);
            foreach (var along in new[] { -half, 0f, half })
            {
                builder.Box(new Vector3(side, DeckHeight + 0.45f, along), new Vector3(0.06f, 0.9f, 0.06f), white);
                builder.Box(new Vector3(along, DeckHeight + 0.45f, side), new Vector3(0.06f, 0.9f, 0.06f), white);
            }
        }
        builder.Cylinder(new Vector3(-1.6f, DeckHeight + 1.6f, -1.6f), 0.05f, 3.2f, 6, WorldPalette.Steel)
            .Box(new Vector3(-1.6f, DeckHeight + 2.9f, -1.3f), new Vector3(0.02f, 0.5f, 0.6f), Color.FromHex("#2E6A9C"));
        return builder.Build("pilot tower");
    });

    /// <summary>Stands the tower with its foot at <paramref name="foot"/>; returns the middle of its deck.</summary>
    public static Vector3 Place(MissionScript m, Vector3 foot)
    {
        m.Model("PilotTower", Model.Value, foot, facing: 0f);
        m.Solid("PilotTowerLegs", foot + new Vector3(0f, DeckHeight * 0.5f - DeckThickness, 0f), new Vector3(LegSpread * 2f + 0.3f, DeckHeight - DeckThickness * 2f, LegSpread * 2f + 0.3f), SurfaceKind.Metal);
        m.Solid("PilotTowerDeck", foot + new Vector3(0f, DeckHeight - DeckThickness * 0.5f, 0f), new Vector3(DeckSide, DeckThickness, DeckSide), SurfaceKind.Metal);
        return foot + new Vector3(0f, DeckHeight, 0f);
    }
}
