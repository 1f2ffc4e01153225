namespace Sniper.Engine;

/// <summary>A scene being built ahead: the steps of its build still to run and the objects built so far, asleep until it loads.</summary>
internal sealed class ScenePreparation(Scene scene, IEnumerable<Action> steps)
{
    public readonly Scene scene = scene;
    public readonly Queue<Action> steps = new(steps);
    public readonly List<GameObject> asleep = [];
    public int lastFrame = -1;
}
