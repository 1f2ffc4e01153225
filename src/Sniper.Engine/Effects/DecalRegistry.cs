namespace Sniper.Engine;

/// <summary>
/// The enabled decals of a world, oldest first. Past <see cref="limit"/> evictable decals the oldest one's
/// object is destroyed, so that a long session does not pile up marks.
/// </summary>
internal sealed class DecalRegistry
{
    public const int DefaultLimit = 64;

    readonly List<Decal> live = [];
    int limitValue = DefaultLimit;

    public IReadOnlyList<Decal> all => live;

    public int limit
    {
        get => limitValue;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 0);
            limitValue = value;
            Trim();
        }
    }

    public void Add(Decal decal)
    {
        live.Add(decal);
        Trim();
    }

    public void Remove(Decal decal) => live.Remove(decal);

    void Trim()
    {
        var evictable = live.Count(d => d.evictable);
        for (var i = 0; evictable > limitValue && i < live.Count;)
        {
            var decal = live[i];
            if (!decal.evictable)
            {
                i++;
                continue;
            }
            live.RemoveAt(i);
            evictable--;
            EngineObject.Destroy(decal.gameObject);
        }
    }
}
