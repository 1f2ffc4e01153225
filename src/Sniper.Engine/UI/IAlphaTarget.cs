namespace Sniper.Engine;

/// <summary>A component whose see-through amount alpha tweens drive (a canvas group, an image).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}
