using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.RailYard;

/// <summary>
/// A short train seized by hijackers: a locomotive, two open flat wagons (whoever stands on them is in full
/// view) and a passenger coach, its front towards +Z and its origin at the middle of the consist, on the rails.
/// </summary>
internal static class HijackedTrain
{
    /// <summary>Where riders stand in the train's frame: the decks of the flat wagons and the coach's roof.</summary>
    public const float DeckTop = 1.45f;
    public const float CoachRoof = 4.5f;
    public const float FrontWagon = 7f;
    public const float RearWagon = -8f;
    public const float Coach = -26f;
    const float Locomotive = 24f;
    const float WagonLength = 14f;

    /// <summary>The deck and running gear of the whole consist, for the platform's own hull.</summary>
    public static readonly Vector3 HullCentre = new(0f, 1f, 0f);
    public static readonly Vector3 HullSize = new(2.9f, 1f, 69f);

    static readonly Color Livery = Color.FromHex("#8E2F2F");

    static readonly Lazy<Mesh> Body = new(() =>
    {
        var builder = new MeshBuilder()
            .Merge(RailModels.Locomotive(Livery), Matrix4x4.CreateTranslation(0f, 0f, Locomotive))
            .Merge(RailModels.Coach(Livery * 1.15f), Matrix4x4.CreateTranslation(0f, 0f, Coach));
        FlatWagon(builder, FrontWagon);
        FlatWagon(builder, RearWagon);
        return builder.Build("hijacked_train");
    });

    /// <summary>The train, with the boxes of the locomotive and the coach that shots meet as metal.</summary>
    public static GameObject Build()
    {
        var train = new GameObject("hijacked train");
        train.AddComponent<MeshRenderer>().mesh = Body.Value;
        Shell(train, "LocomotiveShell", new Vector3(0f, 2.9f, Locomotive), new Vector3(2.9f, 3.4f, 18f));
        Shell(train, "CoachShell", new Vector3(0f, 2.85f, Coach), new Vector3(2.9f, 3.3f, 20f));
        return train;
    }

    static void Shell(GameObject train, string name, Vector3 centre, Vector3 size)
    {
        var shell = train.CreateChild(name);
        var box = shell.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
        box.followsTransform = true;
        shell.AddComponent<ScenerySurface>().kind = SurfaceKind.Metal;
    }

    /// <summary>An open wagon: underframe, plank deck and low side boards on stakes.</summary>
    static void FlatWagon(MeshBuilder builder, float at)
    {
        builder.Box(new Vector3(0f, 1.05f, at), new Vector3(2.6f, 0.4f, WagonLength), WorldPalette.DarkSteel)
            .Box(new Vector3(0f, DeckTop - 0.1f, at), new Vector3(2.9f, 0.2f, WagonLength), WorldPalette.Wood);
        foreach (var end in new[] { -0.32f, 0.32f })
            foreach (var x in new[] { -0.75f, 0.75f })
                foreach (var dz in new[] { -0.9f, 0.9f })
                    builder.Cylinder(new Vector3(x, 0.75f, at + end * WagonLength + dz), 0.45f, 0.15f, 10, WorldPalette.DarkSteel * 0.8f, Vector3.UnitX);
        foreach (var side in new[] { -1.4f, 1.4f })
        {
            builder.Box(new Vector3(side, DeckTop + 0.2f, at), new Vector3(0.08f, 0.35f, WagonLength), WorldPalette.Rust);
            for (var z = -WagonLength * 0.5f + 0.5f; z < WagonLength * 0.5f; z += 2.6f)
                builder.Box(new Vector3(side, DeckTop + 0.4f, at + z), new Vector3(0.12f, 0.8f, 0.12f), WorldPalette.DarkSteel);
        }
    }
}
