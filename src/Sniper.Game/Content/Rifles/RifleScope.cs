/*
 * Builds the scope into the rifle's body mesh, measuring most parts forwards from the eyepiece end
 * and the turrets and rings from the tube's centre. Add takes the zoom tier from RifleGrade once;
 * it decides the sunshade and is passed to Turrets, which sizes the knobs by it. The lens goes on
 * after the sunshade because its place depends on the front end reached by then. Rings then joins
 * the tube to the receiver's top.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The telescopic sight on its rings: eyecup, eyepiece with its power ring, tube, objective bell, turrets and lens.
/// The stronger the zoom, the more the scope carries: a side focus knob, then a big focus wheel, taller target
/// turrets and a sunshade in front of the lens.
/// </summary>
internal static class RifleScope
{
    const int Segments = 12;
    const float SunshadeLength = 0.07f;

    public static void Add(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        var centre = layout.ScopeCentre;
        var radius = spec.scopeRadius;
        var length = spec.scopeLength;
        var tier = RifleGrade.ScopeTier(spec);
        var back = new Vector3(0f, centre.Y, centre.Z - length * 0.5f);
        var bell = radius * 1.55f;
        var body = paint.ScopeBody;

        // Points are (radius, distance from the back). The profile starts at 0.012 to leave room
        // for the rubber eyecup, which fills 0 to 0.012. The straight tube runs from 0.1 to length
        // - 0.11, so the scope must be longer than 0.21 for the points to stay in order.
        builder.Lathe(
        [
            new(0f, 0.012f), new(radius * 1.25f, 0.012f), new(radius * 1.3f, 0.07f), new(radius * 1.02f, 0.095f),
            new(radius, 0.1f), new(radius, length - 0.11f), new(bell, length - 0.065f), new(bell, length), new(0f, length),
        ], back, Vector3.UnitZ, Segments, body);
        builder.Cylinder(back + new Vector3(0f, 0f, 0.006f), radius * 1.32f, 0.012f, Segments, RiflePaint.Rubber, Vector3.UnitZ);
        builder.Cylinder(back + new Vector3(0f, 0f, 0.045f), radius * 1.33f, 0.014f, Segments, body * 0.6f, Vector3.UnitZ);
        var front = length;
        if (tier == 2)
        {
            // Centred half its length past the bell, so it starts at the bell's front face.
            builder.Cylinder(back + new Vector3(0f, 0f, length + SunshadeLength * 0.5f), bell * 0.97f, SunshadeLength, Segments, body * 0.9f, Vector3.UnitZ);
            front += SunshadeLength;
        }
        // The front includes the sunshade, so on tier 2 the lens lies at the shade's far end
        // rather than on the bell, where the shade would cover it.
        Lens(builder, back + new Vector3(0f, 0f, front + 0.001f), bell);
        if (paint.Engraved)
        {
            builder.Cylinder(back + new Vector3(0f, 0f, length - 0.068f), bell * 0.9f, 0.008f, Segments, paint.Accent, Vector3.UnitZ);
            builder.Cylinder(back + new Vector3(0f, 0f, 0.09f), radius * 1.12f, 0.006f, Segments, paint.Accent, Vector3.UnitZ);
        }
        Turrets(builder, centre, radius, tier, body);
        Rings(builder, layout, centre, radius, length, paint);
    }

    /// <summary>The objective lens, with a pale glint at its upper edge so it reads as glass.</summary>
    static void Lens(MeshBuilder builder, Vector3 at, float bell)
    {
        builder.Cylinder(at, bell * 0.85f, 0.002f, Segments, RiflePaint.Lens, Vector3.UnitZ);
        builder.Cylinder(at + new Vector3(-bell * 0.3f, bell * 0.35f, 0.0015f), bell * 0.2f, 0.001f, 8, RiflePaint.Glint, Vector3.UnitZ);
    }

    static void Turrets(MeshBuilder builder, Vector3 centre, float radius, int tier, Color body)
    {
        // Tiers 0, 1 and 2 give heights of 0.022, 0.03 and 0.038, and knob radii of 0.011, 0.013
        // and 0.015.
        var height = 0.022f + 0.008f * tier;
        var knob = 0.011f + 0.002f * tier;
        // Offset by half its height, so the turret's foot stays on the tube's surface as it grows.
        builder.Cylinder(centre + new Vector3(0f, radius + height * 0.5f, 0f), knob, height, 10, body * 0.8f);
        builder.Cylinder(centre + new Vector3(0f, radius + height - 0.002f, 0f), knob + 0.001f, 0.004f, 10, body * 0.5f);
        builder.Cylinder(centre + new Vector3(radius + height * 0.5f, 0f, 0f), knob, height, 10, body * 0.8f, Vector3.UnitX);
        if (tier == 0) return;
        // The focus knob on the left, a wide wheel on the long-range scopes.
        var wheel = tier == 1 ? 0.013f : 0.03f;
        // The stem ends 0.016 out from the tube and the wheel begins at 0.0155, so they meet
        // without a gap.
        builder.Cylinder(centre + new Vector3(-radius - 0.008f, 0f, 0f), 0.008f, 0.016f, 8, body * 0.8f, Vector3.UnitX);
        builder.Cylinder(centre + new Vector3(-radius - 0.019f, 0f, 0f), wheel, 0.007f, Segments * 2, body * 0.7f, Vector3.UnitX);
    }

    static void Rings(MeshBuilder builder, RifleLayout layout, Vector3 centre, float radius, float length, RiflePaint paint)
    {
        // Equals the layout's ring height plus the scope's radius, so the post reaches the tube's
        // axis and its upper part is hidden inside.
        var ringHeight = centre.Y - layout.ReceiverTopY;
        var colour = paint.Metal * 0.7f;
        foreach (var offset in new[] { -0.3f, 0.3f })
        {
            // The rings stand 0.18 of the length either side of the centre: 0.063 for a 0.35
            // scope.
            var z = centre.Z + length * offset * 0.6f;
            builder.Box(new Vector3(0f, layout.ReceiverTopY + ringHeight * 0.5f, z), new Vector3(0.03f, ringHeight, 0.018f), colour);
            builder.Cylinder(new Vector3(0f, centre.Y, z), radius + 0.004f, 0.018f, Segments, colour, Vector3.UnitZ);
            builder.Box(new Vector3(0.018f, layout.ReceiverTopY + 0.006f, z), new Vector3(0.008f, 0.01f, 0.012f), RiflePaint.Rubber);
        }
    }
}
