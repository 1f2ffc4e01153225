namespace Sniper.Engine;

/// <summary>The scenes the game knows, by name and build position, each with its builder.</summary>
public sealed class SceneRegistry
{
    readonly Dictionary<string, (int buildIndex, Func<ISceneBuilder> builder)> byName = [];

    public void Register(string name, int buildIndex, Func<ISceneBuilder> builder)
    {
        if (byName.Values.Any(v => v.buildIndex == buildIndex && buildIndex >= 0))
            throw new InvalidOperationException($"Build position {buildIndex} is taken");
        byName[name] = (buildIndex, builder);
    }

    /// <summary>Builds the registered scene <paramref name="name"/> another way from now on, at the same build position.</summary>
    public void Replace(string name, Func<ISceneBuilder> builder)
    {
        if (!byName.TryGetValue(name, out var entry)) throw new ArgumentException($"Scene '{name}' is not registered", nameof(name));
        byName[name] = (entry.buildIndex, builder);
    }

    public int Count => byName.Count;
    public bool Contains(string name) => byName.ContainsKey(name);

    public string NameAt(int buildIndex) =>
        byName.FirstOrDefault(p => p.Value.buildIndex == buildIndex).Key
        ?? throw new ArgumentException($"No scene at build position {buildIndex}");

    internal (int buildIndex, ISceneBuilder builder) Create(string name) =>
        byName.TryGetValue(name, out var entry)
            ? (entry.buildIndex, entry.builder())
            : throw new ArgumentException($"Scene '{name}' is not registered");
}
