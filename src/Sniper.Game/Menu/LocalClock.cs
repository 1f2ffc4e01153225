namespace Sniper.Game.Menu;

/// <summary>
/// The player's wall clock, for what follows calendar days (the daily bonus). Logic reads it here, never
/// the system clock directly, so that a test can set the day.
/// </summary>
public static class LocalClock
{
    static readonly Func<DateTime> SystemClock = () => DateTime.Now;

    /// <summary>Where the local time comes from; the system clock unless replaced.</summary>
    public static Func<DateTime> Source { get; set; } = SystemClock;

    public static DateTime Now => Source();

    /// <summary>Today's local date at midnight.</summary>
    public static DateTime Today => Now.Date;

    /// <summary>Back to the system clock.</summary>
    public static void UseSystemClock() => Source = SystemClock;
}
