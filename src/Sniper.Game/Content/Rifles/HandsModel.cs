/*
 * Builds one mesh of two hands and forearms in the rifle's own frame. Build sets the right hand at
 * the layout's fixed grip point and the left at the centre of the forend, so the left hand shifts
 * with receiver and barrel length; Limb then adds each forearm and cuff.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>Gloved hands and sleeves holding a rifle: the right hand on the grip, the left under the forend.</summary>
public static class HandsModel
{
    static readonly Color Glove = Color.FromHex("#2E2A26");
    static readonly Color Sleeve = Color.FromHex("#4C5236");
    static readonly Color Cuff = Color.FromHex("#3A3F2A");

    public static Mesh Build(RifleLayout layout)
    {
        var builder = new MeshBuilder();
        var grip = layout.GripPoint;
        var rightWrist = grip + new Vector3(0.012f, -0.045f, -0.05f);
        builder.Box(grip + new Vector3(0.008f, -0.005f, 0.005f), new Vector3(0.05f, 0.075f, 0.07f), Glove, Euler.ToQuaternion(18f, 0f, 0f));
        builder.Box(grip + new Vector3(0.03f, 0.035f, 0.02f), new Vector3(0.018f, 0.02f, 0.05f), Glove);
        Limb(builder, rightWrist, rightWrist + new Vector3(0.12f, -0.14f, -0.36f), 0.034f);

        var palm = new Vector3(-0.006f, -0.012f, layout.ForendCentreZ);
        builder.Box(palm, new Vector3(0.066f, 0.03f, 0.085f), Glove);
        builder.Box(palm + new Vector3(-0.03f, 0.025f, 0.005f), new Vector3(0.016f, 0.05f, 0.07f), Glove);
        var leftWrist = palm + new Vector3(-0.025f, -0.03f, -0.04f);
        Limb(builder, leftWrist, leftWrist + new Vector3(-0.2f, -0.16f, -0.34f), 0.036f);
        return builder.Build("hands");
    }

    /// <summary>A forearm from the wrist back towards the elbow, with a cuff at the wrist.</summary>
    static void Limb(MeshBuilder builder, Vector3 wrist, Vector3 elbow, float radius)
    {
        // Wrist and elbow must differ, since a zero vector cannot be normalised. The right arm
        // spans about 0.40 m, and a radius of 0.034 added at each end makes its capsule about 0.47
        // m long.
        var along = elbow - wrist;
        builder.Capsule((wrist + elbow) * 0.5f, radius, along.Length() + radius * 2f, 10, Sleeve, along);
        builder.Cylinder(wrist + Vector3.Normalize(along) * 0.02f, radius * 1.1f, 0.03f, 10, Cuff, along);
    }
}
