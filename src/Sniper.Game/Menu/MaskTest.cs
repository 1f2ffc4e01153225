using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>Turns the second layer of its animator fully on when it starts.</summary>
public sealed class MaskTest : Component
{
    protected override void Start() => GetComponent<Animator>()?.SetLayerWeight(1, 1f);
}
