/*
 * Pairs a name with a kind and a paint for each road vehicle, as shared instances that
 * VehicleTemplates turns into prefabs carrying that name.
 */
namespace Sniper.Game.Content.Vehicles;

/// <summary>The vehicles on the missions' roads.</summary>
public static class VehicleLooks
{
    public static readonly VehicleLook RedCar = new("red car", VehicleKind.Car, VehiclePalette.Red);
    public static readonly VehicleLook BlueCar = new("blue car", VehicleKind.Car, VehiclePalette.Blue);
    public static readonly VehicleLook GreenCar = new("green car", VehicleKind.Car, VehiclePalette.Green);
    public static readonly VehicleLook YellowCar = new("yellow car", VehicleKind.Car, VehiclePalette.Yellow);
    public static readonly VehicleLook BlackCar = new("black car", VehicleKind.Car, VehiclePalette.Black);
    public static readonly VehicleLook SilverCar = new("silver car", VehicleKind.Car, VehiclePalette.Silver);
    public static readonly VehicleLook WhiteVan = new("white van", VehicleKind.Van, VehiclePalette.White);
    public static readonly VehicleLook OrangeVan = new("orange van", VehicleKind.Van, VehiclePalette.Orange);
    public static readonly VehicleLook Truck = new("truck", VehicleKind.Truck, VehiclePalette.Blue);
    public static readonly VehicleLook PoliceCar = new("police car", VehicleKind.PoliceCar, VehiclePalette.White);

    /// <summary>
    /// Must stay below the looks it lists: static fields are set in textual order, so a look
    /// declared further down would still be null here. PoliceCar is left out because
    /// VehicleTemplates.TargetCars makes a target of each entry.
    /// </summary>
    public static readonly IReadOnlyList<VehicleLook> Traffic = [RedCar, BlueCar, GreenCar, YellowCar, BlackCar, SilverCar, WhiteVan, OrangeVan, Truck];
}
