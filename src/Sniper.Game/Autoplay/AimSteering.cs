using System.Numerics;
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>
/// Closed-loop aiming with mouse drags. Every frame it measures the gap between the line of sight and
/// the direction to the aim point, as yaw and pitch in the rig's frame, and moves the held pointer to
/// where the drag formula (degrees per pixel from the controller's field of view and divider) puts the
/// requested view: the smoothed view plus a few times the gap, plus a lead for an aim point that moves.
/// A drag that would leave the aiming area is let go and taken up again from the middle of the screen.
/// </summary>
internal sealed class AimSteering(PilotHand hand)
{
    /// <summary>How many times the gap the request is set beyond the smoothed view: the view closes a gap in about a sixth of a second.</summary>
    const float Gain = 3f;

    /// <summary>The controller eases its view towards the request at this rate per second; a steady turn needs this much lead.</summary>
    const float ViewEasing = 2f;

    /// <summary>How much of each frame's measured turn rate of the aim point is taken into the estimate.</summary>
    const float RateBlend = 0.25f;

    /// <summary>Pixels kept clear of the screen's edges and of the left strip where presses do not aim.</summary>
    const float Margin = 30f;

    bool dragging;
    bool atEdge;
    Vector2 pressedAt;
    Vector2 requestAtPress;
    Vector2? lastAngles;
    Vector2 rate;

    /// <summary>The gap measured last, yaw and pitch in degrees.</summary>
    public Vector2 Gap { get; private set; } = new(float.MaxValue, float.MaxValue);

    /// <summary>Before a frame: moves the hand so that the view turns onto <paramref name="point"/>.</summary>
    public void Steer(Vector3 point)
    {
        if (CameraController.myScript is not { } controller || raycastfire._instance is not { } resolver || !ControllerListens())
        {
            LetGo();
            return;
        }
        // Something else took the pointer meanwhile (a button, a page over the game).
        if (dragging && !hand.pressed) dragging = false;
        var frame = controller.transform.parent?.rotation ?? Quaternion.Identity;
        var toPoint = Angles(frame, point - resolver.transform.position);
        var sight = Angles(frame, resolver.transform.forward);
        Gap = new Vector2(Mathf.DeltaAngle(sight.X, toPoint.X), toPoint.Y - sight.Y);
        TrackRate(toPoint);
        if (!dragging)
        {
            Grab(controller);
            return;
        }
        // A press the controller did not see (it came as play stopped) would jump the view from an old drag.
        if (controller.xTemp != requestAtPress.X || controller.yTemp != requestAtPress.Y)
        {
            LetGo();
            return;
        }
        var wanted = controller.applied + Gap * Gain + rate / ViewEasing;
        var f = CameraController._targetFieldOfView / controller._dividerVal;
        var at = pressedAt + new Vector2(
            (wanted.X - requestAtPress.X) * Screen.width / (180f * f),
            (wanted.Y - requestAtPress.Y) * Screen.height / (90f * f));
        if (atEdge)
        {
            // The drag went as far as the screen lets it; take it up again from the middle.
            atEdge = false;
            LetGo();
            return;
        }
        var inside = Vector2.Clamp(at, new Vector2(Screen.width / 6 + Margin, Margin), new Vector2(Screen.width - Margin, Screen.height - Margin));
        atEdge = inside != at;
        hand.MoveTo(inside);
    }

    /// <summary>Lets go of the drag; the view keeps what was requested so far.</summary>
    public void LetGo()
    {
        if (dragging) hand.Release();
        dragging = false;
        atEdge = false;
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

    void Grab(CameraController controller)
    {
        if (hand.pressed) return;
        var centre = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        pressedAt = ScreenButtons.IsFreeOfButtons(centre) ? centre : centre + new Vector2(Screen.width * 0.2f, 0f);
        requestAtPress = controller.requested;
        hand.Press(pressedAt);
        dragging = true;
    }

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
