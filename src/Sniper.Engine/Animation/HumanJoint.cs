/*
 * Gives each joint one string constant and gathers them in a list, so code that names a joint and
 * code that walks them all share one spelling. As constants, the values are compiled into the
 * assemblies that use them, which need rebuilding after a rename.
 */
namespace Sniper.Engine;

/// <summary>The joint names of the game's jointed figures, shared by the figure builders, rigs and motions.</summary>
public static class HumanJoint
{
    public const string Pelvis = "pelvis";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string UpperArmL = "upperArm.L";
    public const string UpperArmR = "upperArm.R";
    public const string LowerArmL = "lowerArm.L";
    public const string LowerArmR = "lowerArm.R";
    public const string HandL = "hand.L";
    public const string HandR = "hand.R";
    public const string UpperLegL = "upperLeg.L";
    public const string UpperLegR = "upperLeg.R";
    public const string LowerLegL = "lowerLeg.L";
    public const string LowerLegR = "lowerLeg.R";
    public const string FootL = "foot.L";
    public const string FootR = "foot.R";

    /// <summary>
    /// Filled by hand, so a new constant must be added here too; within each limb the upper segment
    /// comes before the lower.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Pelvis, Spine, Chest, Neck, Head,
        UpperArmL, UpperArmR, LowerArmL, LowerArmR, HandL, HandR,
        UpperLegL, UpperLegR, LowerLegL, LowerLegR, FootL, FootR,
    ];
}
