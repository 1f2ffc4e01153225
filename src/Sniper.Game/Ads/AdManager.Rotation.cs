namespace Sniper.Game.Ads;

public sealed partial class AdManager
{
    const int MaxCursorSteps = 3;

    /// <summary>Puts both cursors on the first used slot of their rotation (searching at most three slots).</summary>
    public void SetInitialAdIndex()
    {
        AdIndexAtRAdsList = -1;
        AdIndexAtVideoRAdsList = -1;
        RotationAdCheckCount = 0;
        setNextInterstitialAdIndex();
        RotationVideoAdCheckCount = 0;
        setNextVideoAdIndex();
    }

    public void setNextInterstitialAdIndex() => AdIndexAtRAdsList = NextSlot(RotationAdsList, AdIndexAtRAdsList, ref RotationAdCheckCount);

    public void setNextVideoAdIndex() => AdIndexAtVideoRAdsList = NextSlot(RotationVideoAdsList, AdIndexAtVideoRAdsList, ref RotationVideoAdCheckCount);

    /// <summary>Moves on, wrapping, past empty slots; may stop on an empty slot when the search runs out of steps.</summary>
    static int NextSlot(List<int> rotation, int cursor, ref int checks)
    {
        // An empty rotation has no slot to stand on.
        if (rotation.Count == 0) return -1;
        do
        {
            checks++;
            cursor = cursor + 1 >= rotation.Count ? 0 : cursor + 1;
        }
        while (rotation[cursor] == 0 && checks < MaxCursorSteps);
        return cursor;
    }
}
