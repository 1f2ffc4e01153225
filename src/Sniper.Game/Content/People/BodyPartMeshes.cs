/*
 * Builds and caches the meshes a figure's bones are drawn with. A call to For reduces the outfit
 * to the paint one part needs, looks up build, part and paint in a shared dictionary, and on a
 * miss has Create draw the part twice, near and far, into fresh builders. Create picks the drawing
 * method of the part, and these methods add boxes, capsules and ellipsoids in metres from the
 * bone's joint. BodyPartColliders repeats many of these sizes for its hit shapes, so a change of
 * proportions here must be made there too, or shots stop matching what is drawn.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// The low-poly mesh of each body part, in its bone's frame (limbs hang down −Y from their joint, the
/// torso stands up +Y, the face looks along +Z). A mesh depends only on the build and the colours the part
/// shows, so figures dressed alike share their meshes. Each has a far version with fewer sides and no eyes,
/// nose or mouth, for where those are smaller than a pixel.
/// </summary>
public static class BodyPartMeshes
{
    /// <summary>How round the parts are made (limbs' sides and the bands of their ends, the head's) and whether the face has its features.</summary>
    readonly record struct Fineness(int limbSegments, int? limbEndBands, int headRings, int headSegments, bool face);

    /// <summary>
    /// The null leaves the number of end bands to the mesh builder.
    /// </summary>
    static readonly Fineness Near = new(6, null, 6, 8, face: true);
    static readonly Fineness Far = new(4, 1, 3, 5, face: false);

    /// <summary>The far version's largest difference: a nose, or the flattening of a head with fewer sides.</summary>
    public const float FarDifference = 0.04f;

    /// <summary>
    /// The build is a record, so it is compared by its values, its name among them: two builds of
    /// equal size but different names get separate meshes. Entries are never removed.
    /// </summary>
    static readonly Dictionary<(BodyBuild build, BodyPart part, PartPaint paint), Mesh> Made = [];

    /// <summary>The colours (and style switch) one part shows.</summary>
    readonly record struct PartPaint(Color main, Color second, Color third, int style);

    /// <summary>
    /// The mesh returned is the cached one, shared by every figure with the same key, so changing
    /// it for one figure would change the others as well.
    /// </summary>
    public static Mesh For(BodyBuild build, BodyPart part, Outfit outfit)
    {
        var paint = PaintOf(part, outfit);
        var key = (build, part, paint);
        if (!Made.TryGetValue(key, out var mesh))
        {
            mesh = Create(build, part, paint, Near);
            // Parts made of boxes alone (hands, feet, the torso) are the same from afar and need no second mesh.
            var far = Create(build, part, paint, Far);
            // Equal counts mean the part has nothing that Fineness affects. A pelvis in trousers
            // is boxes only and gets no far version, while one with a skirt does, because the
            // skirt's sides follow headSegments.
            if (far.triangleCount < mesh.triangleCount) mesh.WithFarVersion(far, FarDifference);
            Made[key] = mesh;
        }
        return mesh;
    }

    /// <summary>
    /// The meaning of style depends on the part: legwear for pelvis and upper leg, 1 for a jacket
    /// on the torso, 1 for a full sleeve on the upper arm. For the head it packs two values, hair
    /// style times two plus one for a beard, so style 3 with a beard gives 7, and Head unpacks it
    /// as 7 / 2 = 3 and 7 % 2 = 1. Both ends must change together.
    /// </summary>
    static PartPaint PaintOf(BodyPart part, Outfit o)
    {
        // A jacket covers the arms even when longSleeves is off.
        var sleeved = o.longSleeves || o.jacket is not null;
        return part switch
        {
            BodyPart.Pelvis => new(o.legs, o.skin, o.legs, (int)o.legwear),
            BodyPart.Spine or BodyPart.Chest => new(o.top, o.shirt, o.skin, o.jacket is null ? 0 : 1),
            BodyPart.Neck or BodyPart.Hand => new(o.skin, o.skin, o.skin, 0),
            BodyPart.Head => new(o.skin, o.hair, o.skin, (int)o.hairStyle * 2 + (o.beard ? 1 : 0)),
            BodyPart.UpperArm => new(o.top, o.skin, o.top, sleeved ? 1 : 0),
            BodyPart.LowerArm => new(sleeved ? o.top : o.skin, o.skin, o.skin, 0),
            BodyPart.UpperLeg => new(o.legs, o.skin, o.legs, (int)o.legwear),
            BodyPart.LowerLeg => new(o.legwear == Legwear.Trousers ? o.legs : o.skin, o.skin, o.skin, 0),
            BodyPart.Foot => new(o.shoes, o.shoes * 0.55f, o.shoes, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(part), part, null),
        };
    }

    static Mesh Create(BodyBuild b, BodyPart part, PartPaint paint, Fineness fine)
    {
        var builder = new MeshBuilder();
        switch (part)
        {
            case BodyPart.Pelvis: Pelvis(builder, b, paint, fine); break;
            case BodyPart.Spine: Spine(builder, b, paint); break;
            case BodyPart.Chest: Chest(builder, b, paint); break;
            case BodyPart.Neck: builder.Cylinder(new Vector3(0f, b.neckLength * 0.5f, 0f), NeckRadius(b), b.neckLength + 0.06f, fine.limbSegments, paint.main); break;
            case BodyPart.Head: Head(builder, b, paint, fine); break;
            case BodyPart.UpperArm: UpperArm(builder, b, paint, fine); break;
            case BodyPart.LowerArm: Limb(builder, b.lowerArmLength, b.lowerArmThickness * 0.5f, paint.main, fine); break;
            case BodyPart.Hand: builder.Box(new Vector3(0f, -b.handLength * 0.45f, 0.005f), new Vector3(b.lowerArmThickness * 0.45f, b.handLength * 0.9f, b.lowerArmThickness * 0.95f), paint.main); break;
            case BodyPart.UpperLeg: UpperLeg(builder, b, paint, fine); break;
            case BodyPart.LowerLeg: Limb(builder, b.shinLength, b.shinThickness * 0.5f, paint.main, fine); break;
            case BodyPart.Foot: Foot(builder, b, paint); break;
        }
        // The face flag is what tells near from far here, so the two meshes of one part get
        // different names.
        return builder.Build(fine.face ? $"{b.name} {part}" : $"far {b.name} {part}");
    }

    /// <summary>
    /// Depends on sex alone, so a build scaled broader or heavier keeps its neck. The hit shape and
    /// the jacket's collar take their width from here too.
    /// </summary>
    public static float NeckRadius(BodyBuild b) => b.sex == Sex.Female ? 0.045f : 0.055f;

    /// <summary>A limb hanging from its joint to the next one, its round ends reaching a little past both.</summary>
    static void Limb(MeshBuilder builder, float length, float radius, Color color, Fineness fine) =>
        builder.Capsule(new Vector3(0f, -length * 0.5f, 0f), radius, length + radius * 1.4f, fine.limbSegments, color, endBands: fine.limbEndBands);

    static void Pelvis(MeshBuilder builder, BodyBuild b, PartPaint paint, Fineness fine)
    {
        // The box starts 9 cm below the hip joint, so it overlaps the tops of the thighs.
        var bottom = -0.09f;
        var top = b.pelvisHeight + 0.02f;
        builder.Box(new Vector3(0f, (top + bottom) * 0.5f, 0f), new Vector3(b.hipWidth, top - bottom, b.hipDepth), paint.main);
        // A darker belt, standing 6 mm out from the hips on each side so that its faces don't
        // coincide with theirs.
        builder.Box(new Vector3(0f, top - 0.025f, 0f), new Vector3(b.hipWidth + 0.012f, 0.035f, b.hipDepth + 0.012f), paint.main * 0.55f);
        // The skirt belongs to the pelvis's mesh, so it follows that bone and not the swinging
        // thighs.
        if ((Legwear)paint.style == Legwear.Skirt)
            builder.Frustum(new Vector3(0f, -b.thighLength * 0.55f, 0f), b.hipWidth * 0.78f, b.hipWidth * 0.52f, b.thighLength * 0.55f + b.pelvisHeight * 0.7f, fine.headSegments, paint.main, depthScale: 0.8f);
    }

    static void Spine(MeshBuilder builder, BodyBuild b, PartPaint paint)
    {
        // The extra 4 cm reaches 2 cm past each end of the bone, into the pelvis and chest boxes,
        // which closes the gap when the back bends.
        var height = b.spineLength + 0.04f;
        builder.Box(new Vector3(0f, b.spineLength * 0.5f, 0.005f), new Vector3(b.waistWidth, height, b.bellyDepth), paint.main);
        // The strip is centred on the belly's front face, so half of its 12 mm thickness shows.
        if (paint.style == 1) FrontStrip(builder, new Vector3(0f, b.spineLength * 0.5f, b.bellyDepth * 0.5f + 0.005f), height, b.waistWidth * 0.3f, paint.second);
    }

    static void Chest(MeshBuilder builder, BodyBuild b, PartPaint paint)
    {
        var lower = b.chestLength * 0.78f;
        builder.Box(new Vector3(0f, lower * 0.5f, 0f), new Vector3(b.chestWidth, lower + 0.02f, b.chestDepth), paint.main);
        // The shoulder box starts below the top of the lower box so that they overlap: for a chest
        // of 0.29 the lower one ends at about 0.236 and the shoulders begin at 0.174.
        var shoulderBottom = b.chestLength * 0.6f;
        var shoulderHeight = b.chestLength + 0.03f - shoulderBottom;
        builder.Box(new Vector3(0f, shoulderBottom + shoulderHeight * 0.5f, -0.005f), new Vector3(b.shoulderWidth + b.upperArmThickness * 0.7f, shoulderHeight, b.chestDepth * 0.88f), paint.main);
        if (b.sex == Sex.Female)
            builder.Box(new Vector3(0f, b.chestLength * 0.5f, b.chestDepth * 0.5f), new Vector3(b.chestWidth * 0.78f, b.chestLength * 0.3f, 0.07f), paint.main,
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f));
        if (paint.style == 1)
        {
            FrontStrip(builder, new Vector3(0f, b.chestLength * 0.5f, b.chestDepth * 0.5f + 0.005f), b.chestLength, b.chestWidth * 0.26f, paint.second);
            // The jacket's collar.
            builder.Box(new Vector3(0f, b.chestLength - 0.01f, -0.01f), new Vector3(NeckRadius(b) * 3.2f, 0.05f, b.chestDepth * 0.7f), paint.main * 0.85f);
        }
    }

    static void FrontStrip(MeshBuilder builder, Vector3 center, float height, float width, Color color) =>
        builder.Box(center, new Vector3(width, height, 0.012f), color);

    static void Head(MeshBuilder builder, BodyBuild b, PartPaint paint, Fineness fine)
    {
        // Every offset and size on the head but the small forward shift of its centre is a
        // multiple of r, so the features keep their places on a head of any height.
        var r = b.headHeight * 0.5f;
        var center = new Vector3(0f, r * 0.95f, 0.01f);
        var hairStyle = (HairStyle)(paint.style / 2);
        var beard = paint.style % 2 == 1;
        Ellipsoid(builder, center, new Vector3(r * 0.86f, r, r * 0.95f), fine.headRings, fine.headSegments, paint.main);
        // Eyes and nose keep a face readable through the scope.
        if (fine.face)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                builder.Box(center + new Vector3(side * r * 0.34f, r * 0.12f, r * 0.86f), new Vector3(r * 0.24f, r * 0.13f, r * 0.12f), new Color(0.08f, 0.07f, 0.07f));
            builder.Box(center + new Vector3(0f, -r * 0.08f, r * 0.95f), new Vector3(r * 0.2f, r * 0.34f, r * 0.2f), paint.main * 0.92f);
            builder.Box(center + new Vector3(0f, -r * 0.5f, r * 0.82f), new Vector3(r * 0.4f, r * 0.08f, r * 0.1f), paint.main * 0.6f);
        }
        // The hair is a second ellipsoid moved up and back. Its front reaches 0.82r against the
        // skin's 0.95r, leaving the face bare, while its top and back stand out at 1.14r.
        if (hairStyle != HairStyle.Bald)
            Ellipsoid(builder, center + new Vector3(0f, r * 0.2f, -r * 0.16f), new Vector3(r * 0.92f, r * 0.94f, r * 0.98f), Math.Max(2, fine.headRings - 1), fine.headSegments, paint.second);
        switch (hairStyle)
        {
            case HairStyle.Long:
                builder.Box(center + new Vector3(0f, -r * 0.55f, -r * 0.5f), new Vector3(r * 1.7f, r * 1.6f, r * 0.55f), paint.second);
                break;
            case HairStyle.Ponytail:
                builder.Capsule(center + new Vector3(0f, -r * 0.35f, -r * 1.05f), r * 0.28f, r * 1.6f, fine.limbSegments, paint.second, new Vector3(0f, 1f, -0.35f), fine.limbEndBands);
                break;
            case HairStyle.Bun:
                // The lower limit matters for the far version, where 3 - 2 would leave a single
                // ring.
                builder.Sphere(center + new Vector3(0f, r * 0.65f, -r * 0.75f), r * 0.42f, Math.Max(2, fine.headRings - 2), fine.limbSegments, paint.second);
                break;
        }
        // Independent of the hair style, so a bald head can have a beard in the outfit's hair
        // colour. Its front, at 0.925r, covers the mouth at 0.87r.
        if (beard)
            builder.Box(center + new Vector3(0f, -r * 0.62f, r * 0.45f), new Vector3(r * 1.45f, r * 0.6f, r * 0.95f), paint.second);
    }

    static void Ellipsoid(MeshBuilder builder, Vector3 center, Vector3 radii, int rings, int segments, Color color)
    {
        // Scale comes before translation, otherwise the centre would be scaled too. The reset to
        // identity afterwards keeps later shapes undistorted, but also drops any transform a
        // caller had set.
        builder.Transform(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        builder.Sphere(Vector3.Zero, 1f, rings, segments, color);
        builder.Transform(Matrix4x4.Identity);
    }

    static void UpperArm(MeshBuilder builder, BodyBuild b, PartPaint paint, Fineness fine)
    {
        var radius = b.upperArmThickness * 0.5f;
        if (paint.style == 1)
        {
            Limb(builder, b.upperArmLength, radius, paint.main, fine);
            return;
        }
        // A short sleeve over a bare arm.
        Limb(builder, b.upperArmLength, radius * 0.9f, paint.second, fine);
        // The sleeve is wider than the arm (1.08 against 0.9 of the radius), so the skin stays
        // inside it. With an arm of 0.29 and a radius of 0.055 it ends about 0.18 below the
        // shoulder.
        builder.Capsule(new Vector3(0f, -b.upperArmLength * 0.25f, 0f), radius * 1.08f, b.upperArmLength * 0.55f + radius, fine.limbSegments, paint.main, endBands: fine.limbEndBands);
    }

    static void UpperLeg(MeshBuilder builder, BodyBuild b, PartPaint paint, Fineness fine)
    {
        var radius = b.thighThickness * 0.5f;
        switch ((Legwear)paint.style)
        {
            case Legwear.Trousers:
                Limb(builder, b.thighLength, radius, paint.main, fine);
                break;
            case Legwear.Shorts:
                Limb(builder, b.thighLength, radius * 0.92f, paint.second, fine);
                builder.Capsule(new Vector3(0f, -b.thighLength * 0.28f, 0f), radius * 1.06f, b.thighLength * 0.6f + radius, fine.limbSegments, paint.main, endBands: fine.limbEndBands);
                break;
            case Legwear.Skirt:
                // Only the bare leg is drawn here, since Pelvis draws the skirt.
                Limb(builder, b.thighLength, radius * 0.9f, paint.second, fine);
                break;
        }
    }

    static void Foot(MeshBuilder builder, BodyBuild b, PartPaint paint)
    {
        // The origin is the ankle: the heel lies 6 cm behind it, and the sole ankleHeight below,
        // which puts it on the ground when the figure stands straight.
        var heel = -0.06f;
        var toe = b.footLength + heel;
        var top = 0.04f;
        var sole = -b.ankleHeight;
        builder.Box(new Vector3(0f, (top + sole + 0.02f) * 0.5f, (heel + toe) * 0.5f), new Vector3(b.footWidth, top - sole - 0.02f, toe - heel), paint.main);
        // The slab overlaps the shoe by 4 mm in height. Being 1 cm longer and shifted 5 mm
        // forward, it ends flush at the heel and sticks out 1 cm at the toe.
        builder.Box(new Vector3(0f, sole + 0.012f, (heel + toe) * 0.5f + 0.005f), new Vector3(b.footWidth + 0.008f, 0.024f, toe - heel + 0.01f), paint.second);
    }
}
