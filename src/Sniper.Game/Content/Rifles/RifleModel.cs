/*
 * Assembles a rifle's three meshes from its spec. Build derives one layout and one paint, hands
 * both to the part classes, which append their shapes to a single body builder, and then makes the
 * bolt and magazine from builders of their own. The body is in the rifle's frame, while the two
 * moving parts are modelled about their own origins, so whoever shows them must place them at the
 * layout's pivots, as RiflePicture and the clips in RifleMotions do.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The meshes of one rifle from its <see cref="RifleSpec"/>: the body in one piece (one draw call), and
/// the two parts its motions move on their own, the bolt (about <see cref="RifleLayout.BoltPivot"/>) and
/// the magazine (below <see cref="RifleLayout.MagazinePivot"/>).
/// </summary>
public sealed class RifleModel
{
    /// <summary>
    /// Private, so a model comes only from Build and its meshes match its layout.
    /// </summary>
    RifleModel(RifleSpec spec, RifleLayout layout, Mesh body, Mesh bolt, Mesh magazine)
    {
        Spec = spec;
        Layout = layout;
        Body = body;
        Bolt = bolt;
        Magazine = magazine;
    }

    public RifleSpec Spec { get; }
    public RifleLayout Layout { get; }
    public Mesh Body { get; }
    public Mesh Bolt { get; }
    public Mesh Magazine { get; }

    /// <summary>
    /// Makes new meshes at each call and keeps none; RiflePicture, for one, holds on to its
    /// finished picture instead.
    /// </summary>
    public static RifleModel Build(RifleSpec spec)
    {
        var layout = new RifleLayout(spec);
        var paint = new RiflePaint(spec);
        var body = new MeshBuilder();
        Action(body, spec, layout, paint);
        RifleStocks.Add(body, spec, layout, paint);
        RifleBarrel.Add(body, spec, layout, paint);
        RifleBolt.AddShroud(body, spec, layout, paint);
        RifleScope.Add(body, spec, layout, paint);
        if (spec.bipod) Bipod(body, layout, paint);
        var name = $"rifle_{spec.gun}";
        return new RifleModel(spec, layout, body.Build(name), RifleBolt.Handle(spec, paint).Build(name + "_bolt"), MagazineMesh(spec, paint).Build(name + "_magazine"));
    }

    static void Action(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        builder.Box(layout.ReceiverCentre, layout.ReceiverSize, paint.Receiver);
        // The rail is 0.006 high and its centre is raised by 0.003, so its underside rests on the
        // receiver's top.
        builder.Box(layout.ReceiverCentre + new Vector3(0f, layout.ReceiverSize.Y * 0.5f + 0.003f, 0f),
            new Vector3(0.022f, 0.006f, layout.ReceiverSize.Z * 0.9f), paint.Metal * 0.7f);
        // The layout's port lies outside the receiver, at x = 0.04. Moved in by 0.014, the dark
        // plate spans 0.024 to 0.028 and so shows through an ordinary receiver's side at 0.025.
        builder.Box(layout.EjectionPort + new Vector3(-0.014f, 0f, 0f), new Vector3(0.004f, 0.018f, 0.06f), RiflePaint.Rubber);
        if (paint.Engraved)
        {
            foreach (var side in new[] { -1f, 1f })
                builder.Box(layout.ReceiverCentre + new Vector3(side * (layout.ReceiverSize.X * 0.5f + 0.001f), -0.005f, -0.02f),
                    new Vector3(0.002f, 0.03f, layout.ReceiverSize.Z * 0.6f), paint.Accent);
        }
        var grip = Euler.ToQuaternion(18f, 0f, 0f);
        var gripColour = spec.stock is StockKind.Classic ? spec.furniture : RiflePaint.Rubber;
        builder.Box(layout.GripPoint + new Vector3(0f, -0.01f, 0f), new Vector3(0.034f, 0.1f, 0.045f), gripColour, grip);
        // The guard and trigger use fixed positions because the frame's origin is at the trigger,
        // whichever way the action lies.
        builder.Box(new Vector3(0f, -0.018f, 0.015f), new Vector3(0.008f, 0.008f, 0.075f), paint.Metal * 0.6f);
        builder.Box(new Vector3(0f, -0.005f, 0.01f), new Vector3(0.004f, 0.024f, 0.006f), paint.Metal * 0.6f, Euler.ToQuaternion(-20f, 0f, 0f));
    }

    static void Bipod(MeshBuilder builder, RifleLayout layout, RiflePaint paint)
    {
        // Set back 0.04 from the forend's front end: a 0.6 barrel has a 0.34 forend, which puts
        // the mount 0.3 past the barrel's start.
        var mount = new Vector3(0f, -0.005f, layout.BarrelStart + layout.ForendLength - 0.04f);
        builder.Box(mount, new Vector3(0.04f, 0.02f, 0.03f), paint.Metal * 0.6f);
        const float legLength = 0.21f;
        foreach (var side in new[] { -1f, 1f })
        {
            // Down, outwards and forwards. It must have unit length, since it is multiplied by
            // legLength to find the leg's middle and its foot.
            var along = Vector3.Normalize(new Vector3(side * 0.3f, -1f, 0.45f));
            builder.Cylinder(mount + along * legLength * 0.5f, 0.006f, legLength, 6, paint.Metal * 0.6f, along);
            builder.Sphere(mount + along * legLength, 0.011f, 3, 6, RiflePaint.Rubber);
        }
    }

    static MeshBuilder MagazineMesh(RifleSpec spec, RiflePaint paint)
    {
        var builder = new MeshBuilder();
        var colour = paint.Metal * 0.75f;
        switch (spec.magazine)
        {
            case MagazineKind.Internal:
                builder.Box(new Vector3(0f, -0.005f, 0f), new Vector3(0.036f, 0.014f, 0.08f), colour);
                break;
            case MagazineKind.Box:
                // Grows with capacity: 5 rounds give 0.08, 10 give 0.11. The box is centred half
                // its height down, so its top stays at the pivot.
                var height = 0.05f + spec.magazineSize * 0.006f;
                builder.Box(new Vector3(0f, -height * 0.5f, 0f), new Vector3(0.03f, height, 0.072f), colour);
                builder.Box(new Vector3(0f, -height, 0f), new Vector3(0.034f, 0.008f, 0.078f), RiflePaint.Rubber);
                break;
            case MagazineKind.Curved:
                for (var i = 0; i < 3; i++)
                {
                    var turn = Euler.ToQuaternion(-9f * i, 0f, 0f);
                    // Centres drop by 0.045 while the pieces are 0.05 tall, so neighbours overlap
                    // as they turn. The square bends the curve forwards: z is 0, 0.008, then
                    // 0.032.
                    var centre = new Vector3(0f, -0.025f - 0.045f * i, 0.008f * i * i);
                    builder.Box(centre, new Vector3(0.03f, 0.05f, 0.07f), colour, turn);
                }
                break;
            case MagazineKind.Drum:
                builder.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.03f, 0.04f, 0.06f), colour);
                // The drum's top reaches y = -0.03, inside the neck that ends at -0.04, which
                // joins the two.
                builder.Cylinder(new Vector3(0f, -0.085f, 0f), 0.055f, 0.045f, 14, colour, Vector3.UnitX);
                builder.Cylinder(new Vector3(0.024f, -0.085f, 0f), 0.02f, 0.006f, 10, paint.Accent, Vector3.UnitX);
                break;
            default:
                // A new magazine kind needs its own case here, or Build throws.
                throw new ArgumentOutOfRangeException(nameof(spec), spec.magazine, null);
        }
        return builder;
    }
}
