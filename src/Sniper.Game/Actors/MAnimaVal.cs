namespace Sniper.Game.Actors;

/// <summary>A spawner's fixed idle variant: when not 0, the character always idles with this "AnimVal".</summary>
public sealed class MAnimaVal
{
    public int myAnimVal;
}
