using System.Numerics;
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>
/// Closed-loop aiming with mouse look. It holds the right button for the scope and, once the pointer is held
/// to the window, every frame measures the gap between the line of sight and the direction to the aim point,
/// as yaw and pitch in the rig's frame, and moves the mouse by that gap (and the aim point's own motion over
/// a frame) at the controller's degrees per mouse pixel, so that the view lands on the point in the next frame.
/// </summary>
internal sealed class AimSteering(PilotHand hand)
{
    /// <summary>How much of the gap one frame's motion closes: a little under all of it, so that the view never overshoots.</summary>
    const float Gain = 0.85f;

    /// <summary>How much of each frame's measured turn rate of the aim point is taken into the estimate.</summary>
    const float RateBlend = 0.25f;

    Vector2? lastAngles;
    Vector2 rate;

    /// <summary>The gap measured last, yaw and pitch in degrees.</summary>
    public Vector2 Gap { get; private set; } = new(float.MaxValue, float.MaxValue);

    /// <summary>Before a frame: moves the mouse so that the view turns onto <paramref name="point"/>.</summary>
    public void Steer(Vector3 point)
    {
        if (CameraController.myScript is not { } controller || raycastfire._instance is not { } resolver || !ControllerListens())
        {
            LetGo();
            return;
        }
        hand.scoping = true;
        var frame = controller.transform.parent?.rotation ?? Quaternion.Identity;
        var toPoint = Angles(frame, point - resolver.transform.position);
        var sight = Angles(frame, resolver.transform.forward);
        Gap = new Vector2(Mathf.DeltaAngle(sight.X, toPoint.X), toPoint.Y - sight.Y);
        TrackRate(toPoint);
        if (!Input.pointerLocked) return;
        var turn = (Gap * Gain + rate * Time.deltaTime) / controller.DegreesPerMousePixel;
        hand.Move(PlayerSettings.InvertY ? turn with { Y = -turn.Y } : turn);
    }

    /// <summary>Takes the scope off and the breath out; the view stays where it is.</summary>
    public void LetGo()
    {
        hand.scoping = false;
        hand.holdingBreath = false;
    }

    /// <summary>Forgets the aim point's motion, for a new aim point.</summary>
    public void Retarget()
    {
        lastAngles = null;
        rate = Vector2.Zero;
        Gap = new Vector2(float.MaxValue, float.MaxValue);
    }

    /// <summary>Whether the controller reads the mouse this frame (it ignores it outside play, during a reload, and while the zoom slider is held).</summary>
    public static bool ControllerListens() =>
        StaticVariables.mGameState == eGameState.GamePlay
        && genericShooter.myScript is not { isreloading: true }
        && ZoomSlider.myScript is not { Is_AtSlider: true }
        && Time.timeScale > 0f;

    void TrackRate(Vector2 angles)
    {
        var dt = Time.deltaTime;
        if (lastAngles is { } last && dt > 0f)
        {
            var measured = new Vector2(Mathf.DeltaAngle(last.X, angles.X), angles.Y - last.Y) / dt;
            rate = Vector2.Lerp(rate, measured, RateBlend);
        }
        lastAngles = angles;
    }

    /// <summary>Yaw (degrees right of the frame's forward) and pitch (degrees up) of a direction.</summary>
    static Vector2 Angles(Quaternion frame, Vector3 direction)
    {
        var local = Vector3.Transform(direction, Quaternion.Inverse(frame));
        var length = local.Length();
        if (length < 1e-6f) return Vector2.Zero;
        return new Vector2(MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg, MathF.Asin(Math.Clamp(local.Y / length, -1f, 1f)) * Mathf.Rad2Deg);
    }
}
