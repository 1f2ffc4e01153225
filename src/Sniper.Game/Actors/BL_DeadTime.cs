using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A short-lived effect that removes its own object after <see cref="deadTime"/> seconds.</summary>
public sealed class BL_DeadTime : Component
{
    public float deadTime = 1f;

    protected override void Awake() => Destroy(gameObject, deadTime);
}
