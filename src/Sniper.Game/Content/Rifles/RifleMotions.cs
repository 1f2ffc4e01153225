using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The fire, reload and ready motions of a rifle for its clip player, which sits on the rifle object
/// above <see cref="ModelPath"/>. Every motion ends in the rest pose: a stopped clip holds its pose.
/// </summary>
public static class RifleMotions
{
    public const string ModelPath = "Model";
    public const string BoltPath = "Model/Bolt";
    public const string MagazinePath = "Model/Magazine";

    /// <summary>The name of the fire motion's event at which the bolt throws out the spent case.</summary>
    public const string EjectShellEvent = "ejectshell";

    public const float FireLength = 1f;

    /// <summary>Clip time by which the fire motion is back at rest; the rest of the clip only holds it.</summary>
    public const float FireSettled = 0.6f;

    public const float ReadyLength = 0.6f;

    const float BoltLift = 70f;
    static readonly Vector3 BoltTravel = new(0f, 0f, -0.075f);

    public static AnimationClip Fire(RifleLayout layout)
    {
        var bolt = layout.BoltPivot;
        return new AnimationClip("fire", FireLength)
            .Position(ModelPath, [(0f, Vector3.Zero), (0.035f, new Vector3(0f, 0.008f, -0.06f)), (0.22f, Vector3.Zero), (FireLength, Vector3.Zero)])
            .Rotation(ModelPath, [(0f, Vector3.Zero), (0.035f, new Vector3(-7f, 0f, 1.5f)), (0.26f, Vector3.Zero), (FireLength, Vector3.Zero)], CurveInterpolation.Smooth)
            .Rotation(BoltPath, [(0.28f, Vector3.Zero), (0.34f, Lifted), (0.54f, Lifted), (FireSettled, Vector3.Zero)])
            .Position(BoltPath, [(0.34f, bolt), (0.44f, bolt + BoltTravel), (0.54f, bolt)])
            .AddEvent(0.44f, EjectShellEvent);
    }

    public static AnimationClip Reload(RifleLayout layout, float seconds)
    {
        var bolt = layout.BoltPivot;
        var magazine = layout.MagazinePivot;
        var dropped = magazine + new Vector3(0f, -0.2f, 0f);
        var tilt = new Vector3(-8f, -10f, 28f);
        var aside = new Vector3(-0.04f, -0.05f, 0.02f);
        float At(float fraction) => seconds * fraction;
        return new AnimationClip("reload", seconds)
            .Rotation(ModelPath, [(0f, Vector3.Zero), (At(0.15f), tilt), (At(0.8f), tilt), (seconds, Vector3.Zero)], CurveInterpolation.Smooth)
            .Position(ModelPath, [(0f, Vector3.Zero), (At(0.15f), aside), (At(0.8f), aside), (seconds, Vector3.Zero)], CurveInterpolation.Smooth)
            .Position(MagazinePath, [(0f, magazine), (At(0.12f), dropped), (At(0.5f), dropped), (At(0.7f), magazine), (seconds, magazine)], CurveInterpolation.Smooth)
            .Rotation(BoltPath, [(At(0.76f), Vector3.Zero), (At(0.8f), Lifted), (At(0.9f), Lifted), (At(0.94f), Vector3.Zero)])
            .Position(BoltPath, [(At(0.8f), bolt), (At(0.84f), bolt + BoltTravel), (At(0.88f), bolt)]);
    }

    public static AnimationClip Ready() => new AnimationClip("ready", ReadyLength)
        .Position(ModelPath, [(0f, new Vector3(0.02f, -0.12f, -0.08f)), (ReadyLength, Vector3.Zero)], CurveInterpolation.Smooth)
        .Rotation(ModelPath, [(0f, new Vector3(25f, 0f, -15f)), (ReadyLength, Vector3.Zero)], CurveInterpolation.Smooth);

    static Vector3 Lifted => new(0f, 0f, BoltLift);
}
