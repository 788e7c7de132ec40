namespace Playtest;

/// <summary>A calendar that moves only when told to, in a time zone that is the same on every machine.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 6, 3, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
