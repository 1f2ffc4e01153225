using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>Keeps its back button for the rest of the run; what the press does is left to the page under it.</summary>
public sealed class BackButtonScript : Component
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
