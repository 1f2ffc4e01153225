namespace Sniper.Game.Content.Vehicles;

/// <summary>What a car is to the shot rules: a target, a police car that must not be shot, or traffic that is only scenery.</summary>
public enum VehicleRole
{
    Target,
    Police,
    Traffic,
}
