using System.Numerics;

namespace Sniper.Game.Content.World;

/// <summary>
/// Where the map's districts lie (metres, +Z north, +X east): the city in the middle, the harbour to the
/// east, the rail yard to the west and the forest to the north. Levels place their routes on these roads.
/// </summary>
public static class MapLayout
{
    public const float RoadWidth = 14f;
    public const float BlockSize = 46f;

    /// <summary>The centre lines of the city's streets, the same both ways.</summary>
    public static readonly float[] CityStreets = [-120f, -60f, 0f, 60f, 120f];

    /// <summary>The centres of the city's blocks, the same both ways.</summary>
    public static readonly float[] BlockCentres = [-90f, -30f, 30f, 90f];

    /// <summary>The city's outer edge on every side.</summary>
    public const float CityEdge = 127f;

    /// <summary>The top of the pavement, where buildings stand.</summary>
    public const float PavementTop = 0.15f;

    /// <summary>The tower from which the sandbox mission is shot, in the block south-east of the centre.</summary>
    public static readonly Vector3 VantageTowerBase = new(30f, PavementTop, -90f);
    public const float VantageTowerSide = 24f;
    public const int VantageTowerFloors = 15;

    /// <summary>The roof of the vantage tower.</summary>
    public static float VantageRoofHeight => PavementTop + VantageTowerFloors * BuildingModel.FloorHeight;

    public const float HarbourQuayX = 250f;
    public const float RailYardEastX = -CityEdge;
    public const float ForestSouthZ = CityEdge;

    /// <summary>The clearing in the forest where a helicopter stands.</summary>
    public static readonly Vector3 Clearing = new(130f, 0f, 270f);

    /// <summary>The outer bounds of the ground.</summary>
    public const float WestEdge = -420f;
    public const float EastEdge = 460f;
    public const float SouthEdge = -260f;
    public const float NorthEdge = 480f;
}
