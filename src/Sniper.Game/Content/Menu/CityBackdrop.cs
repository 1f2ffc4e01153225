using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>
/// The menu's backdrop: a city at dusk seen from a rooftop. Streets run on a 44 m grid; the buildings
/// rise towards a downtown cluster, with a television tower behind; the dark between the blocks is the
/// streets. Everything is static scenery, so the engine merges it into one draw call per region of the ground.
/// </summary>
public static class CityBackdrop
{
    const float BlockPitch = 44f;
    const float BlockSize = 36f;
    const int BlocksAcross = 6;
    const int BlockRows = 12;
    static readonly Vector2 Downtown = new(-20f, 360f);
    static readonly Color Pavement = Color.FromHex("#3A3B42");

    public static GameObject Build()
    {
        DuskLook.Apply();
        var root = new GameObject("MenuBackdrop");
        DuskLook.Sun(root.transform);
        for (var row = 1; row <= BlockRows; row++)
            for (var column = -BlocksAcross; column <= BlocksAcross; column++)
                Block(root, column, row);
        StreetLights.Add(root, BlockPitch, BlocksAcross, BlockRows);
        Scenery(root, "TvTower", LandmarkModel.Build(), new Vector3(-150f, 0f, 660f));
        RooftopModel.Add(root);
        return root;
    }

    /// <summary>One block: a pavement slab and its buildings, one big one or four on their lots.</summary>
    static void Block(GameObject root, int column, int row)
    {
        var centre = new Vector3(column * BlockPitch, 0f, row * BlockPitch);
        Scenery(root, $"Block{column}_{row}", new MeshBuilder().Box(Vector3.Zero, new Vector3(BlockSize, 0.3f, BlockSize), Pavement).Build("menu_pavement"), centre);
        if (LayoutNoise.At(column, row, 1) < 0.25f)
        {
            Building(root, centre, new Vector2(BlockSize - 4f, BlockSize - 4f), column * 2, row * 2);
            return;
        }
        const float lot = BlockSize * 0.5f - 2f;
        for (var i = 0; i < 4; i++)
        {
            var offset = new Vector3((i % 2 - 0.5f) * BlockSize * 0.5f, 0f, (i / 2 - 0.5f) * BlockSize * 0.5f);
            var shrink = 0.75f + 0.25f * LayoutNoise.At(column * 2 + i % 2, row * 2 + i / 2, 2);
            Building(root, centre + offset, new Vector2(lot, lot) * shrink, column * 2 + i % 2, row * 2 + i / 2);
        }
    }

    static void Building(GameObject root, Vector3 foot, Vector2 footprint, int seedX, int seedZ)
    {
        var height = Height(new Vector2(foot.X, foot.Z), seedX, seedZ);
        Scenery(root, $"Building{seedX}_{seedZ}", TowerModel.Build("menu_building", footprint, height, seedX, seedZ, -MathF.Sign(foot.X)), foot);
    }

    /// <summary>Low near the viewer, so that the city shows beyond them, and tall only downtown, so that the sky shows above.</summary>
    static float Height(Vector2 at, int seedX, int seedZ)
    {
        var noise = LayoutNoise.At(seedX, seedZ, 0);
        var fromDowntown = Vector2.Distance(at, Downtown);
        var height = 8f + 26f * noise * noise + 120f * MathF.Exp(-fromDowntown * fromDowntown / (150f * 150f)) * (0.5f + 0.5f * noise);
        return MathF.Min(height, 20f + at.Y * 0.3f);
    }

    internal static void Scenery(GameObject root, string name, Mesh mesh, Vector3 position)
    {
        var renderer = root.CreateChild(name, position).AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.isStatic = true;
    }
}
