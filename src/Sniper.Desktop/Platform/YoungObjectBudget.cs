namespace Sniper.Desktop.Platform;

/// <summary>
/// Collects the youngest generation once the game has allocated a few megabytes since the last collection.
/// Left to itself the runtime sizes that allowance from the processor's cache (about 16 MB with a 32 MB
/// cache), and each collection's worth of fresh objects keeps its pages resident; a small allowance keeps
/// fewer, at the price of more, equally short collections (what survives them is what they cost, and a
/// frame's garbage mostly does not). Only an environment variable sets the runtime's own allowance, which
/// neither the bench nor a player's launch would carry.
/// </summary>
internal sealed class YoungObjectBudget
{
    const long Bytes = 4 << 20;

    long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    int collections = GC.CollectionCount(0);

    /// <summary>Called once a frame, between frames.</summary>
    public void Check()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collections) Reset(allocated);
        else if (allocated - allocatedAtCollection >= Bytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
            Reset(allocated);
        }
    }

    void Reset(long allocated)
    {
        collections = GC.CollectionCount(0);
        allocatedAtCollection = allocated;
    }
}
