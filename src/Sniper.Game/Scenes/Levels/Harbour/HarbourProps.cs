using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// The small things the harbour's missions stand on the quay: fish stalls with striped awnings, stacks of
/// fish boxes. Each mesh is built once, however many missions and copies use it; its counter faces +Z.
/// </summary>
internal static class HarbourProps
{
    public static readonly Vector2 StallFootprint = new(3.2f, 1.8f);

    public static readonly Lazy<Mesh> BlueStall = new(() => Stall(Color.FromHex("#2E6A9C")));
    public static readonly Lazy<Mesh> RedStall = new(() => Stall(Color.FromHex("#B0392E")));

    /// <summary>Blue and white fish boxes, three high, the kind porters stack by the stalls.</summary>
    public static readonly Lazy<Mesh> FishBoxes = new(() =>
    {
        var builder = new MeshBuilder();
        for (var tier = 0; tier < 3; tier++)
            builder.Box(new Vector3(0f, 0.2f + tier * 0.4f, 0f), new Vector3(0.9f, 0.38f, 0.6f), tier % 2 == 0 ? Color.FromHex("#3C78B4") : Color.FromHex("#E8E8E2"));
        return builder.Build("fish boxes");
    });

    static Mesh Stall(Color stripe)
    {
        var white = Color.FromHex("#EDEDE6");
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 0.45f, 0.2f), new Vector3(3f, 0.9f, 1.1f), WorldPalette.Wood)
            .Box(new Vector3(0f, 0.95f, 0.2f), new Vector3(2.9f, 0.1f, 1.0f), Color.FromHex("#CFE3EA"));
        for (var i = 0; i < 5; i++)
            builder.Box(new Vector3(-1.1f + i * 0.55f, 1.06f, 0.25f), new Vector3(0.4f, 0.12f, 0.18f), Color.FromHex("#A9B4BC"));
        foreach (var x in new[] { -1.45f, 1.45f })
            foreach (var z in new[] { -0.7f, 0.75f })
                builder.Box(new Vector3(x, 1.1f, z), new Vector3(0.08f, 2.2f, 0.08f), WorldPalette.DarkSteel);
        var slope = Euler.ToQuaternion(-12f, 0f, 0f);
        for (var i = 0; i < 6; i++)
            builder.Box(new Vector3(-1.375f + i * 0.55f, 2.2f, 0.05f), new Vector3(0.55f, 0.06f, 1.9f), i % 2 == 0 ? stripe : white, slope);
        return builder.Build("fish stall");
    }
}
