/*
 * Builds a rifle's scope out of primitives added to the caller's mesh builder, with sizes from the
 * spec, position from the layout and colours from the paint. Positions along the barrel are
 * measured from the scope's front and back ends, with +Z forward, so the bell and eyepiece keep
 * their size when the scope length changes and only the tube stretches.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>The telescopic sight on its rings: tube, objective bell, eyepiece, turrets and lens.</summary>
internal static class RifleScope
{
    const int Segments = 12;

    public static void Add(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        // The tube uses the whole centre but the other parts sit at X = 0, so the layout's scope
        // centre needs X = 0 for them to line up.
        var centre = layout.ScopeCentre;
        var radius = spec.scopeRadius;
        var length = spec.scopeLength;
        var front = centre.Z + length * 0.5f;
        var back = centre.Z - length * 0.5f;
        var bellRadius = radius * 1.55f;
        var body = paint.ScopeBody;

        // The tube stops 0.15 of the length short of each end; the 0.06 eyepiece reaches it for
        // lengths up to 0.4.
        builder.Cylinder(centre, radius, length * 0.7f, Segments, body, Vector3.UnitZ);
        builder.Cylinder(new Vector3(0f, centre.Y, front - 0.04f), bellRadius, 0.08f, Segments, body, Vector3.UnitZ);
        builder.Cone(new Vector3(0f, centre.Y, front - 0.095f), bellRadius, 0.03f, Segments, body, -Vector3.UnitZ);
        builder.Cylinder(new Vector3(0f, centre.Y, back + 0.03f), radius * 1.3f, 0.06f, Segments, body, Vector3.UnitZ);
        // The disc ends 3 mm in front of the bell, which would otherwise hide it; the smaller
        // radius leaves a rim.
        builder.Cylinder(new Vector3(0f, centre.Y, front + 0.001f), bellRadius * 0.85f, 0.004f, Segments, RiflePaint.Lens, Vector3.UnitZ);
        builder.Cylinder(new Vector3(0f, centre.Y + radius + 0.012f, centre.Z), 0.011f, 0.024f, 8, body * 0.8f);
        builder.Cylinder(new Vector3(radius + 0.012f, centre.Y, centre.Z), 0.011f, 0.024f, 8, body * 0.8f, Vector3.UnitX);
        if (paint.Engraved)
        {
            // The extra millimetre of radius lifts the band out of the surface it circles.
            builder.Cylinder(new Vector3(0f, centre.Y, front - 0.083f), bellRadius + 0.001f, 0.008f, Segments, paint.Accent, Vector3.UnitZ);
            builder.Cylinder(new Vector3(0f, centre.Y, back + 0.062f), radius * 1.3f + 0.001f, 0.006f, Segments, paint.Accent, Vector3.UnitZ);
        }
        // Each ring is a post from the receiver top to the scope's axis, its upper end buried in
        // the tube. The axis must lie above the receiver top for the height to be positive.
        var ringHeight = centre.Y - layout.ReceiverTopY;
        foreach (var offset in new[] { -0.3f, 0.3f })
        {
            // The two factors put the rings at 0.18 of the length either side of the centre, well
            // within the tube's 0.35.
            var z = centre.Z + length * offset * 0.6f;
            builder.Box(new Vector3(0f, layout.ReceiverTopY + ringHeight * 0.5f, z), new Vector3(0.03f, ringHeight, 0.018f), paint.Metal * 0.7f);
        }
    }
}
