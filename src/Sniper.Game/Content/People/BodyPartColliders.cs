/*
 * Gives a bone the collider for its body part, sized from the same build measurements as the
 * visible mesh. Add picks a box, sphere or capsule by part, and the small helpers attach and size
 * it in the bone's own frame. Torso and neck shapes therefore rise from the joint and limb shapes
 * hang below it.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// The hit shape of each body part, on the part's own object so that it follows the animated bone and
/// carries the joint's name ("head", "neck", ...) that the shot rules read.
/// </summary>
public static class BodyPartColliders
{
    public static Collider Add(GameObject bone, BodyBuild b, BodyPart part)
    {
        // Boxes run slightly past the bone so that neighbours overlap. A pelvis 0.12 high gets a
        // box 0.23 high centred at 0.02, reaching from -0.095 to 0.135. An unknown part throws
        // before anything is attached.
        Collider collider = part switch
        {
            BodyPart.Pelvis => Box(bone, new Vector3(0f, b.pelvisHeight * 0.5f - 0.04f, 0f), new Vector3(b.hipWidth, b.pelvisHeight + 0.11f, b.hipDepth)),
            BodyPart.Spine => Box(bone, new Vector3(0f, b.spineLength * 0.5f, 0f), new Vector3(b.waistWidth, b.spineLength + 0.02f, b.bellyDepth)),
            BodyPart.Chest => Box(bone, new Vector3(0f, b.chestLength * 0.5f, 0f), new Vector3(b.chestWidth, b.chestLength + 0.02f, b.chestDepth)),
            BodyPart.Neck => Capsule(bone, b.neckLength, BodyPartMeshes.NeckRadius(b) * 1.15f, up: true),
            BodyPart.Head => Sphere(bone, new Vector3(0f, b.headHeight * 0.48f, 0f), b.headHeight * 0.54f),
            BodyPart.UpperArm => Capsule(bone, b.upperArmLength, b.upperArmThickness * 0.5f, up: false),
            BodyPart.LowerArm => Capsule(bone, b.lowerArmLength, b.lowerArmThickness * 0.5f, up: false),
            BodyPart.Hand => Box(bone, new Vector3(0f, -b.handLength * 0.45f, 0f), new Vector3(b.lowerArmThickness * 0.5f, b.handLength * 0.9f, b.lowerArmThickness)),
            BodyPart.UpperLeg => Capsule(bone, b.thighLength, b.thighThickness * 0.5f, up: false),
            BodyPart.LowerLeg => Capsule(bone, b.shinLength, b.shinThickness * 0.5f, up: false),
            BodyPart.Foot => Box(bone, new Vector3(0f, -b.ankleHeight * 0.4f, b.footLength * 0.5f - 0.06f), new Vector3(b.footWidth, b.ankleHeight + 0.04f, b.footLength)),
            _ => throw new ArgumentOutOfRangeException(nameof(part), part, null),
        };
        collider.followsTransform = true;
        return collider;
    }

    static BoxCollider Box(GameObject bone, Vector3 center, Vector3 size)
    {
        var box = bone.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        return box;
    }

    static SphereCollider Sphere(GameObject bone, Vector3 center, float radius)
    {
        var sphere = bone.AddComponent<SphereCollider>();
        sphere.center = center;
        sphere.radius = radius;
        return sphere;
    }

    /// <summary>A capsule along the bone from its joint to the next, up (neck) or down (limbs).</summary>
    static CapsuleCollider Capsule(GameObject bone, float length, float radius, bool up)
    {
        var capsule = bone.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, (up ? 0.5f : -0.5f) * length, 0f);
        capsule.radius = radius;
        // The height includes both round ends, which puts their centres on the two joints. A thigh
        // 0.41 long and 0.16 thick gets radius 0.08 and height 0.57, centred at -0.205, so it
        // spans 0.08 to -0.49.
        capsule.height = length + radius * 2f;
        capsule.direction = 1;
        return capsule;
    }
}
