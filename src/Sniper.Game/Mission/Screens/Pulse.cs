using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>Beats gently while it shows, in real time, to draw the eye to a button or a sign.</summary>
public sealed class Pulse : Component
{
    public float scale = 1.12f;
    public float seconds = 0.55f;

    protected override void OnEnable()
    {
        Tween.Cancel(gameObject);
        transform.localScale = Vector3.One;
        Tween.Scale(gameObject, new Vector3(scale, scale, 1f), seconds).SetEase(Ease.EaseInOutSine).SetLoop(LoopType.PingPong).SetUnscaled();
    }
}
