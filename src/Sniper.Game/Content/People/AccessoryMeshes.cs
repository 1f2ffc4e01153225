/*
 * Makes the meshes for everything a figure can carry and keeps them for reuse. For picks the
 * colour and style that matter to the accessory, looks the result up in Made, and on a miss calls
 * Create, which passes a new builder to the one method that models that accessory. Coordinates are
 * local to the carrying bone: +Y runs up the head and chest, the hands extend along -Y, and +Z is
 * the front of head and chest.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// The accessory models, each in the frame of the bone that carries it (head, chest, right or left hand),
/// sized to the build and shared by every figure with the same build and colours.
/// </summary>
public static class AccessoryMeshes
{
    /// <summary>Where the gun's bullets leave, in the right hand's frame.</summary>
    public static Vector3 Muzzle(BodyBuild build) => new(0f, Grip(build) - 0.6f, 0.06f);

    /// <summary>
    /// BodyBuild is a record, so the key compares builds by their values: two separate but equal
    /// builds share a mesh, while a differing name alone gives another. Entries are never removed,
    /// and the dictionary is not locked, so calls must not overlap across threads.
    /// </summary>
    static readonly Dictionary<(BodyBuild build, Accessory accessory, Color color, int style), Mesh> Made = [];

    /// <summary>
    /// Returns the shared mesh itself, so changing it would change every figure that carries it.
    /// </summary>
    public static Mesh For(BodyBuild build, Accessory accessory, CharacterLook look)
    {
        // Only what alters the model goes into the key. A gun yields white and 0 whatever the
        // look, so figures with different hats still share one gun. Hat and case styles may have
        // equal numbers without clashing, because the accessory is part of the key too.
        var (color, style) = accessory switch
        {
            Accessory.Hat => (look.hatColor, (int)look.hatStyle),
            Accessory.Suitcase => (look.caseColor, (int)look.caseStyle),
            Accessory.Bag => (look.bagColor, 0),
            Accessory.Headphone => (look.headphoneColor, 0),
            _ => (Color.white, 0),
        };
        var key = (build, accessory, color, style);
        if (!Made.TryGetValue(key, out var mesh)) Made[key] = mesh = Create(build, accessory, color, style);
        return mesh;
    }

    /// <summary>
    /// The style arrives as a plain number and is cast back to the enum that belongs to the
    /// accessory. A new accessory needs a case here; without one its mesh is built empty.
    /// </summary>
    static Mesh Create(BodyBuild b, Accessory accessory, Color color, int style)
    {
        var builder = new MeshBuilder();
        switch (accessory)
        {
            case Accessory.Gun: Gun(builder, b); break;
            case Accessory.Hat: Hat(builder, b, (HatStyle)style, color); break;
            case Accessory.Suitcase: Case(builder, (CaseStyle)style, color); break;
            case Accessory.Headphone: Headphone(builder, b, color); break;
            case Accessory.Bag: Backpack(builder, b, color); break;
            case Accessory.SuicideBomb: Vest(builder, b); break;
            case Accessory.Phone: Phone(builder); break;
        }
        // The name leaves out colour and style, so different meshes can bear the same name; don't
        // use it to identify one.
        return builder.Build($"{b.name} {accessory}");
    }

    /// <summary>
    /// Height of the fist's centre in the hand's frame, negative because the hand extends along -Y.
    /// A hand of 0.17 gives about -0.077.
    /// </summary>
    static float Grip(BodyBuild b) => -b.handLength * 0.45f;

    /// <summary>A rifle held by its grip, the barrel along the hand (−Y), its top towards the back of the hand (+Z).</summary>
    static void Gun(MeshBuilder builder, BodyBuild b)
    {
        var g = Grip(b);
        // Measures from the grip: positive a goes towards the muzzle, negative towards the stock.
        // The receiver spans -0.12 to 0.22 and the stock -0.42 to -0.12, so they meet exactly.
        Vector3 Along(float a, float z) => new(0f, g - a, z);
        var metal = Palette.GunMetal;
        builder.Box(Along(0.05f, 0.04f), new Vector3(0.05f, 0.34f, 0.09f), metal);
        builder.Box(Along(-0.27f, 0.03f), new Vector3(0.045f, 0.3f, 0.11f), Palette.Wood);
        builder.Box(Along(0.21f, 0.05f), new Vector3(0.055f, 0.22f, 0.065f), Palette.Wood);
        // The barrel spans 0.27 to 0.61 from the grip. Muzzle uses 0.6 at the same z, just inside
        // its end, so change the two together.
        builder.Cylinder(Along(0.44f, 0.06f), 0.016f, 0.34f, 6, metal);
        builder.Box(Along(0.08f, -0.06f), new Vector3(0.035f, 0.07f, 0.13f), metal, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f));
        builder.Box(Along(-0.02f, -0.02f), new Vector3(0.035f, 0.05f, 0.08f), metal);
        // The receiver's top is at z = 0.085, which is where this part's underside lies.
        builder.Box(Along(0.02f, 0.1f), new Vector3(0.03f, 0.14f, 0.03f), metal);
    }

    static void Hat(MeshBuilder builder, BodyBuild b, HatStyle style, Color color)
    {
        // Every hat dimension is a multiple of half the head's height, so hats fit any build; c is
        // roughly the middle of the head.
        var r = b.headHeight * 0.5f;
        var c = new Vector3(0f, r * 0.95f, 0.01f);
        switch (style)
        {
            case HatStyle.Cap:
                builder.Dome(c + new Vector3(0f, r * 0.2f, -r * 0.05f), r * 1.02f, 0.95f, 3, 8, color, depthScale: 1.08f);
                builder.Box(c + new Vector3(0f, r * 0.24f, r * 1.22f), new Vector3(r * 1.35f, 0.018f, r * 0.8f), color * 0.85f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.18f));
                builder.Box(c + new Vector3(0f, r * 1.17f, -r * 0.05f), new Vector3(0.025f, 0.02f, 0.025f), color * 0.7f);
                break;
            case HatStyle.Hat:
                builder.Cylinder(c + new Vector3(0f, r * 0.3f, -r * 0.05f), r * 1.8f, 0.022f, 10, color);
                builder.Frustum(c + new Vector3(0f, r * 0.3f, -r * 0.05f), r * 0.98f, r * 0.82f, r * 0.85f, 8, color, depthScale: 1.1f);
                // The band's radii are slightly larger than the crown's, so it shows outside the
                // crown.
                builder.Frustum(c + new Vector3(0f, r * 0.31f, -r * 0.05f), r * 1f, r * 0.97f, r * 0.18f, 8, Palette.Black, depthScale: 1.1f);
                break;
            case HatStyle.Beanie:
                builder.Dome(c + new Vector3(0f, r * 0.05f, -r * 0.08f), r * 1.04f, 1.1f, 3, 8, color, depthScale: 1.08f);
                builder.Frustum(c + new Vector3(0f, r * 0.02f, -r * 0.08f), r * 1.08f, r * 1.06f, r * 0.3f, 8, color * 0.8f, depthScale: 1.08f);
                break;
            case HatStyle.PoliceCap:
                // The band, peak and badge keep fixed colours; only the flared top takes the
                // look's colour.
                builder.Frustum(c + new Vector3(0f, r * 0.25f, -r * 0.05f), r * 1.0f, r * 1.02f, r * 0.4f, 8, Palette.Black, depthScale: 1.06f);
                builder.Frustum(c + new Vector3(0f, r * 0.62f, -r * 0.1f), r * 1.02f, r * 1.28f, r * 0.3f, 8, color, depthScale: 1.06f);
                builder.Box(c + new Vector3(0f, r * 0.28f, r * 1.12f), new Vector3(r * 1.3f, 0.015f, r * 0.55f), Palette.Black, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f));
                builder.Box(c + new Vector3(0f, r * 0.62f, r * 1.06f), new Vector3(r * 0.3f, r * 0.3f, 0.02f), Palette.Yellow);
                break;
        }
    }

    /// <summary>A case hanging by its handle from the fist of the left hand, long side forward.</summary>
    static void Case(MeshBuilder builder, CaseStyle style, Color color)
    {
        // Any style other than Suitcase gets the smaller, flatter case.
        var size = style == CaseStyle.Suitcase ? new Vector3(0.14f, 0.44f, 0.52f) : new Vector3(0.085f, 0.3f, 0.42f);
        // A fixed height, not derived from the build. The handle spans about -0.103 to -0.068,
        // which encloses the fist of a 0.17 hand; a build with another hand length would need this
        // adjusted.
        var top = -0.1f;
        builder.Box(new Vector3(0f, top - size.Y * 0.5f, 0.02f), size, color);
        // The band stands 5 mm proud on each side, so its faces don't coincide with the case's and
        // flicker.
        builder.Box(new Vector3(0f, top - size.Y * 0.5f, 0.02f), new Vector3(size.X + 0.01f, size.Y * 0.12f, size.Z + 0.01f), color * 0.6f);
        builder.Box(new Vector3(0f, top + 0.015f, 0.02f), new Vector3(0.025f, 0.035f, 0.12f), Palette.Black);
    }

    static void Headphone(MeshBuilder builder, BodyBuild b, Color color)
    {
        var r = b.headHeight * 0.5f;
        var c = new Vector3(0f, r * 0.95f, 0f);
        builder.Box(c + new Vector3(0f, r * 1.18f, -r * 0.1f), new Vector3(r * 1.9f, 0.025f, 0.05f), color);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each strip runs from 0.125 r to 1.175 r above the head's middle, so its upper end
            // meets the band at 1.18 r.
            builder.Box(c + new Vector3(side * r * 0.95f, r * 0.65f, -r * 0.1f), new Vector3(0.025f, r * 1.05f, 0.045f), color);
            builder.Cylinder(c + new Vector3(side * r * 0.97f, 0f, -r * 0.05f), r * 0.42f, 0.07f, 8, color, Vector3.UnitX);
        }
    }

    static void Backpack(MeshBuilder builder, BodyBuild b, Color color)
    {
        // The chest's rear plane. The bag is 0.17 deep and centred 0.085 behind it, so it touches
        // the back without sinking in; the pocket sticks out 0.035 further.
        var back = -b.chestDepth * 0.5f;
        builder.Box(new Vector3(0f, b.chestLength * 0.45f, back - 0.085f), new Vector3(b.chestWidth * 0.78f, b.chestLength * 0.85f, 0.17f), color);
        builder.Box(new Vector3(0f, b.chestLength * 0.25f, back - 0.18f), new Vector3(b.chestWidth * 0.55f, b.chestLength * 0.35f, 0.05f), color * 0.8f);
        // The straps lie on the chest's front, sunk 1 mm into its plane so no gap shows.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            builder.Box(new Vector3(side * b.chestWidth * 0.24f, b.chestLength * 0.6f, b.chestDepth * 0.5f + 0.006f), new Vector3(0.045f, b.chestLength * 0.75f, 0.014f), color * 0.6f);
    }

    /// <summary>A padded vest with sticks of explosive on the front and a wire to a trigger.</summary>
    static void Vest(MeshBuilder builder, BodyBuild b)
    {
        builder.Box(new Vector3(0f, b.chestLength * 0.42f, 0f), new Vector3(b.chestWidth + 0.035f, b.chestLength * 0.78f, b.chestDepth + 0.04f), Palette.Khaki);
        // The vest's surface is 0.02 in front of the chest, so the sticks' centres lie another
        // 0.02 out and, with a radius of 0.024, they sink in slightly.
        var front = b.chestDepth * 0.5f + 0.04f;
        for (var i = 0; i < 5; i++)
        {
            // Offsets run from -0.32 to 0.32 of the chest's width. At 0.38 wide the spacing is
            // about 0.061, more than a stick's 0.048 diameter; a much narrower chest would make
            // them overlap.
            var x = (i - 2) * b.chestWidth * 0.16f;
            builder.Cylinder(new Vector3(x, b.chestLength * 0.35f, front), 0.024f, 0.17f, 6, Palette.Red);
        }
        // Reaches 0.03 beyond front against the sticks' 0.024, so the strap passes visibly over
        // them.
        builder.Box(new Vector3(0f, b.chestLength * 0.35f, front + 0.005f), new Vector3(b.chestWidth * 0.8f, 0.03f, 0.05f), Palette.Black);
        builder.Box(new Vector3(b.chestWidth * 0.2f, b.chestLength * 0.62f, front), new Vector3(0.07f, 0.05f, 0.04f), Palette.Black);
        builder.Box(new Vector3(b.chestWidth * 0.32f, b.chestLength * 0.5f, front - 0.01f), new Vector3(0.012f, b.chestLength * 0.3f, 0.012f), Palette.Yellow);
    }

    /// <summary>A phone lying in the palm of the right hand, its screen to the face.</summary>
    static void Phone(MeshBuilder builder)
    {
        // Fixed sizes, the same for all builds. The body's -X face is at -0.033, and the screen is
        // a 2 mm slab resting on it.
        builder.Box(new Vector3(-0.025f, -0.09f, 0.01f), new Vector3(0.016f, 0.14f, 0.07f), Palette.Black);
        builder.Box(new Vector3(-0.034f, -0.09f, 0.01f), new Vector3(0.002f, 0.12f, 0.06f), Palette.SkyBlue);
    }
}
