using System.Numerics;

namespace Sniper.Game.Content.Rifles;

/// <summary>
/// Where a rifle's parts sit, in the rifle's own frame: origin at the trigger, +Z towards the muzzle,
/// +Y up, metres. A bullpup carries its action behind the grip, everything else in front of it.
/// </summary>
public sealed class RifleLayout
{
    public const float BoreHeight = 0.04f;
    const float ReceiverTop = 0.065f;
    const float RingHeight = 0.02f;

    public RifleLayout(RifleSpec spec)
    {
        var bullpup = spec.stock == StockKind.Bullpup;
        ReceiverCentre = bullpup ? new Vector3(0f, 0.035f, -0.14f) : new Vector3(0f, 0.035f, 0.06f);
        ReceiverSize = bullpup ? new Vector3(0.056f, 0.08f, 0.36f) : new Vector3(0.05f, 0.06f, 0.30f);
        BarrelStart = ReceiverCentre.Z + ReceiverSize.Z * 0.5f;
        BarrelEnd = BarrelStart + spec.barrelLength;
        MuzzleEnd = BarrelEnd + spec.muzzle switch
        {
            MuzzleKind.Suppressor => 0.17f,
            MuzzleKind.Brake => 0.06f,
            _ => 0.02f,
        };
        ForendLength = MathF.Min(0.34f, spec.barrelLength * 0.6f);
        MagazinePivot = new Vector3(0f, 0.005f, bullpup ? -0.12f : 0.085f);
        BoltPivot = new Vector3(0.027f, 0.045f, bullpup ? -0.25f : -0.02f);
        EjectionPort = new Vector3(0.04f, 0.05f, bullpup ? -0.17f : 0.06f);
        ScopeCentre = new Vector3(0f, ReceiverTop + RingHeight + spec.scopeRadius, ReceiverCentre.Z);
        ButtEnd = bullpup ? ReceiverCentre.Z - ReceiverSize.Z * 0.5f - 0.02f : -0.46f;
    }

    public Vector3 ReceiverCentre { get; }
    public Vector3 ReceiverSize { get; }
    public float ReceiverBack => ReceiverCentre.Z - ReceiverSize.Z * 0.5f;
    public float ReceiverTopY => ReceiverTop;
    public float BarrelStart { get; }
    public float BarrelEnd { get; }
    public float MuzzleEnd { get; }
    public float ForendLength { get; }
    public float ForendCentreZ => BarrelStart + ForendLength * 0.5f;
    public Vector3 MagazinePivot { get; }
    public Vector3 BoltPivot { get; }
    public Vector3 EjectionPort { get; }

    /// <summary>The middle of the scope's tube; the line of sight runs along +Z through it.</summary>
    public Vector3 ScopeCentre { get; }

    /// <summary>The back of the butt pad.</summary>
    public float ButtEnd { get; }

    public Vector3 Muzzle => new(0f, BoreHeight, MuzzleEnd);
    public Vector3 GripPoint => new(0f, -0.04f, -0.035f);
}
