using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.People;

namespace Sniper.Game.Tests.Content;

/// <summary>
/// Watches a foot's heel and toe in the world: while one of them is on the ground in two frames running,
/// how fast it moves across the ground is how badly the foot slides.
/// </summary>
internal sealed class FootContact(Transform foot, BodyBuild build)
{
    const float OnGround = 0.012f;

    readonly Vector3 heel = new(0f, -build.ankleHeight, -0.06f);
    readonly Vector3 toe = new(0f, -build.ankleHeight, build.footLength - 0.06f);
    Vector3? lastHeel, lastToe;

    public int contacts { get; private set; }
    public float totalSlide { get; private set; }
    public float meanSlideSpeed(float frameSeconds) => contacts == 0 ? float.NaN : totalSlide / contacts / frameSeconds;

    public void Sample()
    {
        var h = foot.TransformPoint(heel);
        var t = foot.TransformPoint(toe);
        Check(h, ref lastHeel);
        Check(t, ref lastToe);
    }

    void Check(Vector3 point, ref Vector3? last)
    {
        var grounded = point.Y < OnGround;
        if (grounded && last is { } before)
        {
            contacts++;
            totalSlide += Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(before.X, before.Z));
        }
        last = grounded ? point : null;
    }
}
