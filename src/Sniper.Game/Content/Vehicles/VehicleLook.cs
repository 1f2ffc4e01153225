using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>What one vehicle looks like: its kind and its paint.</summary>
public sealed record VehicleLook(string name, VehicleKind kind, Color paint);
