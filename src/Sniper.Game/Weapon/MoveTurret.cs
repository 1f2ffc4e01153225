using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>Turns its object about its own up axis while D (right) or A (left) is held.</summary>
public sealed class MoveTurret : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 30f;

    protected override void Update()
    {
        if (Input.GetKey(KeyCode.D)) transform.Rotate(Vector3.UnitY, speed * Time.deltaTime);
        if (Input.GetKey(KeyCode.A)) transform.Rotate(Vector3.UnitY, -speed * Time.deltaTime);
    }
}
