using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;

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
        StaticVariables.str_DeathReason = "Enemy Escaped..!!";
        ActorEvents.Escaped("vehicle", name);
        ActorEvents.OutcomeRequested(false, StaticVariables.str_DeathReason, 0f);
        UIHandler.Instance?.ShowLevelFail();
    }
}
