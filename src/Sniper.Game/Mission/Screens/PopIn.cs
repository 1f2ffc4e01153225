using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// Springs its widget open from a little smaller each time it shows. It runs in real time, as the pages
/// that stop the game (briefing, pause, offers) must open all the same.
/// </summary>
public sealed class PopIn : Component
{
    const float StartScale = 0.82f;
    const float Seconds = 0.35f;

    protected override void OnEnable()
    {
        Tween.Cancel(gameObject);
        transform.localScale = new Vector3(StartScale, StartScale, 1f);
        Tween.Scale(gameObject, Vector3.One, Seconds).SetEase(Ease.EaseOutBack).SetUnscaled();
    }
}
