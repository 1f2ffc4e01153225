using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>A button that calls for attention: an endless pulse in real time, a grow-and-shrink or a repeated punch.</summary>
public sealed class ButtonHighLightScript : Component
{
    const float PunchPause = 0.2f;

    // ---- set in the scene, per button ----
    public float changeAmount = 0.1f;
    public float totalTime = 0.25f;
    public float delayTime = 0.25f;
    public bool isScaling;

    TweenHandle? pulse;
    Vector3 restScale = Vector3.One;

    protected override void OnEnable() => Invoke(StartPulse, delayTime);

    /// <summary>
    /// The pulse stops with the button and the scale goes back to rest: a page shown again starts one
    /// fresh pulse instead of stacking a second endless one on a button left mid-swing.
    /// </summary>
    protected override void OnDisable()
    {
        CancelInvoke(nameof(StartPulse));
        if (pulse is null) return;
        pulse.Cancel();
        pulse = null;
        transform.localScale = restScale;
    }

    void StartPulse()
    {
        restScale = transform.localScale;
        var seconds = 2f * totalTime;
        pulse = isScaling
            ? Tween.Scale(gameObject, new Vector3(1f + changeAmount), seconds).SetLoop(LoopType.PingPong).SetUnscaled()
            : Tween.PunchScale(gameObject, new Vector3(changeAmount), seconds).SetLoop(LoopType.Repeat).SetLoopDelay(PunchPause).SetUnscaled();
    }
}
