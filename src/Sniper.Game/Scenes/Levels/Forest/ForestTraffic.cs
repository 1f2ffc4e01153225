using Sniper.Game.Content.Vehicles;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>Cars going up and down the forest road for ever, each set off at its own place on the circuit.</summary>
internal static class ForestTraffic
{
    const float Speed = 11f;

    public static void Add(MissionScript m, params (VehicleLook look, float metre)[] cars)
    {
        for (var i = 0; i < cars.Length; i++)
            m.Car($"Traffic{i + 1}", cars[i].look, VehicleRole.Traffic, Speed, loop: true, ForestRoad.Circuit(cars[i].metre));
    }
}
