using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// The hit shape of each body part, on the part's own object so that it follows the animated bone and
/// carries the joint's name ("head", "neck", ...) that the shot rules read. Each shape is the part's drawn
/// shape (the boxes of the torso and hands, the limbs' capsules with their round ends), so that a shot
/// meets the part the player sees where it passes.
/// </summary>
public static class BodyPartColliders
{
    /// <summary>A limb is drawn with six sides; its hit shape's radius lies between the sides' middles and their edges.</summary>
    const float LimbSidesShare = 0.93f;

    public static void Add(GameObject bone, BodyBuild b, BodyPart part)
    {
        switch (part)
        {
            case BodyPart.Pelvis:
                Box(bone, new Vector3(0f, (b.pelvisHeight + 0.02f - 0.09f) * 0.5f, 0f), new Vector3(b.hipWidth, b.pelvisHeight + 0.11f, b.hipDepth));
                break;
            case BodyPart.Spine:
                Box(bone, new Vector3(0f, b.spineLength * 0.5f, 0.005f), new Vector3(b.waistWidth, b.spineLength + 0.04f, b.bellyDepth));
                break;
            case BodyPart.Chest:
                var lower = b.chestLength * 0.78f;
                Box(bone, new Vector3(0f, lower * 0.5f, 0f), new Vector3(b.chestWidth, lower + 0.02f, b.chestDepth));
                var shoulderBottom = b.chestLength * 0.6f;
                var shoulderHeight = b.chestLength + 0.03f - shoulderBottom;
                Box(bone, new Vector3(0f, shoulderBottom + shoulderHeight * 0.5f, -0.005f), new Vector3(b.shoulderWidth + b.upperArmThickness * 0.7f, shoulderHeight, b.chestDepth * 0.88f));
                if (b.sex == Sex.Female) Box(bone, new Vector3(0f, b.chestLength * 0.5f, b.chestDepth * 0.5f), new Vector3(b.chestWidth * 0.78f, b.chestLength * 0.3f, 0.07f));
                break;
            case BodyPart.Neck:
                var neck = BodyPartMeshes.NeckRadius(b);
                Capsule(bone, b.neckLength * 0.5f, neck, b.neckLength + 0.06f);
                break;
            case BodyPart.Head:
                // Face, skull and hair make an upright rounded shape, taller than it is wide or deep.
                Capsule(bone, b.headHeight * 0.5f, b.headHeight * 0.47f, b.headHeight * 1.04f, depth: -b.headHeight * 0.02f);
                break;
            // A short sleeve is drawn a little wider than the arm, so the upper arm's shape is taken whole.
            case BodyPart.UpperArm: Limb(bone, b.upperArmLength, b.upperArmThickness * 0.5f / LimbSidesShare); break;
            case BodyPart.LowerArm: Limb(bone, b.lowerArmLength, b.lowerArmThickness * 0.5f); break;
            case BodyPart.Hand:
                Box(bone, new Vector3(0f, -b.handLength * 0.45f, 0.005f), new Vector3(b.lowerArmThickness * 0.45f, b.handLength * 0.9f, b.lowerArmThickness * 0.95f));
                break;
            case BodyPart.UpperLeg: Limb(bone, b.thighLength, b.thighThickness * 0.5f); break;
            case BodyPart.LowerLeg: Limb(bone, b.shinLength, b.shinThickness * 0.5f); break;
            case BodyPart.Foot:
                Box(bone, new Vector3(0f, -b.ankleHeight * 0.4f, b.footLength * 0.5f - 0.06f), new Vector3(b.footWidth, b.ankleHeight + 0.04f, b.footLength));
                break;
            default: throw new ArgumentOutOfRangeException(nameof(part), part, null);
        }
    }

    /// <summary>A limb hanging from its joint, its round ends reaching a little past both joints as its drawn capsule does.</summary>
    static void Limb(GameObject bone, float length, float radius) =>
        Capsule(bone, -length * 0.5f, radius * LimbSidesShare, length + radius * 1.4f);

    static void Box(GameObject bone, Vector3 center, Vector3 size)
    {
        var box = bone.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        box.followsTransform = true;
    }


    /// <summary>A capsule along the bone, its middle <paramref name="middle"/> up the bone (and <paramref name="depth"/> forward), of full <paramref name="height"/> (round ends included).</summary>
    static void Capsule(GameObject bone, float middle, float radius, float height, float depth = 0f)
    {
        var capsule = bone.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, middle, depth);
        capsule.radius = radius;
        capsule.height = height;
        capsule.direction = 1;
        capsule.followsTransform = true;
    }
}
