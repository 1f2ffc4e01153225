using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A decoration that turns steadily about its own axes, in degrees per second.</summary>
public sealed class RotateObject : Component
{
    public Vector3 RotationVal;
    public float _fSensitivity = 1f;

    protected override void Update() => transform.Rotate(RotationVal * _fSensitivity * Time.deltaTime);
}
