namespace Sniper.Game.Tests.Notify;

/// <summary>A clock that stands still until the test moves it, in a time zone of the test's choosing.</summary>
public sealed class ManualClock(DateTimeOffset utcNow, TimeSpan zoneOffset) : TimeProvider
{
    readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("Test", zoneOffset, "Test", "Test");

    public DateTimeOffset UtcNow { get; private set; } = utcNow;

    public override DateTimeOffset GetUtcNow() => UtcNow;
    public override TimeZoneInfo LocalTimeZone => zone;

    public void Advance(TimeSpan by) => UtcNow += by;
    public void AdvanceHours(double hours) => Advance(TimeSpan.FromHours(hours));
}
