/*
 * Selects the body mesh and the wheel and hit-box layout of a vehicle.
 */
namespace Sniper.Game.Content.Vehicles;

public enum VehicleKind
{
    Car,
    Van,
    Truck,
    PoliceCar,
}
