using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>A figure just built: its root, rig and animator, its bones by joint name, and its accessories (hidden).</summary>
public sealed record BuiltFigure(
    GameObject root,
    PoseRig rig,
    Animator animator,
    IReadOnlyDictionary<string, Transform> bones,
    IReadOnlyDictionary<Accessory, GameObject> accessories,
    Transform muzzle);
