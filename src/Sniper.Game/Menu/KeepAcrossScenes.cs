using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>Keeps its object (and the tree it belongs to) for the rest of the run.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
