namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// How a figure walks or runs. The feet are planted while on the ground, so the cycle and the share of
/// it a foot stands (<see cref="duty"/>) set the stride at <see cref="speed"/>; the pelvis sinks as far as
/// the legs need to reach it.
/// </summary>
internal sealed record GaitStyle
{
    public required string name { get; init; }

    /// <summary>The ground speed, metres per second, at which the planted feet stand still.</summary>
    public required float speed { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public required float cycle { get; init; }
    public required float duty { get; init; }

    /// <summary>How high a swinging foot rises.</summary>
    public float lift { get; init; } = 0.1f;

    /// <summary>The least the pelvis sinks below standing, for bent knees.</summary>
    public float minimumDrop { get; init; } = 0.02f;

    /// <summary>Up and down of the pelvis: positive is highest at mid-stance (walking), negative lowest (running).</summary>
    public float bob { get; init; }
    public float lean { get; init; }
    public float armSwing { get; init; } = 25f;
    public float elbow { get; init; } = -15f;

    /// <summary>Arms held away from the body, degrees.</summary>
    public float armSpread { get; init; } = 6f;
    public float twist { get; init; } = 6f;

    /// <summary>
    /// The foot's pitch (degrees, toes down positive) as it lands: negative lands on the heel (walking),
    /// positive on the ball of the foot (sprinting).
    /// </summary>
    public float strike { get; init; } = -12f;

    /// <summary>The foot's pitch as it leaves the ground, rolled up onto the toes.</summary>
    public float pushOff { get; init; } = 35f;

    /// <summary>0 to 1: the right leg is spared (shorter stance) and the pelvis dips when it bears weight.</summary>
    public float limp { get; init; }

    /// <summary>A pose of the upper body held through the cycle, replacing the swing of the joints it names.</summary>
    public JointPose? upperBody { get; init; }
}
