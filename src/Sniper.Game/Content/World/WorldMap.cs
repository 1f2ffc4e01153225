using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The one map every mission is played on, as the environment pieces that the gameplay scene switches on
/// one by one: the city (with the fields south of it), the harbour, the rail yard and the forest.
/// </summary>
public static class WorldMap
{
    public static IReadOnlyList<GameObject> BuildPieces() => [.. PieceBuilds.Select(build => build())];

    /// <summary>The builds of the pieces, one each, in order; each piece comes off.</summary>
    public static IReadOnlyList<Func<GameObject>> PieceBuilds { get; } =
        [.. new Func<GameObject>[] { City, HarbourDistrict.Build, RailYardDistrict.Build, ForestDistrict.Build }.Select(Off)];

    static Func<GameObject> Off(Func<GameObject> build) => () =>
    {
        var piece = build();
        piece.SetActive(false);
        return piece;
    };

    static GameObject City()
    {
        var city = CityDistrict.Build();
        var width = MapLayout.HarbourQuayX - MapLayout.WestEdge;
        var depth = -MapLayout.CityEdge - MapLayout.SouthEdge;
        var centre = new Vector3((MapLayout.WestEdge + MapLayout.HarbourQuayX) * 0.5f, -0.02f, (MapLayout.SouthEdge - MapLayout.CityEdge) * 0.5f);
        var fields = city.CreateChild("Fields", centre);
        fields.AddComponent<MeshRenderer>().mesh = new MeshBuilder().Plane(Vector3.Zero, new Vector2(width, depth), WorldPalette.DryGrass).Build("fields");
        fields.GetComponent<MeshRenderer>()!.isStatic = true;
        var ground = city.CreateChild("Ground", centre + new Vector3(0f, -0.5f, 0f));
        ground.AddComponent<BoxCollider>().size = new Vector3(width, 1f, depth);
        ground.AddComponent<ScenerySurface>().kind = SurfaceKind.Ground;
        return city;
    }
}
