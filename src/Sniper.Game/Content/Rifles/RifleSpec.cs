using Sniper.Engine;

namespace Sniper.Game.Content.Rifles;

/// <summary>How the butt end of a rifle is shaped; it sets most of the silhouette.</summary>
public enum StockKind
{
    /// <summary>A one-piece stock with a wrist and a tall butt.</summary>
    Classic,

    /// <summary>A solid stock with a hole behind the grip for the thumb.</summary>
    Thumbhole,

    /// <summary>An open frame of bars with a cheek riser.</summary>
    Skeleton,

    /// <summary>A buffer tube with an adjustable butt and cheek rest.</summary>
    Tactical,

    /// <summary>The action sits behind the grip; the rifle is short for its barrel.</summary>
    Bullpup,
}

public enum MagazineKind
{
    /// <summary>Rounds kept inside the stock; only a floorplate shows.</summary>
    Internal,
    Box,
    Curved,
    Drum,
}

public enum MuzzleKind
{
    Crown,
    Brake,
    Suppressor,
}

/// <summary>How the colours are laid on the parts.</summary>
public enum RifleFinish
{
    /// <summary>Furniture in one colour, metal in another.</summary>
    Plain,

    /// <summary>Receiver and scope in the accent colour.</summary>
    TwoTone,

    /// <summary>Furniture in bands of the furniture and accent colours.</summary>
    Camo,

    /// <summary>Accent bands and side plates on the metal.</summary>
    Engraved,
}

/// <summary>
/// One rifle of the parametric builder: its shape, colours and the handling values its scene object gets.
/// Lengths are metres; <see cref="spreadAim"/> is the resolver's spread while looking through the scope.
/// </summary>
public sealed record RifleSpec(
    int gun,
    float barrelLength,
    float barrelRadius,
    StockKind stock,
    MagazineKind magazine,
    int magazineSize,
    bool bipod,
    float scopeLength,
    float scopeRadius,
    MuzzleKind muzzle,
    Color furniture,
    Color metal,
    Color accent,
    RifleFinish finish,
    float reloadSeconds,
    float spreadAim);
