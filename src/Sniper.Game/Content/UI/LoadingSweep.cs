using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.UI;

/// <summary>A bright segment gliding to and fro along a bar: the game is busy, for however long it takes.</summary>
public sealed class LoadingSweep : Component
{
    public RectTransform? segment;
    public float travel = 400f;
    public float secondsPerSweep = 1.2f;
    float clock;

    protected override void Update()
    {
        if (segment is null) return;
        clock += Time.unscaledDeltaTime;
        var t = Mathf.SmoothStep(0f, 1f, Mathf.PingPong(clock / secondsPerSweep, 1f));
        segment.anchoredPosition = new Vector2((t - 0.5f) * travel, segment.anchoredPosition.Y);
    }
}
