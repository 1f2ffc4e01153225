using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;

namespace Sniper.Game.Actors;

/// <summary>A car on a waypoint route: its wheels turn, it burns when shot, and a target car that gets away ends the mission.</summary>
public sealed class VehicleMovementHandler : Component
{
    const float WheelDegreesPerSecond = 250f;

    public Transform?[] _Wheels = [];
    public GameObject? obj_FireEffct;

    /// <summary>A target car; when false it is a police car.</summary>
    public bool isTarget;

    protected override void Update()
    {
        var turn = WheelDegreesPerSecond * Time.deltaTime;
        foreach (var wheel in _Wheels) wheel?.Rotate(Vector3.UnitX, turn);
    }

    public void VehicleReachedendPoint()
    {
        ActorEvents.Escaped("vehicle", name);
        if (UIHandler.AskForFailure("Enemy Escaped..!!", 0f)) UIHandler.Instance?.ShowLevelFail();
    }
}
