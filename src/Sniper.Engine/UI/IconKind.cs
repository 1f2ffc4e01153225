namespace Sniper.Engine;

/// <summary>The game's procedural icons; the desktop renderer paints each one (see <see cref="Sprite.Icon"/>).</summary>
public enum IconKind
{
    Coin,
    Gem,
    Bullet,
    Star,
    StarEmpty,
    Lock,
    Play,
    Back,
    Next,
    Previous,
    Gear,
    SoundOn,
    SoundOff,
    Close,
    Trophy,
    Medal,
    Video,
    Gift,
    Share,
    Heart,
    ThumbsUp,
    Crosshair,
    Tick,

    /// <summary>A plain white disc: round badges and dots, or a pie with a radial fill.</summary>
    Circle,

    /// <summary>A plain white ring: countdown and progress rings with a radial fill.</summary>
    Ring,
}
