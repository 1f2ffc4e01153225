using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>A road vehicle just built: its root, its wheels, its fire (hidden) and its hit boxes.</summary>
public sealed record BuiltVehicle(GameObject root, Transform[] wheels, GameObject fireEffect, BoxCollider[] hitBoxes);
