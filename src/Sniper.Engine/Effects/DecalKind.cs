namespace Sniper.Engine;

/// <summary>The look of a decal; each has its own default colour.</summary>
public enum DecalKind
{
    /// <summary>A soft round mark of the decal's colour.</summary>
    Plain,

    /// <summary>A dark centre inside a lighter ring of crushed surface.</summary>
    BulletHole,

    /// <summary>An irregular dark red splash with a few drops around it.</summary>
    BloodSplat,
}
