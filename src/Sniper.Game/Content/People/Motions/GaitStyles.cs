/*
 * Two private base gaits, one walk and one run, hold the full settings, and each public style is a
 * `with` copy that changes only what sets it apart, so an edit to a base reaches every style that
 * does not override that value. Static fields initialize in textual order, so the bases must stay
 * above the styles copied from them; moved below, they would still be null when copied.
 */
namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// The walks and runs. Walks are made for the characters' walking pace and runs for their running one,
/// so at those speeds the feet stay where they are put down; the stride matcher scales playback for the
/// speeds in between (fleeing).
/// </summary>
internal static class GaitStyles
{
    public const float WalkSpeed = 2.7f;
    public const float RunSpeed = 7.05f;

    /// <summary>
    /// A planted foot travels speed × cycle × duty under the body: 2.7 × 0.62 × 0.48 ≈ 0.80 m.
    /// Raising any of the three lengthens the stride, and the pelvis sinks further if the legs
    /// cannot reach it.
    /// </summary>
    static readonly GaitStyle Walk = new()
    {
        name = "walk",
        speed = WalkSpeed,
        cycle = 0.62f,
        duty = 0.48f,
        lift = 0.1f,
        bob = 0.035f,
        lean = 4f,
        armSwing = 28f,
        elbow = -18f,
    };

    /// <summary>
    /// The short duty keeps the planted travel near the walk's despite the higher speed: 7.05 × 0.5
    /// × 0.22 ≈ 0.78 m.
    /// </summary>
    static readonly GaitStyle Run = new()
    {
        name = "run",
        speed = RunSpeed,
        cycle = 0.5f,
        duty = 0.22f,
        lift = 0.3f,
        minimumDrop = 0.06f,
        bob = -0.03f,
        lean = 18f,
        armSwing = 50f,
        elbow = -85f,
        armSpread = 8f,
        twist = 10f,
        strike = 8f,
        pushOff = 50f,
    };

    public static readonly IReadOnlyList<GaitStyle> Walks =
    [
        Walk with { name = "walk 0" },
        Walk with { name = "walk 1", cycle = 0.6f, armSwing = 36f, elbow = -32f, lean = 6f },
        Walk with { name = "walk 2", cycle = 0.64f, lean = 2f, twist = 4f, upperBody = UpperBodyPoses.HandsInPockets },
        Walk with { name = "walk 3", cycle = 0.64f, twist = 12f, armSwing = 32f, armSpread = 14f, elbow = -10f, bob = 0.045f },
    ];

    /// <summary>
    /// Cycle and duty move together here, so planted travel runs from about 0.71 m in "run 1" to
    /// 0.84 m in "run 2".
    /// </summary>
    public static readonly IReadOnlyList<GaitStyle> Runs =
    [
        Run with { name = "run 0" },
        Run with { name = "run 1", cycle = 0.48f, duty = 0.21f, lean = 22f, armSwing = 60f, elbow = -95f },
        Run with { name = "run 2", cycle = 0.52f, duty = 0.23f, lean = 14f, armSwing = 40f, elbow = -70f },
        Run with { name = "run 3", cycle = 0.5f, lean = 12f, armSwing = 55f, elbow = -40f, armSpread = 28f },
    ];

    public static readonly GaitStyle WalkWithGun = Walk with { name = "walk gun", lean = 6f, upperBody = UpperBodyPoses.GunLowReady };
    /// <summary>
    /// The pose names only the spine and left arm, so the right arm keeps its swing.
    /// </summary>
    public static readonly GaitStyle WalkWithCase = Walk with { name = "walk suitcase", upperBody = UpperBodyPoses.CaseInLeftHand };
    public static readonly GaitStyle WalkOnPhone = Walk with { name = "walk phone", cycle = 0.64f, upperBody = UpperBodyPoses.PhoneAtEar };
    public static readonly GaitStyle Limp = Walk with { name = "walk injured", cycle = 0.58f, lean = 12f, limp = 1f, upperBody = UpperBodyPoses.ClutchingBelly };

    public static readonly GaitStyle RunWithGun = Run with { name = "run gun", upperBody = UpperBodyPoses.GunLowReady };
    public static readonly GaitStyle RunOnPhone = Run with { name = "run phone", upperBody = UpperBodyPoses.PhoneAtEar };
    public static readonly GaitStyle InjuredRun = Run with { name = "run injured", cycle = 0.54f, lean = 18f, limp = 0.8f, upperBody = UpperBodyPoses.ClutchingBelly };

    /// <summary>The decorative figures' jog and frantic run, played on the spot.</summary>
    public static readonly GaitStyle SlowRun = Run with { name = "slow run", speed = 3.6f, cycle = 0.62f, duty = 0.32f, lift = 0.18f, lean = 6f, armSwing = 35f, elbow = -80f };
    /// <summary>
    /// Speed, cycle and duty stay those of the base run, so the stride is unchanged.
    /// </summary>
    public static readonly GaitStyle PsychoRun = Run with { name = "psycho run", lean = -4f, armSwing = 70f, elbow = -20f, armSpread = 45f, twist = 18f };
}
