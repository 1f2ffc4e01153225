namespace Sniper.Engine;

/// <summary>A named factory that builds a fresh object tree; the game's templates.</summary>
public sealed class Prefab(string name, Func<GameObject> factory)
{
    public string name { get; } = name;

    /// <summary>Builds the tree; prefer <see cref="EngineObject.Instantiate(Prefab, Transform?)"/>, which also defers waking.</summary>
    internal GameObject Build() => factory();

    public override string ToString() => name;
}
