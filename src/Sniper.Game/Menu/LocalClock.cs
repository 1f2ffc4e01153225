namespace Sniper.Game.Menu;

/// <summary>
/// The player's wall clock, for what follows calendar days (the daily bonus). Logic reads it here, never
/// the system clock directly, so that a test can set the day and the hour.
/// </summary>
public static class LocalClock
{
    /// <summary>Where the time comes from; the system's clock unless replaced.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local time now.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>Today's local date at midnight.</summary>
    public static DateTime Today => Now.Date;

    public static void UseSystemClock() => Provider = TimeProvider.System;
}
