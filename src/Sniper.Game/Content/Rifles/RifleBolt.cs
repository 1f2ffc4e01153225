using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The bolt: its shroud at the back of the receiver, on the body, and the handle the motions lift and pull
/// (its own mesh, from <see cref="RifleLayout.BoltPivot"/>). The quicker the rifle fires, the bigger the knob
/// the hand throws: a round ball, then a tactical knob, then an oversized one with a ring in the accent colour.
/// </summary>
internal static class RifleBolt
{
    const int Round = 8;
    const float StemLength = 0.044f;

    public static void AddShroud(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        // A bullpup's bolt runs inside the stock; only the handle shows.
        if (spec.stock == StockKind.Bullpup) return;
        var back = new Vector3(0f, layout.BoltPivot.Y, layout.ReceiverBack - 0.012f);
        builder.Cylinder(back, 0.017f, 0.03f, Round * 2, paint.Metal * 0.85f, Vector3.UnitZ);
        builder.Cylinder(back + new Vector3(0f, 0f, -0.017f), 0.012f, 0.006f, Round * 2, paint.Metal * 0.6f, Vector3.UnitZ);
    }

    public static MeshBuilder Handle(RifleSpec spec, RiflePaint paint)
    {
        var builder = new MeshBuilder()
            .Cylinder(new Vector3(0.004f, 0f, 0f), 0.008f, 0.008f, Round, paint.Metal * 0.85f, Vector3.UnitX)
            .Cylinder(new Vector3(StemLength * 0.5f, 0f, 0f), 0.005f, StemLength, Round, paint.Metal, Vector3.UnitX);
        var knob = new Vector3(StemLength + 0.004f, -0.006f, 0f);
        var speed = RifleGrade.BoltSpeed(spec);
        if (speed < 1f / 3f) return builder.Sphere(knob, 0.011f, 4, Round, paint.Metal * 0.7f);
        if (speed < 2f / 3f) return builder.Cylinder(knob + new Vector3(0.004f, 0f, 0f), 0.0115f, 0.022f, Round, RiflePaint.Rubber, Vector3.UnitX);
        return builder
            .Cylinder(knob + new Vector3(0.006f, 0f, 0f), 0.0135f, 0.028f, Round * 2, RiflePaint.Rubber, Vector3.UnitX)
            .Cylinder(knob + new Vector3(0.021f, 0f, 0f), 0.0125f, 0.004f, Round * 2, paint.Accent, Vector3.UnitX);
    }
}
