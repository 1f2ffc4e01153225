using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Starts tweens of objects: moves, scales, rotations, alpha fades, float values and punches. Each call
/// returns the tween's handle to configure (delay, ease, loop, real time, callbacks).
/// </summary>
public static class Tween
{
    public static TweenHandle Move(GameObject target, Vector3 to, float duration) =>
        Towards(target, duration, t => t.position, (t, v) => t.position = v, to);

    public static TweenHandle MoveLocal(GameObject target, Vector3 to, float duration) =>
        Towards(target, duration, t => t.localPosition, (t, v) => t.localPosition = v, to);

    public static TweenHandle MoveLocalX(GameObject target, float to, float duration) => MoveLocalAxis(target, 0, to, duration);
    public static TweenHandle MoveLocalY(GameObject target, float to, float duration) => MoveLocalAxis(target, 1, to, duration);
    public static TweenHandle MoveLocalZ(GameObject target, float to, float duration) => MoveLocalAxis(target, 2, to, duration);

    /// <summary>Tweens the local scale.</summary>
    public static TweenHandle Scale(GameObject target, Vector3 to, float duration) =>
        Towards(target, duration, t => t.localScale, (t, v) => t.localScale = v, to);

    /// <summary>Turns to world Euler angles (degrees), each axis the short way round.</summary>
    public static TweenHandle Rotate(GameObject target, Vector3 eulerTo, float duration) =>
        TurnTowards(target, duration, t => t.eulerAngles, (t, v) => t.eulerAngles = v, eulerTo);

    /// <summary>Turns to local Euler angles (degrees), each axis the short way round.</summary>
    public static TweenHandle RotateLocal(GameObject target, Vector3 eulerTo, float duration) =>
        TurnTowards(target, duration, t => t.localEulerAngles, (t, v) => t.localEulerAngles = v, eulerTo);

    /// <summary>Feeds <paramref name="onUpdate"/> the values from..to; the tween belongs to <paramref name="owner"/>.</summary>
    public static TweenHandle Value(GameObject owner, float from, float to, float duration, Action<float> onUpdate)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        return Start(owner, duration, () => e => onUpdate(Lerp(from, to, e)));
    }

    /// <summary>Fades the first component of the object that has an alpha, from its current alpha.</summary>
    public static TweenHandle Alpha(GameObject target, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var faded = target.GetComponent<IAlphaTarget>()
            ?? throw new ArgumentException($"{target.name} has no component with an alpha", nameof(target));
        return Start(target, duration, () =>
        {
            var from = faded.alpha;
            return e => faded.alpha = Lerp(from, to, e);
        });
    }

    /// <summary>Kicks the local scale by <paramref name="amount"/> and shakes it back to rest.</summary>
    public static TweenHandle PunchScale(GameObject target, Vector3 amount, float duration) =>
        Punch(target, duration, t => t.localScale, (t, v) => t.localScale = v, amount);

    /// <summary>Kicks the local position by <paramref name="amount"/> and shakes it back to rest.</summary>
    public static TweenHandle PunchPosition(GameObject target, Vector3 amount, float duration) =>
        Punch(target, duration, t => t.localPosition, (t, v) => t.localPosition = v, amount);

    /// <summary>Kicks the rotation by <paramref name="amountDegrees"/> about the object's own axes and shakes it back to rest.</summary>
    public static TweenHandle PunchRotation(GameObject target, Vector3 amountDegrees, float duration) =>
        Start(target, duration, () =>
        {
            var transform = target.transform;
            var rest = transform.localRotation;
            return e => transform.localRotation = rest * Euler.ToQuaternion(amountDegrees * e);
        }, Ease.Punch);

    /// <summary>Stops every tween of the object; none of their callbacks run.</summary>
    public static void Cancel(GameObject target) => World.Current.GetSystem<TweenService>()?.Cancel(target);

    /// <summary>True while the object has a tween that is waiting or running.</summary>
    public static bool IsTweening(GameObject target) => World.Current.GetSystem<TweenService>()?.IsTweening(target) ?? false;

    static TweenHandle Start(GameObject target, float duration, Func<Action<float>> begin, Ease? fixedCurve = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        var world = World.Current;
        var service = world.GetSystem<TweenService>() ?? world.AddSystem(new TweenService());
        return service.Add(new TweenHandle(target, duration, begin, fixedCurve));
    }

    static TweenHandle Towards(GameObject target, float duration, Func<Transform, Vector3> read, Action<Transform, Vector3> write, Vector3 to) =>
        Start(target, duration, () =>
        {
            var transform = target.transform;
            var from = read(transform);
            return e => write(transform, Lerp(from, to, e));
        });

    static TweenHandle MoveLocalAxis(GameObject target, int axis, float to, float duration) =>
        Start(target, duration, () =>
        {
            var transform = target.transform;
            var from = transform.localPosition[axis];
            return e =>
            {
                // The other axes stay free for whatever else moves the object.
                var position = transform.localPosition;
                position[axis] = Lerp(from, to, e);
                transform.localPosition = position;
            };
        });

    static TweenHandle TurnTowards(GameObject target, float duration, Func<Transform, Vector3> read, Action<Transform, Vector3> write, Vector3 eulerTo) =>
        Start(target, duration, () =>
        {
            var transform = target.transform;
            var from = read(transform);
            var turn = new Vector3(Mathf.DeltaAngle(from.X, eulerTo.X), Mathf.DeltaAngle(from.Y, eulerTo.Y), Mathf.DeltaAngle(from.Z, eulerTo.Z));
            return e => write(transform, from + turn * e);
        });

    static TweenHandle Punch(GameObject target, float duration, Func<Transform, Vector3> read, Action<Transform, Vector3> write, Vector3 amount) =>
        Start(target, duration, () =>
        {
            var transform = target.transform;
            var rest = read(transform);
            return e => write(transform, rest + amount * e);
        }, Ease.Punch);

    // Written so that progress 1 lands exactly on the target and 0 exactly on the start.
    static float Lerp(float from, float to, float t) => from * (1f - t) + to * t;
    static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from * (1f - t) + to * t;
}
