namespace Sniper.Engine;

/// <summary>
/// Drives every tween of the world once per frame, after the components' Update. Tweens of destroyed
/// objects are dropped; tweens of inactive objects wait until their object is active again.
/// </summary>
public sealed class TweenService : IEngineSystem
{
    readonly List<TweenHandle> tweens = [];

    internal TweenHandle Add(TweenHandle tween)
    {
        tweens.Add(tween);
        return tween;
    }

    internal void Cancel(GameObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) tween.Cancel();
    }

    internal bool IsTweening(GameObject target) =>
        target.alive && tweens.Exists(t => t.Target == target && !t.Finished);

    public void Update()
    {
        var frame = Time.frameCount;
        var suspended = World.Current.IsSuspended;
        // Tweens started by callbacks during this pass begin on the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Finished || tween.StartFrame == frame) continue;
            if (!tween.Target.alive)
            {
                tween.Cancel();
                continue;
            }
            if (!tween.Target.activeInHierarchy || (suspended && !tween.Target.RunsWhileSuspended)) continue;
            try
            {
                tween.Advance(tween.Unscaled ? Time.unscaledDeltaTime : Time.deltaTime);
            }
            catch (Exception e)
            {
                tween.Cancel();
                Debug.LogException(e, tween.Target);
            }
        }
        tweens.RemoveAll(t => t.Finished);
    }
}
