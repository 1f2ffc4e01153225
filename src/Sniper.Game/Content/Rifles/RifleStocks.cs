/*
 * Adds the butt of a rifle to a shared MeshBuilder, and with it the forend, which each shape also
 * places, so one StockKind decides both ends of the furniture. Add picks one shape method by
 * spec.stock; that method takes its Z positions from RifleLayout and finishes its butt with
 * ButtPad. X is the width, centred on 0, Y is up and Z runs forward from ButtEnd. Furniture pieces
 * go through RiflePaint, while metal, rubber and checkering go straight to the builder with a
 * colour.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>The butt ends of the rifles, one shape per <see cref="StockKind"/>, behind the receiver.</summary>
internal static class RifleStocks
{
    static readonly Color Spacer = Color.FromHex("#C8C4BC");

    /// <summary>
    /// Appends to the builder and returns nothing. A new StockKind needs a case here, since a value
    /// without one throws instead of leaving the rifle without a butt.
    /// </summary>
    public static void Add(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        switch (spec.stock)
        {
            case StockKind.Classic: Classic(builder, layout, paint); break;
            case StockKind.Thumbhole: Thumbhole(builder, layout, paint); break;
            case StockKind.Skeleton: Skeleton(builder, layout, paint); break;
            case StockKind.Tactical: Tactical(builder, layout, paint); break;
            case StockKind.Bullpup: Bullpup(builder, layout, paint); break;
            default: throw new ArgumentOutOfRangeException(nameof(spec), spec.stock, null);
        }
    }

    /// <summary>
    /// Turns a box about the X axis only, so it tilts between Y and Z while its sides stay parallel
    /// to the rifle's.
    /// </summary>
    static Quaternion Pitch(float degrees) => Euler.ToQuaternion(degrees, 0f, 0f);

    /// <summary>The recoil pad on its light spacer line, and the sling stud under the butt in front of it.</summary>
    static void ButtPad(MeshBuilder builder, float z, float centreY, float height)
    {
        // The pad fills z to z + 0.02, so z is its rearmost plane and a caller has to place its
        // stock with that in mind.
        builder.Box(new Vector3(0f, centreY, z + 0.01f), new Vector3(0.05f, height, 0.02f), RiflePaint.Rubber);
        // Starts where the pad ends and is 3 mm deep. It is 4 mm lower and 1 mm narrower than the
        // pad, so the pad stands proud of it, yet wider than the 0.045 to 0.048 butts that meet
        // it, so it shows as a line at their sides.
        builder.Box(new Vector3(0f, centreY, z + 0.0215f), new Vector3(0.049f, height - 0.004f, 0.003f), Spacer);
        var bottom = centreY - height * 0.5f;
        // The stud reaches from 9 mm below the pad's bottom edge to 1 mm above it.
        builder.Box(new Vector3(0f, bottom - 0.004f, z + 0.09f), new Vector3(0.008f, 0.01f, 0.016f), RiflePaint.Rubber);
    }

    static void Classic(MeshBuilder builder, RifleLayout layout, RiflePaint paint)
    {
        var back = layout.ReceiverBack;
        // The stock begins 0.02 ahead of ButtEnd, which leaves exactly the depth of the pad behind
        // it.
        var heel = layout.ButtEnd + 0.02f;
        // One piece from the wrist to the butt: the comb, where the cheek rests, rises towards the heel, and the
        // underside drops from the wrist to the toe.
        paint.Furniture(builder,
        [
            new(heel, -0.1f), new(back - 0.16f, -0.055f), new(back - 0.01f, -0.005f), new(back, 0.035f),
            new(back - 0.1f, 0.045f), new(heel, 0.062f),
        ], 0.046f);
        // Centre -0.019 and height 0.162 span -0.1 to 0.062, the two heel heights of the outline
        // above; change them together.
        ButtPad(builder, layout.ButtEnd, -0.019f, 0.162f);
        // Checkering on both sides of the wrist, where the hand grips.
        foreach (var side in new[] { -1f, 1f })
            builder.Box(new Vector3(side * 0.0235f, 0.003f, back - 0.085f), new Vector3(0.002f, 0.04f, 0.09f), paint.FurnitureShade, Pitch(9f));
        // The forend runs under the barrel in one piece with the stock.
        // A hair wider than the receiver it overlaps, so their sides never share a plane.
        paint.Furniture(builder, new Vector3(0f, 0.022f, layout.ForendCentreZ - 0.02f), new Vector3(0.053f, 0.045f, layout.ForendLength + 0.06f));
    }

    /// <summary>
    /// The hole is not cut but left open between four pieces: the top bar's underside at 0.0175,
    /// the lower bar's top at -0.055, the butt block's front at butt + 0.07 and the tilted grip
    /// near the receiver.
    /// </summary>
    static void Thumbhole(MeshBuilder builder, RifleLayout layout, RiflePaint paint)
    {
        var back = layout.ReceiverBack;
        var butt = layout.ButtEnd;
        var length = back - butt;
        paint.Furniture(builder, new Vector3(0f, 0.04f, (back + butt) * 0.5f), new Vector3(0.046f, 0.045f, length));
        // Moving the centre back by 0.03 and shortening by 0.06 keeps the rear end at the butt and
        // stops the front 0.06 short of the receiver.
        paint.Furniture(builder, new Vector3(0f, -0.075f, (back + butt) * 0.5f - 0.03f), new Vector3(0.046f, 0.04f, length - 0.06f));
        paint.Furniture(builder, new Vector3(0f, -0.02f, butt + 0.035f), new Vector3(0.048f, 0.15f, 0.07f));
        paint.Furniture(builder, new Vector3(0f, -0.02f, back - 0.05f), new Vector3(0.046f, 0.1f, 0.035f), Pitch(18f));
        ButtPad(builder, butt, -0.02f, 0.15f);
        paint.Furniture(builder, new Vector3(0f, 0.02f, layout.ForendCentreZ), new Vector3(0.058f, 0.05f, layout.ForendLength));
    }

    /// <summary>
    /// Needs more than 0.09 between butt and receiver, or the lower bar would shrink to nothing or
    /// run backwards.
    /// </summary>
    static void Skeleton(MeshBuilder builder, RifleLayout layout, RiflePaint paint)
    {
        var back = layout.ReceiverBack;
        var butt = layout.ButtEnd;
        var length = back - butt;
        paint.Furniture(builder, new Vector3(0f, 0.042f, (back + butt) * 0.5f), new Vector3(0.03f, 0.024f, length));
        var lowerFrom = new Vector3(0f, -0.085f, butt + 0.02f);
        var lowerTo = new Vector3(0f, -0.07f, back - 0.07f);
        var lower = lowerTo - lowerFrom;
        // A sloping bar is a box centred midway between its two ends, as deep as their distance,
        // with its Z axis turned along the line from one to the other.
        paint.Furniture(builder, (lowerFrom + lowerTo) * 0.5f, new Vector3(0.03f, 0.022f, lower.Length()), VectorMath.LookRotation(lower));
        paint.Furniture(builder, new Vector3(0f, -0.02f, butt + 0.0125f), new Vector3(0.045f, 0.16f, 0.025f));
        builder.Box(new Vector3(0f, 0.072f, butt + 0.15f), new Vector3(0.034f, 0.03f, 0.13f), paint.Metal);
        // Passing butt - 0.02 puts the pad wholly behind the butt plate, which starts at butt, so
        // this stock ends 0.02 behind ButtEnd.
        ButtPad(builder, butt - 0.02f, -0.02f, 0.16f);
        // A free-floating tube handguard with rails.
        builder.Box(new Vector3(0f, 0.03f, layout.ForendCentreZ), new Vector3(0.05f, 0.05f, layout.ForendLength), paint.Metal * 0.9f);
        // The rail's underside at 0.054 sinks 1 mm into the handguard, whose top is at 0.055, so
        // no gap shows.
        builder.Box(new Vector3(0f, 0.058f, layout.ForendCentreZ), new Vector3(0.022f, 0.008f, layout.ForendLength), RiflePaint.Rubber);
    }

    static void Tactical(MeshBuilder builder, RifleLayout layout, RiflePaint paint)
    {
        var back = layout.ReceiverBack;
        var butt = layout.ButtEnd;
        // The tube runs from butt + 0.08 to the receiver and so ends 0.02 inside the butt block,
        // which reaches butt + 0.1. With 0.30 between butt and receiver it is 0.22 long; the
        // distance must stay above 0.08.
        var tubeLength = back - butt - 0.08f;
        builder.Cylinder(new Vector3(0f, 0.035f, back - tubeLength * 0.5f), 0.016f, tubeLength, 10, paint.Metal, Vector3.UnitZ);
        paint.Furniture(builder, new Vector3(0f, 0f, butt + 0.05f), new Vector3(0.046f, 0.13f, 0.1f));
        paint.Furniture(builder, new Vector3(0f, 0.07f, butt + 0.14f), new Vector3(0.04f, 0.032f, 0.13f));
        ButtPad(builder, butt, 0f, 0.135f);
        // The knobs that set the cheek rest's height and the butt's length.
        foreach (var z in new[] { butt + 0.11f, butt + 0.17f })
            builder.Cylinder(new Vector3(0.024f, 0.068f, z), 0.007f, 0.008f, 8, paint.Metal * 0.8f, Vector3.UnitX);
        // Sits on the +X side like the two knobs above, with its inner end 2 mm inside the butt
        // block, whose side is at 0.023.
        builder.Cylinder(new Vector3(0.026f, 0.02f, butt + 0.05f), 0.009f, 0.01f, 8, paint.Metal * 0.8f, Vector3.UnitX);
        paint.Furniture(builder, new Vector3(0f, 0.03f, layout.ForendCentreZ), new Vector3(0.056f, 0.056f, layout.ForendLength));
        builder.Box(new Vector3(0f, -0.002f, layout.ForendCentreZ), new Vector3(0.02f, 0.01f, layout.ForendLength * 0.8f), RiflePaint.Rubber);
    }

    /// <summary>
    /// Cheek piece and lower body are placed forward from ReceiverBack, not behind it as in the
    /// other shapes, because the receiver itself fills the rear of the rifle. Only the pad uses
    /// ButtEnd.
    /// </summary>
    static void Bullpup(MeshBuilder builder, RifleLayout layout, RiflePaint paint)
    {
        var back = layout.ReceiverBack;
        paint.Furniture(builder, new Vector3(0f, 0.085f, back + 0.08f), new Vector3(0.046f, 0.03f, 0.15f));
        paint.Furniture(builder, new Vector3(0f, -0.03f, back + 0.06f), new Vector3(0.052f, 0.07f, 0.13f));
        ButtPad(builder, layout.ButtEnd, 0.025f, 0.13f);
        paint.Furniture(builder, new Vector3(0f, 0.025f, layout.ForendCentreZ), new Vector3(0.058f, 0.06f, layout.ForendLength));
    }
}
