/*
 * Turns a look and a controller into one tree of objects that an animator can move. The joints are
 * made first, from the pelvis outwards, because each hangs off its parent and its offset is
 * measured from there. Accessories follow, since they attach to hands, head and chest that must
 * already exist. The rig and animator go on the root last, and the result hands back the root,
 * both components and the lookups filled on the way.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.People;

/// <summary>
/// Builds a jointed figure: one object per joint (named as the joint) with its part's mesh and hit
/// shape, a rig binding them, an animator, and every accessory as a hidden child of the bone that
/// carries it. The figure stands on its origin facing +Z.
/// </summary>
public static class FigureBuilder
{
    public static BuiltFigure Build(CharacterLook look, string name, AnimatorController controller)
    {
        var b = look.build;
        var root = new GameObject(name);
        var bones = new Dictionary<string, Transform>();
        GameObject Bone(GameObject parent, string joint, Vector3 at)
        {
            var bone = parent.CreateChild(joint, at);
            bone.AddComponent<MeshRenderer>().mesh = BodyPartMeshes.For(b, BodyParts.Of(joint), look.outfit);
            BodyPartColliders.Add(bone, b, BodyParts.Of(joint));
            bones[joint] = bone.transform;
            return bone;
        }

        // The pelvis sits hipHeight above the root, which puts the ground at the root's origin;
        // going up, each joint is raised by the length of the part below it.
        var pelvis = Bone(root, HumanJoint.Pelvis, new Vector3(0f, b.hipHeight, 0f));
        var spine = Bone(pelvis, HumanJoint.Spine, new Vector3(0f, b.pelvisHeight, 0f));
        var chest = Bone(spine, HumanJoint.Chest, new Vector3(0f, b.spineLength, 0f));
        var neck = Bone(chest, HumanJoint.Neck, new Vector3(0f, b.chestLength, 0f));
        var head = Bone(neck, HumanJoint.Head, new Vector3(0f, b.neckLength, 0f));
        // Half an arm's thickness below the top of the chest: a chest of 0.3 with arms 0.1 thick
        // puts the shoulder at 0.25.
        var shoulderY = b.chestLength - b.upperArmThickness * 0.5f;
        var left = Arm(true);
        var right = Arm(false);
        Leg(true);
        Leg(false);

        GameObject Arm(bool isLeft)
        {
            // As the figure faces +Z, its left side is on negative X.
            var side = isLeft ? -1f : 1f;
            var upper = Bone(chest, isLeft ? HumanJoint.UpperArmL : HumanJoint.UpperArmR, new Vector3(side * b.shoulderWidth * 0.5f, shoulderY, 0f));
            var lower = Bone(upper, isLeft ? HumanJoint.LowerArmL : HumanJoint.LowerArmR, new Vector3(0f, -b.upperArmLength, 0f));
            return Bone(lower, isLeft ? HumanJoint.HandL : HumanJoint.HandR, new Vector3(0f, -b.lowerArmLength, 0f));
        }

        void Leg(bool isLeft)
        {
            var side = isLeft ? -1f : 1f;
            var upper = Bone(pelvis, isLeft ? HumanJoint.UpperLegL : HumanJoint.UpperLegR, new Vector3(side * b.legSpacing * 0.5f, 0f, 0f));
            var lower = Bone(upper, isLeft ? HumanJoint.LowerLegL : HumanJoint.LowerLegR, new Vector3(0f, -b.thighLength, 0f));
            Bone(lower, isLeft ? HumanJoint.FootL : HumanJoint.FootR, new Vector3(0f, -b.shinLength, 0f));
        }

        var accessories = new Dictionary<Accessory, GameObject>
        {
            [Accessory.Gun] = Attach(right, Accessory.Gun),
            [Accessory.Hat] = Attach(head, Accessory.Hat),
            [Accessory.Suitcase] = Attach(left, Accessory.Suitcase),
            [Accessory.Headphone] = Attach(head, Accessory.Headphone),
            [Accessory.Bag] = Attach(chest, Accessory.Bag),
            [Accessory.SuicideBomb] = Attach(chest, Accessory.SuicideBomb),
            [Accessory.Phone] = Attach(right, Accessory.Phone),
        };
        // Being a child of the gun, the muzzle follows the right hand and stays inactive until the
        // gun is shown.
        var muzzle = accessories[Accessory.Gun].CreateChild("Muzzle", AccessoryMeshes.Muzzle(b)).transform;

        GameObject Attach(GameObject bone, Accessory accessory)
        {
            var child = bone.CreateChild(accessory.ToString());
            child.AddComponent<MeshRenderer>().mesh = AccessoryMeshes.For(b, accessory, look);
            child.SetActive(false);
            return child;
        }

        var rig = root.AddComponent<PoseRig>();
        // Binding goes by joint name among the descendants, so it has to come after the bones are
        // created.
        rig.BindDescendants(HumanJoint.All);
        var animator = root.AddComponent<Animator>();
        animator.controller = controller;
        return new BuiltFigure(root, rig, animator, bones, accessories, muzzle);
    }
}
