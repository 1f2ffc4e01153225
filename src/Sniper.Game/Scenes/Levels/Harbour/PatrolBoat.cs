using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// A grey patrol boat along +Z with its waterline at y = 0: an open fore deck, a wheelhouse aft of midships
/// whose flat roof a man can stand on, and a low stern deck. Riders stand on <see cref="Deck"/> or <see cref="Roof"/>.
/// </summary>
internal static class PatrolBoat
{
    public const float Deck = 1.0f;
    public const float Roof = 3.3f;
    public const float Beam = 4.4f;
    public const float Length = 16f;

    /// <summary>The hull below the deck, which takes bullets; the riders above it stay open to the rifle.</summary>
    public static readonly Vector3 HullCentre = new(0f, 0.2f, 0.6f);
    public static readonly Vector3 HullSize = new(Beam, 1.6f, Length);

    static readonly Lazy<Mesh> Model = new(() =>
    {
        var hull = Color.FromHex("#6E767C");
        var trim = Color.FromHex("#2E3338");
        var builder = new MeshBuilder()
            .Box(new Vector3(0f, 0.2f, -1f), new Vector3(Beam, 1.6f, 12f), hull)
            .Box(new Vector3(0f, -0.45f, -1f), new Vector3(Beam + 0.04f, 0.3f, 12.04f), Color.FromHex("#7A2A22"))
            .Box(new Vector3(0f, Deck - 0.02f, 0f), new Vector3(Beam - 0.3f, 0.04f, 14f), WorldPalette.Wood)
            .Box(new Vector3(0f, (Deck + Roof) * 0.5f, -1.8f), new Vector3(2.8f, Roof - Deck, 3.2f), Color.FromHex("#E4E4DC"))
            .Box(new Vector3(0f, Roof - 0.7f, -0.18f), new Vector3(2.5f, 0.7f, 0.04f), WorldPalette.Glass)
            .Box(new Vector3(0f, Roof + 0.03f, -1.8f), new Vector3(2.9f, 0.06f, 3.3f), trim)
            .Box(new Vector3(0f, Roof + 0.9f, -3f), new Vector3(0.12f, 1.8f, 0.12f), trim);
        foreach (var side in new[] { -1f, 1f })
            builder.Box(new Vector3(side * (Beam * 0.5f - 0.05f), Deck + 0.35f, 0f), new Vector3(0.05f, 0.05f, 13f), trim);
        // The bow: a wedge from the end of the box forward to a point.
        var half = Beam * 0.5f;
        var from = 5f;
        var tip = new Vector3(0f, -0.6f, from + 3.6f);
        var tipTop = new Vector3(0f, Deck + 0.2f, from + 3.6f);
        Vector3 left = new(-half, -0.6f, from), right = new(half, -0.6f, from);
        Vector3 leftTop = new(-half, Deck, from), rightTop = new(half, Deck, from);
        builder.Quad(right, rightTop, tipTop, tip, hull)
            .Quad(tip, tipTop, leftTop, left, hull)
            .Triangle(leftTop, tipTop, rightTop, WorldPalette.Wood)
            .Triangle(left, right, tip, hull);
        return builder.Build("patrol boat");
    });

    public static GameObject Build()
    {
        var boat = new GameObject("patrol boat");
        boat.AddComponent<MeshRenderer>().mesh = Model.Value;
        return boat;
    }
}
