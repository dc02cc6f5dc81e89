namespace Quillmere.Tools.Driving;

/// <summary>A wall clock, in UTC, that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTime start) : TimeProvider
{
    /// <summary>Where the clock starts unless told otherwise: a Friday morning.</summary>
    public static readonly DateTime DefaultStart = new(2027, 1, 15, 10, 0, 0);

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
