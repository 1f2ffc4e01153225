namespace Sniper.Engine;

/// <summary>
/// The walkable areas of one world and the planning data derived from them, kept per area mask and
/// rebuilt lazily after the areas change.
/// </summary>
internal sealed class NavigationSystem : IEngineSystem
{
    readonly List<NavArea> areas = [];
    readonly Dictionary<int, NavRegion> regions = [];
    float radius = 0.3f;

    public static NavigationSystem Of(World world) => world.GetSystem<NavigationSystem>() ?? world.AddSystem(new NavigationSystem());

    public bool HasAreas => areas.Count > 0;

    public float AgentRadius
    {
        get => radius;
        set
        {
            radius = Math.Max(0f, value);
            regions.Clear();
        }
    }

    public void Add(NavArea area)
    {
        if (areas.Contains(area)) return;
        areas.Add(area);
        regions.Clear();
    }

    public bool Remove(NavArea area)
    {
        if (!areas.Remove(area)) return false;
        regions.Clear();
        return true;
    }

    public NavRegion Region(int areaMask)
    {
        if (regions.TryGetValue(areaMask, out var region)) return region;
        region = new NavRegion(areas.Where(a => (a.areaMask & areaMask) != 0), radius);
        regions[areaMask] = region;
        return region;
    }
}
