/*
 * Adds the barrel and its muzzle device to the rifle's shared body mesh, as pieces laid along +Z
 * from the layout's barrel start at bore height. Add turns the main profile, then lays flutes on a
 * match barrel, the device the spec names and, for an engraved finish, three accent rings. No
 * state is kept between calls; the builder carries the result.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// The barrel in front of the receiver: a heavy shank that tapers to the muzzle and its device; a match barrel,
/// the accurate rifles', is fluted along its middle.
/// </summary>
internal static class RifleBarrel
{
    const int Round = 10;
    const int Flutes = 6;
    const float ShankLength = 0.09f;
    const float TaperEnd = 0.16f;

    public static void Add(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        var bore = RifleLayout.BoreHeight;
        var r = spec.barrelRadius;
        var length = spec.barrelLength;
        var start = new Vector3(0f, bore, layout.BarrelStart);
        // Each point is (radius, distance from the barrel's start). Radius 0 at both ends closes
        // the shape, and the two points at length - 0.012 make a square step up to the muzzle
        // collar. The distances keep rising only if length * 0.55 lies beyond TaperEnd, so for
        // barrels over about 0.29.
        builder.Lathe(
        [
            new(0f, 0f), new(r * 1.35f, 0f), new(r * 1.35f, ShankLength), new(r * 1.1f, TaperEnd),
            new(r, length * 0.55f), new(r * 0.88f, length - 0.012f), new(r * 0.95f, length - 0.012f), new(r * 0.95f, length), new(0f, length),
        ], start, Vector3.UnitZ, Round, paint.Metal);
        if (RifleGrade.MatchBarrel(spec)) Fluting(builder, spec, start, paint);
        Muzzle(builder, spec, layout, paint);
        if (!paint.Engraved) return;
        for (var i = 1; i <= 3; i++)
            builder.Cylinder(start + new Vector3(0f, 0f, length * (0.25f * i + 0.1f)), r * 1.05f, 0.008f, Round, paint.Accent, Vector3.UnitZ);
    }

    /// <summary>Dark grooves round the barrel between the shank and the last third, where it is still thick.</summary>
    static void Fluting(MeshBuilder builder, RifleSpec spec, Vector3 start, RiflePaint paint)
    {
        // A 0.6 barrel is grooved from 0.18 to 0.33; the span is positive only for barrels over
        // about 0.33.
        var from = TaperEnd + 0.02f;
        var to = spec.barrelLength * 0.55f;
        var depth = spec.barrelRadius * 1.06f;
        for (var i = 0; i < Flutes; i++)
        {
            var angle = MathF.Tau * (i + 0.5f) / Flutes;
            var at = start + new Vector3(MathF.Cos(angle) * depth, MathF.Sin(angle) * depth, (from + to) * 0.5f);
            // The grooves are dark strips laid at the surface, not cuts; the turn by the same
            // angle points each strip's X side outwards.
            builder.Box(at, new Vector3(0.004f, 0.0025f, to - from), paint.Metal * 0.45f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
        }
    }

    static void Muzzle(MeshBuilder builder, RifleSpec spec, RifleLayout layout, RiflePaint paint)
    {
        var bore = RifleLayout.BoreHeight;
        var r = spec.barrelRadius;
        var end = layout.BarrelEnd;
        // Each device's length must match what RifleLayout adds for MuzzleEnd: the suppressor,
        // 0.17 long and centred at 0.085, ends exactly at end + 0.17.
        switch (spec.muzzle)
        {
            case MuzzleKind.Suppressor:
                builder.Cylinder(new Vector3(0f, bore, end + 0.085f), r + 0.009f, 0.17f, Round, paint.Metal * 0.55f, Vector3.UnitZ);
                builder.Cylinder(new Vector3(0f, bore, end + 0.012f), r + 0.011f, 0.02f, Round, paint.Metal * 0.8f, Vector3.UnitZ);
                builder.Cylinder(new Vector3(0f, bore, end + 0.166f), r + 0.0095f, 0.008f, Round, RiflePaint.Rubber, Vector3.UnitZ);
                break;
            case MuzzleKind.Brake:
                builder.Box(new Vector3(0f, bore, end + 0.03f), new Vector3(r * 2.6f, r * 2.3f, 0.06f), paint.Metal * 0.8f);
                // Wider but lower than the brake's block, so these show as dark slots on its sides
                // only.
                foreach (var z in new[] { 0.018f, 0.04f })
                    builder.Box(new Vector3(0f, bore, end + z), new Vector3(r * 2.7f, r * 1.1f, 0.008f), RiflePaint.Rubber);
                break;
            default:
                builder.Cylinder(new Vector3(0f, bore, end + 0.01f), r + 0.002f, 0.02f, Round, paint.Metal * 0.8f, Vector3.UnitZ);
                break;
        }
    }
}
